/// <summary>Swaps the live match for the cutscene stage, and plays one timeline on it or a list of them round and round.</summary>
public sealed class CutScenePlayer(
    TimelinePlayer cutsceneDirector, Node cutSceneContent, GameActionContentHolder gameActionContainerHolder, GameCameraService cameraService)
    : Component
{
    // Its one listener is the mode: a stop either ends the cutscene or moves the loop on.
    private readonly GameEvent _stopped = new();
    private IReadOnlyList<Timeline> _endlessCutscenes = [];
    private int _currentEndlessSceneIndex;

    /// <summary>A single cutscene has ended and the match is showing again. A loop never raises it.</summary>
    public GameEvent OnCutsceneFinished { get; } = new();

    public void Initialize()
    {
        ConnectSignals();
        ReconnectSignalForDefaultCutscenes();
        ShowGameContentAndHideCutsceneContent();
    }

    public void Release() => RemoveSignals();

    public void RemoveSignals()
    {
        cutsceneDirector.Stopped.Remove(_stopped.Raise);
        _stopped.Clear();
    }

    /// <summary>Returns to the match at once, without <see cref="OnCutsceneFinished"/>.</summary>
    public void ForceRestart()
    {
        _stopped.Clear();
        cutsceneDirector.Stop();
        ReconnectSignalForDefaultCutscenes();
        ShowGameContentAndHideCutsceneContent();
        UpdateGameCameraStatus(true);
    }

    public void LaunchCutscene(Timeline timeline)
    {
        UpdateGameCameraStatus(false);
        ShowCutsceneContentAndHideGameContent();
        LaunchCutsceneTarget(timeline);
    }

    public void LaunchEndlessCutscenes(IReadOnlyList<Timeline> cutscenes)
    {
        ReconnectSignalsForEndlessCutscenes();
        PrepareEndlessCutscenesData(cutscenes);
        LaunchCutscene(cutscenes[0]);
    }

    public void PrepareEndlessCutscenesData(IReadOnlyList<Timeline> cutscenes) => (_endlessCutscenes, _currentEndlessSceneIndex) = (cutscenes, 0);

    public void ForceFinishCutscene() => cutsceneDirector.Stop();

    private void ConnectSignals() => cutsceneDirector.Stopped.Add(_stopped.Raise);

    private void ReconnectSignalForDefaultCutscenes()
    {
        _stopped.Clear();
        _stopped.Add(DetectCutsceneFinished);
    }

    private void ReconnectSignalsForEndlessCutscenes()
    {
        _stopped.Clear();
        _stopped.Add(DetectEndlessCutsceneEnd);
    }

    private void LaunchCutsceneTarget(Timeline timeline) => cutsceneDirector.Play(timeline);

    private void DetectCutsceneFinished()
    {
        UpdateGameCameraStatus(true);
        ShowGameContentAndHideCutsceneContent();
        OnCutsceneFinished.Raise();
    }

    private void DetectEndlessCutsceneEnd()
    {
        MoveToNextEndlessCutscene();
        LaunchCutsceneTarget(_endlessCutscenes[_currentEndlessSceneIndex]);
    }

    private void MoveToNextEndlessCutscene() => _currentEndlessSceneIndex = (_currentEndlessSceneIndex + 1) % _endlessCutscenes.Count;

    private void UpdateGameCameraStatus(bool status) => cameraService.UpdateCameraStatus(status);

    private void ShowCutsceneContentAndHideGameContent()
    {
        gameActionContainerHolder.TurnContentContainerOff();
        cutSceneContent.Active = true;
    }

    private void ShowGameContentAndHideCutsceneContent()
    {
        gameActionContainerHolder.TurnContentContainerOn();
        cutSceneContent.Active = false;
    }
}
