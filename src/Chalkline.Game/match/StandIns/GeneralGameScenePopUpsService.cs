/// <summary>
/// Accepts requests to open pop-ups and opens none. The launch methods are empty apart from the
/// rewind request, which is answered through its result event; the other events are only there to
/// subscribe to and are not raised by this class.
/// </summary>
public sealed class GeneralGameScenePopUpsService
{
    public GameEvent<bool> OnRewindPopUpResultTriggered { get; } = new();
    public GameEvent OnGameLeaveTriggeredFromSettings { get; } = new();
    public GameEvent OnGameLeaveTriggeredFromlevelWin { get; } = new();
    public GameEvent OnGameLeaveTriggeredFromlevelSeasonStatistics { get; } = new();
    public GameEvent OnPopUpOpened { get; } = new();
    public GameEvent OnPopUpClosed { get; } = new();
    public void LaunchPopUGameSettings(int levelNumber, IReadOnlyList<IGameGoalProcessor> goals) { }
    /// <summary>
    /// Answers false without waiting for the player, and raises neither OnPopUpOpened nor
    /// OnPopUpClosed around it.
    /// </summary>
    public void LaunchPopUpRewind() => OnRewindPopUpResultTriggered.Raise(false);
    public void LaunchPopUpNotEnoughEnergy() { }
    public void LaunchSeasonStatisticsPopUp(int seasonIndex, GameplayProgressionServiceType type) { }
    public void LaunchPopUpLevelWin(
        bool isFirst, SeasonLevelData data, GameplayProgressionServiceType type, IReadOnlyList<IGameGoalProcessor> goals, ProgressionMessageData? message) { }
}
