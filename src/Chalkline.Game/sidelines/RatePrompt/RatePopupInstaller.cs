namespace Zorvane.Features.RatePopup;

/// <summary>Gives the rate prompt its provider once the application's services exist.</summary>
public sealed class RatePopupInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterBuildCallback(RatePopupController.Initialize);
}
