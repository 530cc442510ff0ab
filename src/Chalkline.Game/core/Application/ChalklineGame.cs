/// <summary>The game on an engine: the application's services and its scenes. The desktop and the tests both start here.</summary>
public sealed class ChalklineGame(GameEngine engine, GameSettings settings)
{
    public SceneDirector Scenes { get; } = new(engine, new ApplicationInstaller(settings), SceneList.ByBuildIndex);

    public void Start() => Scenes.Open(SceneList.FirstIndex);
}
