/// <summary>Plays any cutscene once, without playing to the end of a level.</summary>
public sealed class CutscenePreviewService(CutscenePreviewControlPanelService controlPanelService, CutSceneService cutsceneService)
{
    /// <summary>A preview is asked for. The listener clears the court and then calls <see cref="TryToLaunchCutscene"/>.</summary>
    public GameEvent<Timeline> OnLaunchCutscene { get; } = new();

    public void Initialize()
    {
        controlPanelService.Initialize();
        controlPanelService.OnLaunchCutscene.Add(OnLaunchCutscene.Raise);
    }

    public void TryToLaunchCutscene(Timeline timeline)
    {
        cutsceneService.SetEditorVisuals(controlPanelService.RequestVisualsFriends(), controlPanelService.RequestVisualsEnemies());
        cutsceneService.LaunchCutscene(timeline);
    }
}
