/// <summary>The boot: the splash, the services, and then the first real scene.</summary>
public sealed class GameEntryPointHandler(
    AsyncServicesLoader servicesLoader,
    CustomSplashWidget customSplashScreen,
    ICustomSceneController sceneController,
    Lazy<PlayerAvatarService> avatarService) : Component
{
    public async Task Launch()
    {
        // Starts the splash's countdown before the loading, so that the time spent loading counts
        // towards its least time on screen.
        customSplashScreen.AnimateSplashScreen();
        await servicesLoader.LoadGameServices();
        await customSplashScreen.TryToShowSplashScreenRemainingTime();
        LaunchGameEntryPoint();
    }

    /// <summary>
    /// The avatar service is lazy because this handler is made before the save is loaded; its value
    /// is first read here, after every step.
    /// </summary>
    public void LaunchGameEntryPoint() =>
        sceneController.OpenScene(avatarService.Value.NeedAvatarSelection() ? SceneType.AvatarSelection : SceneType.MainMenu);

    protected override void OnFirstActive() => Launch().Forget();
}
