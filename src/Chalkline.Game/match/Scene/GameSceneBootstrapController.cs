/// <summary>Starts the game scene with the level that the menu handed over.</summary>
public sealed class GameSceneBootstrapController(
    GameRunner gameRunner,
    GameLevelTransitionData levelTransferData,
    ICustomSceneController sceneController,
    SceneRoot scene) : IInitializable
{
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    /// <summary>A level that cannot start sends the player back to the menu instead of leaving the curtain down.</summary>
    public async Task AsyncLaunchBootstarp()
    {
        try
        {
            gameRunner.Initialize();
            gameRunner.ForceReset();
            await DelayUIUpdate();
            if (levelTransferData.SeasonLevelData is not { LevelConfig.GameActs.Count: > 0 } level)
                throw new InvalidOperationException("The match was opened without a level to play.");

            gameRunner.SetSeasonLevelData(level, startActIndex: 0);
            gameRunner.GameEntryPoint();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            sceneController.OpenScene(SceneType.MainMenu);
        }
    }

    public Task DelayUIUpdate() => Wait.Frames(2, scene.Lifetime);
}
