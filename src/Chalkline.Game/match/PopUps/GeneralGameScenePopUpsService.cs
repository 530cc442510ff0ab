/// <summary>The one way that the match driver opens pop-ups and hears of their results.</summary>
public abstract class GeneralGameScenePopUpsService
{
    /// <summary>True replays the failed act, false the level.</summary>
    public GameEvent<bool> OnRewindPopUpResultTriggered { get; } = new();

    /// <summary>
    /// Leaving from the settings, from the level win and from the season statistics each have an
    /// event of their own, so a listener that must react to every way out has to subscribe to all
    /// three.
    /// </summary>
    public GameEvent OnGameLeaveTriggeredFromSettings { get; } = new();

    public GameEvent OnGameLeaveTriggeredFromlevelWin { get; } = new();

    public GameEvent OnGameLeaveTriggeredFromlevelSeasonStatistics { get; } = new();

    public GameEvent OnPopUpClosed { get; } = new();

    public GameEvent OnPopUpOpened { get; } = new();

    public abstract void Initialize();

    public abstract void Restart();

    public abstract void Release();

    /// <summary>
    /// Returns nothing: the player's choice arrives later through OnRewindPopUpResultTriggered.
    /// </summary>
    public abstract void LaunchPopUpRewind();

    public abstract void LaunchPopUpNotEnoughEnergy();

    /// <summary>
    /// messageData may be null, so an implementation has to cope with a win that carries no
    /// progression message; the other arguments are declared non-null.
    /// </summary>
    public abstract void LaunchPopUpLevelWin(
        bool isFirstProgressionOfThisLevel,
        SeasonLevelData seasonLevelData,
        GameplayProgressionServiceType type,
        IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors,
        ProgressionMessageData? messageData);

    public abstract void LaunchPopUGameSettings(int levelNumber, IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors);

    public abstract void LaunchSeasonStatisticsPopUp(int seasonIndex, GameplayProgressionServiceType type);
}
