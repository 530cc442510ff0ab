/// <summary>
/// Reports that no tutorial is running, so a caller waiting for that goes on at once. The other
/// calls do nothing, TryToSpawnDummies included.
/// </summary>
public sealed class GameplayTutorialsService
{
    public GameEvent OnGameForceCompleteFromTutorial { get; } = new();
    public bool IsTutorialsProcessing() => false;
    public void Initialize() { }
    public void Restart() { }
    public void Release() { }
    public void TryToSpawnDummies(string levelID, int actIndex) { }
    public void TryToShowTutorialOnGamePause(string levelID, SpecificThrowData throwData) { }
    public void TryToFinishTutorialOnResume() { }
}
