/// <summary>Binds the toasts.</summary>
public sealed class FlyingMessageServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<FlyingMessagesProcessor>(FlyingMessagesTemplate.Build);
        // AutoActivate makes the container create the service when it is built, without anything
        // resolving it first.
        builder.RegisterService<FlyingMessageService>().AutoActivate();
    }
}
