/// <summary>Binds the flying label with its texts and colours.</summary>
public sealed class WorldFlyingMessageServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // The provider's constructor takes both configs and the service's takes the provider, so
        // leaving out any of these breaks the chain.
        builder.RegisterContent(WorldFlyingMessageLabelColorConfig.Load);
        builder.RegisterContent(WorldFlyingMessageLabelTextDataConfig.Load);
        builder.RegisterService<WorldFlyingMessageConfigProvider>().AutoActivate();
        builder.RegisterService<WorldFlyingMessageService>().AutoActivate();
    }
}
