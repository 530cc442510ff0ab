namespace Zorvane.Modules.Delays;

/// <summary>Binds the delay service and its four kinds of timer.</summary>
public sealed class DelayServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterTypes(typeof(After), typeof(AfterRealTime), typeof(Repeat), typeof(RepeatRealTime));
        builder.RegisterService<DelayFactory>();
        builder.RegisterService<DelayService>();
    }
}
