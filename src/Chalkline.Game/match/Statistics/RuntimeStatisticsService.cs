/// <summary>Opens a record at every throw and closes it by the outcome. What is still open when an act restarts has failed.</summary>
public sealed class RuntimeStatisticsService
{
    private LevelGameplayStatisticsData _gameplayStatisticsData = new();
    /// <summary>
    /// One slot for each kind of throw. Null means that nothing of that kind is open; Succeed and
    /// Fail count the record and empty the slot.
    /// </summary>
    private StatisticsDataDunk? _listeningDunkData;
    private StatisticsDataSinglePass? _listeningPassData;
    private StatisticsDataSingleScore? _listeningScoreData;

    public void Initialize()
    {
        // A new object, not a cleared one, so whoever holds the record of the previous playing
        // keeps its totals.
        _gameplayStatisticsData = new();
        // Has to come before anything is counted, because the parts are null until then and the
        // Add methods would drop every event.
        _gameplayStatisticsData.Initialize();
        ForceClose();
    }

    /// <summary>
    /// The totals carry on through a restart; only open records are closed. The restart itself is
    /// counted by TryAddStatisticsRestart.
    /// </summary>
    public void Restart() => ForceClose();

    public void Release() => ForceClose();

    public LevelGameplayStatisticsData RequestRuntimeStatisticsData() => _gameplayStatisticsData;

    public void TryToOpenStatisticsContractOnThrow(GameBallLaunchDataFinal launch)
    {
        // The three checks are independent: a launch that carries both shot and dunk data opens
        // two records, and each is counted under its own kind.
        if (launch.LaunchBasicData.StatisticsDataScore is { } shot)
        {
            _listeningScoreData = new() { ScoreDistance = shot.DistanceToHoop, ThrowScoreType = ScoreTypeOf(shot.ShotTriggerType) };
            Note("START TRACKING -> THROW");
        }

        if (launch.LaunchBasicData.StatisticsDataDunk is not null)
        {
            _listeningDunkData = new();
            Note("START TRACKING -> DUNK");
        }

        if (launch.LaunchBasicData.StatisticsDataPass is { } pass)
        {
            // Distance stays zero until the catch, when the catcher's position is known. A shot's
            // distance is already fixed at the throw.
            _listeningPassData = new() { BallPassType = pass.BallPassType };
            Note($"START TRACKING -> PASS {pass.BallPassType}");
        }
    }

    public void TryToCompleteStatisticsContractOnPass(
        SportPlayer? playerWhoLaunchedBall, SportPlayer? playerThatCatchBall, bool isPassAcceptable)
    {
        // A catch with no pass open is ignored and counts neither way.
        if (_listeningPassData is not { } pass)
            return;

        // No distance can be measured without both players, so after the error the pass falls
        // through to Fail, as an unacceptable one does.
        if (playerWhoLaunchedBall is null || playerThatCatchBall is null)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Logic fail for pass statistics track.");
        }
        else if (isPassAcceptable)
        {
            // Height is left out: players 3 apart across the court and 4 along it give 5, even if
            // one is in the air.
            pass.Distance = (playerThatCatchBall.Node.Position - playerWhoLaunchedBall.Node.Position).Flat.Length();
            Succeed(ref _listeningPassData, _gameplayStatisticsData.AddStatisticForPassSuccess, "PASS");
            return;
        }

        Fail(ref _listeningPassData, _gameplayStatisticsData.AddStatisticForPassFail, "PASS");
    }

    /// <summary>
    /// Closes shot and dunk but leaves an open pass alone. There is no such call for a miss, which
    /// stays open until ForceClose counts it as failed.
    /// </summary>
    public void TryToCompleteStatisticsContractOnThrow()
    {
        Succeed(ref _listeningScoreData, _gameplayStatisticsData.AddStatisticForThrowDataSuccess, "SCORE");
        Succeed(ref _listeningDunkData, _gameplayStatisticsData.AddStatisticForDunksSuccess, "DUNK");
    }

    public void TryAddStatisticsRestart() => _gameplayStatisticsData.AddStatisticForRestart();

    public void TryAddStatisticsLevelComplete() => _gameplayStatisticsData.AddStatisticForLevelCompletion();

    // A shot that was meant to miss can only have dropped in off the board.
    private static BallThrowScoreType ScoreTypeOf(BasketballWidgetShotTriggerType trigger) => trigger switch
    {
        BasketballWidgetShotTriggerType.Miss or BasketballWidgetShotTriggerType.BankShot => BallThrowScoreType.BankShot,
        BasketballWidgetShotTriggerType.SuccessShot => BallThrowScoreType.SuccessShot,
        BasketballWidgetShotTriggerType.RimSpin => BallThrowScoreType.RimSpin,
        _ => BallThrowScoreType.None,
    };

    /// <summary>
    /// Taking the slot by reference lets this empty the caller's field, so a second report of the
    /// same throw finds null and adds nothing.
    /// </summary>
    private static void Succeed<T>(ref T? open, Action<T> count, string kind) where T : class
    {
        if (open is null)
            return;

        count(open);
        open = null;
        Note($"TRACK SUCCESS TO STATISTICS -> {kind}");
    }

    private static void Fail<T>(ref T? open, Action count, string kind) where T : class
    {
        if (open is null)
            return;

        count();
        open = null;
        Note($"TRACK FAIL TO STATISTICS -> {kind}");
    }

    private static void Note(string message) => CustomLogger.LogMessage(LogMessageType.Statistics, message);

    /// <summary>
    /// Counts each open record as one failure: an open shot and dunk add one failed throw and one
    /// failed dunk, and no failed pass. A second call in a row adds nothing.
    /// </summary>
    private void ForceClose()
    {
        Fail(ref _listeningScoreData, _gameplayStatisticsData.AddStatisticForThrowDataFailed, "SCORE");
        Fail(ref _listeningDunkData, _gameplayStatisticsData.AddStatisticForDunksFail, "DUNK");
        Fail(ref _listeningPassData, _gameplayStatisticsData.AddStatisticForPassFail, "PASS");
    }
}
