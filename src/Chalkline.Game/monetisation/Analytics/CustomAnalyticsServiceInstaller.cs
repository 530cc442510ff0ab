/// <summary>Binds analytics to the publisher's SDK.</summary>
public sealed class CustomAnalyticsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<CustomAnalyticsService>();
}
