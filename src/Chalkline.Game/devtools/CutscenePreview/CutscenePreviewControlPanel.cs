/// <summary>Offers every cutscene of the game, and holds the two looks that previews are played with.</summary>
public sealed class CutscenePreviewControlPanel(
    Lazy<GameCharacterMaterialsData> friendsVisuals, Lazy<GameCharacterMaterialsData> enemiesVisuals, CutSceneConfig cutscenesConfigCollection)
    : Component
{
    public GameEvent<Timeline> OnLaunchCutscene { get; } = new();

    public CutSceneConfig RequestConfig() => cutscenesConfigCollection;

    public GameCharacterMaterialsData RequestVisualsFriends() => friendsVisuals.Value;

    public GameCharacterMaterialsData RequestVisualsEnemies() => enemiesVisuals.Value;

    public void TryToLaunchCutscene(Timeline timeline)
    {
        CustomLogger.LogMessage(LogMessageType.Log, $"TRY TO LAUNCH CUTSCENE: {timeline.Name}");
        OnLaunchCutscene.Raise(timeline);
    }
}
