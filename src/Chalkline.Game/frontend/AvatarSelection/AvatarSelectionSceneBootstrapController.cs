/// <summary>Starts the avatar's stage, and lifts the curtain once the characters are dressed.</summary>
public sealed class AvatarSelectionSceneBootstrapController(AvatarSelectionController avatarSelectionController) : IInitializable
{
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    public async Task AsyncLaunchBootstarp()
    {
        await avatarSelectionController.Initialize();
        LaunchMainMenuEntryPoint();
    }

    public void LaunchMainMenuEntryPoint()
    {
        avatarSelectionController.LaunchEntryPoint();
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
