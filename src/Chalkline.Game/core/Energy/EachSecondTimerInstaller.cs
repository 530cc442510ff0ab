/// <summary>Binds the wall clock's singleton.</summary>
public sealed class EachSecondTimerInstaller : Module
{
    /// <summary>
    /// ExternallyOwned leaves disposal of the singleton outside the container; AutoActivate
    /// resolves it at container build.
    /// </summary>
    protected override void Load(ContainerBuilder builder) =>
        builder.Register(_ => EachSecondManager.Instance).SingleInstance().ExternallyOwned().AutoActivate();
}
