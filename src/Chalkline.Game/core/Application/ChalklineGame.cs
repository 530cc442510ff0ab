/// <summary>The game on an engine: the application's services and its scenes. The desktop and the tests both start here.</summary>
public sealed class ChalklineGame(GameEngine engine, GameSettings settings)
{
    public SceneDirector Scenes { get; } = new(engine, new ApplicationInstaller(settings), SceneList.ByBuildIndex);

    /// <param name="toolScene">One of <see cref="ToolScenes"/>, to open in place of the game's first scene.</param>
    public void Start(Module? toolScene = null)
    {
        if (toolScene is not null)
        {
            Scenes.Open(toolScene);
            return;
        }

        Scenes.Open(SceneList.FirstIndex);
        PrepareTheSplash().Forget();
    }

    // The splash comes after the publisher's screen, whose first frame has the processor to itself: then the splash's
    // pictures are painted beside the frames, while the publisher's steps run.
    private static async Task PrepareTheSplash()
    {
        await Wait.Frames(2);
        SplashTemplate.PreparePictures();
    }
}
