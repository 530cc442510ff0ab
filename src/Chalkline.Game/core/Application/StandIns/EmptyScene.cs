/// <summary>Holds the place of a scene that is not built yet: it shows its name and reports itself ready.</summary>
public sealed class EmptyScene(SceneType type) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<Bootstrap>(() => new Canvas
    {
        Children = [new Image { Color = Palette.Navy }, new Label(type.ToString(), new(80, FontWeight.Bold))],
    }.Attach(new Bootstrap()));

    private sealed class Bootstrap : Component
    {
        protected override void OnFirstActive() => SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
