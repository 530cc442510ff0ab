namespace Oskra.TorvekSDK.Runtime;

/// <summary>Binds the SDK's part of the settings for the whole application; the game's advertising client reads it too.</summary>
public sealed class TorvekSettingsInstaller(GameSettings settings) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        var config = new TorvekConfigObject { quiventa_isEnabled = settings.Analytics.Enabled };
        config.SetQuiventaGameId(settings.Analytics.GameId);
        config.CopyKeysFrom(settings.ServiceKeys);

        builder.RegisterInstance(config);
        builder.RegisterInstance(settings.Analytics);
        builder.RegisterInstance(settings.Ads);
        builder.RegisterInstance(settings.InternetGate);
        builder.RegisterService<NetworkReachability>();
    }
}
