/// <summary>How a scene's screens reach its <see cref="PreviewScenarioController"/>.</summary>
public sealed class PreviewScenarioControllerService(PreviewScenarioController controller)
{
    /// <summary>
    /// Leaves the stage empty; the main menu calls it before its tabs are initialized.
    /// </summary>
    public void Initialize() => controller.Initialize();

    /// <summary>
    /// Comes before the two picture requests, which answer for the level staged last.
    /// </summary>
    public void PreparePreviewForLevel(SeasonLevelData level) => controller.SetPreviewScenario(level);

    public RenderTexture? RequestRenderTextureForUI() => controller.RequestRenderTextureForUI();

    /// <summary>
    /// When the scenario has no picture of its own, each call photographs the arena anew and
    /// disposes of the texture of the photograph before.
    /// </summary>
    public Sprite? RequestBackgroundBlueImage() => controller.RequestBackgroundBlueImage();

    /// <summary>
    /// Called when a card closes, to hide the stage and stop its redrawing.
    /// </summary>
    public void PreparePreviewScenarioBeforeRelease() => controller.PreparePreviewScenarioBeforeRelease();

    public PositionRotationData RequestCurrentBallPositionData() => controller.RequestCurrentBallPositionData();

    public PositionRotationData RequestCurrentCameraPositionData() => controller.RequestCurrentCameraPositionData();

    public List<PreviewScenarioCharacterConfig> RequestFriendsConfigs() => controller.RequestFriendsConfigs();

    public List<PreviewScenarioCharacterConfig> RequestEnemiesConfigs() => controller.RequestEnemiesConfigs();
}
