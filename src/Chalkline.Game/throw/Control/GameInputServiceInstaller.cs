public sealed class GameInputServiceInstaller : Module
{
    // A press on the top bar belongs to its buttons.
    private const float TopBarHeight = 170f;

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameInputController>(BuildController);
        builder.RegisterService<GameInputService>().AutoActivate();
    }

    private static GameInputController BuildController(InputQueue input)
    {
        var touchArea = new Element { Place = Place.Inset(new Edges(0f, TopBarHeight, 0f, 0f)) };
        return new Canvas("Touch area") { Children = [touchArea] }.Attach(new GameInputController(touchArea, input));
    }
}
