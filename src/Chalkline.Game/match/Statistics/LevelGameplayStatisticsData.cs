/// <summary>What has happened in one playing of a level, replays included. Its parts are missing until it is initialised.</summary>
[Serializable]
public sealed class LevelGameplayStatisticsData
{
    /// <summary>
    /// The five parts are null together and are set together by Initialize; no method here replaces
    /// just one.
    /// </summary>
    private GameplayStatisticsDataDunk? _dunksData;
    private GameplayStatisticsDataPass? _passesData;
    private GameplayStatisticsDataScore? _throwScoreData;
    private GameplayStatisticsDataRestarts? _restartsData;
    private GameplayStatisticsDataLevelComplete? _levelCompleteData;

    /// <summary>
    /// Calling this again drops every count so far. Whoever took a part from a Request method
    /// before that keeps the old object, which no longer grows.
    /// </summary>
    public void Initialize() =>
        (_dunksData, _passesData, _throwScoreData, _restartsData, _levelCompleteData) = (new(), new(), new(), new(), new());

    /// <summary>
    /// Hands out the live part, not a copy, or null before Initialize. SeasonGameplayStatisticsData
    /// logs an error for a null part and skips it.
    /// </summary>
    public GameplayStatisticsDataDunk? RequestDataDunks() => _dunksData;

    public GameplayStatisticsDataPass? RequestDataPasses() => _passesData;

    public GameplayStatisticsDataScore? RequestDataThrowScore() => _throwScoreData;

    public GameplayStatisticsDataRestarts? RequestDataRestarts() => _restartsData;

    public GameplayStatisticsDataLevelComplete? RequestDataLevelComplete() => _levelCompleteData;

    /// <summary>
    /// Before Initialize the null-conditional call in this and the other Add methods drops the
    /// event without an error.
    /// </summary>
    public void AddStatisticForRestart() => _restartsData?.AddStatisticForRestart();

    public void AddStatisticForLevelCompletion() => _levelCompleteData?.AddStatisticForLevelCompletion();

    /// <summary>
    /// Only the count rises and the dunk is not kept. The parameter is there to fit the Action that
    /// RuntimeStatisticsService hands to Succeed.
    /// </summary>
    public void AddStatisticForDunksSuccess(StatisticsDataDunk dunk) => _dunksData?.AddSuccessDunk();

    public void AddStatisticForDunksFail() => _dunksData?.AddFailedDunk();

    public void AddStatisticForPassSuccess(StatisticsDataSinglePass pass) => _passesData?.AddPassStatisticsSuccess(pass);

    public void AddStatisticForPassFail() => _passesData?.AddPassStatisticsFail();

    public void AddStatisticForThrowDataSuccess(StatisticsDataSingleScore score) => _throwScoreData?.AddStatisticForThrowDataSuccess(score);

    public void AddStatisticForThrowDataFailed() => _throwScoreData?.AddStatisticForThrowDataFail();
}

/// <summary>How many acts have failed.</summary>
[Serializable]
public sealed class GameplayStatisticsDataRestarts
{
    public int RestartsAmount;

    public void AddStatisticForRestart() => RestartsAmount++;
}

/// <summary>Whether the level has been won.</summary>
[Serializable]
public sealed class GameplayStatisticsDataLevelComplete
{
    public bool IsLevelCompleted;

    /// <summary>
    /// Repeated calls change nothing, unlike restarts, which add up.
    /// </summary>
    public void AddStatisticForLevelCompletion() => IsLevelCompleted = true;
}
