/// <summary>
/// Registers the pointer controller and its service for the game scene, placing the controller on a
/// canvas of its own whose touch area starts below the top bar.
/// </summary>
public sealed class GameInputServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameInputController>(BuildController);
        builder.RegisterService<GameInputService>().AutoActivate();
    }

    private static GameInputController BuildController(InputQueue input)
    {
        // A press on the top bar belongs to its buttons.
        var touchArea = new Element { Place = Place.Inset(new Edges(0f, HudBands.TopBar, 0f, 0f)) };
        return new Canvas("Touch area") { Children = [touchArea] }.Attach(new GameInputController(touchArea, input));
    }
}
