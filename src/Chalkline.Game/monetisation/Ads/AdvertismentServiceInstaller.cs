/// <summary>Binds the game's advertising client and its overlay.</summary>
public sealed class AdvertismentServiceInstaller : Module
{
    /// <summary>
    /// The controller takes the overlay and the checker bound here, and also AdsSettings, which
    /// this module doesn't bind.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<AdvertismentOverlayWidget>(AdOverlayTemplate.Build);
        builder.RegisterService<ConnectionChecker>();
        builder.RegisterService<AdvertismentBannerController>().AutoActivate();
        builder.RegisterService<AdvertismentServiceController>().AutoActivate();
    }
}
