/// <summary>The level runner's pop-ups: none opens, and every rewind is granted.</summary>
public sealed class EditorGameScenePopUpsService : GeneralGameScenePopUpsService
{
    /// <summary>
    /// The result is raised within this very call, so a listener has to be connected before the
    /// rewind is asked for.
    /// </summary>
    public override void LaunchPopUpRewind() => OnRewindPopUpResultTriggered.Raise(true);

    public override void Initialize() { }

    public override void Restart() { }

    /// <summary>
    /// Nothing is ever opened or held here, so there is nothing to reset or give back.
    /// </summary>
    public override void Release() { }

    public override void LaunchPopUpNotEnoughEnergy() { }

    /// <summary>
    /// Raises nothing either: whoever waits for a leave event after a win gets none from this
    /// service.
    /// </summary>
    public override void LaunchPopUpLevelWin(
        bool isFirstProgressionOfThisLevel,
        SeasonLevelData seasonLevelData,
        GameplayProgressionServiceType type,
        IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors,
        ProgressionMessageData? messageData)
    { }

    public override void LaunchPopUGameSettings(int levelNumber, IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors) { }

    public override void LaunchSeasonStatisticsPopUp(int seasonIndex, GameplayProgressionServiceType type) { }
}
