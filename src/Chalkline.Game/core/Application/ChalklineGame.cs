/// <summary>The game on an engine: the application's services and its scenes. The desktop and the tests both start here.</summary>
public sealed class ChalklineGame(GameEngine engine, GameSettings settings)
{
    public SceneDirector Scenes { get; } = new(engine, new ApplicationInstaller(settings), SceneList.ByBuildIndex);

    /// <param name="toolScene">One of <see cref="ToolScenes"/>, to open in place of the game's first scene.</param>
    public void Start(Module? toolScene = null)
    {
        if (toolScene is null)
            Scenes.Open(SceneList.FirstIndex);
        else
            Scenes.Open(toolScene);
    }
}
