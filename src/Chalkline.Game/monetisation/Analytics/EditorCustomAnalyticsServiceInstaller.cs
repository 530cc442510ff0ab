/// <summary>Binds analytics that go nowhere.</summary>
public sealed class EditorCustomAnalyticsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EditorCustomAnalyticsService>();
}
