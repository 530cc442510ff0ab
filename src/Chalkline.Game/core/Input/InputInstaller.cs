namespace Zorvane.Core.Input;

/// <summary>Binds the press, drag and swipe services.</summary>
public sealed class InputInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // These three subscribe to their events in their constructors, so they must exist even if
        // nothing asks for them; the direction finder only answers calls.
        builder.RegisterService<InputBasicService>().AutoActivate();
        builder.RegisterService<InputDragService>().AutoActivate();
        builder.RegisterService<InputSwipeService>().AutoActivate();
        builder.RegisterService<Swipe4DirectionsService>();
    }
}
