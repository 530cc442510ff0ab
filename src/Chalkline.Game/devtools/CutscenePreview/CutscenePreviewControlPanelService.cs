/// <summary>The cutscene panel, as the preview service sees it.</summary>
public sealed class CutscenePreviewControlPanelService(CutscenePreviewControlPanel controlPanel, SceneRoot scene)
{
    public GameEvent<Timeline> OnLaunchCutscene { get; } = new();

    public void Initialize()
    {
        ConnectSignals();
        // Moves the panel under the scene's node, unless it already hangs there.
        if (controlPanel.Node.Parent != scene.Node)
            controlPanel.Node.SetParent(scene.Node);
    }

    /// <summary>
    /// The delegate made here equals the one that ConnectSignals added, since both have the same
    /// target and method, so the removal finds it.
    /// </summary>
    public void RemoveSignals() => controlPanel.OnLaunchCutscene.Remove(OnLaunchCutscene.Raise);

    public GameCharacterMaterialsData RequestVisualsFriends() => controlPanel.RequestVisualsFriends();

    public GameCharacterMaterialsData RequestVisualsEnemies() => controlPanel.RequestVisualsEnemies();

    private void ConnectSignals() => controlPanel.OnLaunchCutscene.Add(OnLaunchCutscene.Raise);
}
