public sealed partial class GameRunner
{
    private const float RestartDelay = 0.8f;
    private const float NextActDelay = 1f;

    /// <summary>
    /// While this is empty, a catch is judged by the current play. A single entry hands all judging
    /// to JudgeTutorialCatch, even for receivers the play does list. It is emptied as each act is
    /// prepared, so marks have to be made again for every attempt.
    /// </summary>
    private readonly List<ModularPlayerID> _playersThatProgressesGameAfterPassAccept = [];

    public enum RestartTriggerType
    {
        /// <summary>The flight took too long.</summary>
        AutoRestart,
        Out,
        EnemyCatch,

        /// <summary>A team-mate caught the ball whom the play does not lead to.</summary>
        NonScenarioCatch,
    }

    /// <summary>Why the last attempt that failed did.</summary>
    public RestartTriggerType? LastFailure { get; private set; }

    private Vector3 BallPosition => gameBallService.GetBallTransform().Position;

    /// <summary>For this attempt, a catch by this player wins the act, and no other catch counts.</summary>
    public void MarkPassAcceptAsProgression(ModularPlayerID playerID) => _playersThatProgressesGameAfterPassAccept.Add(playerID);

    /// <summary>
    /// The ball goes to the catcher's hands whatever the state of the attempt, but the catch is
    /// judged only while it is open. After a basket or a failure it is therefore only something to
    /// see.
    /// </summary>
    private void DetectCatch(SportPlayer catcher)
    {
        GiveBallTo(catcher, atOnce: false);
        if (Attempt == AttemptState.Open)
            TryToCalculateNextGameActPart(catcher);
        Punctuate(CameraPulseType.Middle, GamePlayHapticType.Pass, GameplaySoundType.BallCatchSound);
    }

    private void TryToCalculateNextGameActPart(SportPlayer catcher)
    {
        if (_playersThatProgressesGameAfterPassAccept.Count > 0)
        {
            JudgeTutorialCatch(catcher);
            return;
        }

        var isEnemy = catcher.PlayerTeam == SportPlayerTeamType.Enemy;
        // An enemy is ruled out before identities are compared, so he fails the act even if his ID
        // equals that of a listed receiver. For a team-mate, Find gives null when no follow-up
        // names him.
        var next = isEnemy ? null : _currentAction.PotentialGameActions.Find(play => play.PlayerWhoCatchedBall == catcher.ModularPlayerID);
        // Holder is still the thrower here. ContinueWith overwrites it with the catcher, so the
        // pass has to be recorded first.
        runtimeStatisticsService.TryToCompleteStatisticsContractOnPass(Holder!, catcher, next is not null);
        if (next is not null)
        {
            ContinueWith(next, catcher);
            return;
        }

        FailCatch(catcher);
    }

    /// <summary>
    /// Shared by ordinary and tutorial catches. Only the catcher's team decides the cause: an enemy
    /// gives EnemyCatch, and a team-mate who is not wanted gives NonScenarioCatch.
    /// </summary>
    private void FailCatch(SportPlayer catcher)
    {
        flyingMessageService.ShowMessage(WorldFlyingMessageType.BallMiss, BallPosition, WorldFlyingMessageColorType.Fail);
        Play(GameplaySoundType.BallOutSound);
        LaunchActRestart(catcher.PlayerTeam == SportPlayerTeamType.Enemy ? RestartTriggerType.EnemyCatch : RestartTriggerType.NonScenarioCatch);
    }

    private void JudgeTutorialCatch(SportPlayer catcher)
    {
        var isMarked = _playersThatProgressesGameAfterPassAccept.Contains(catcher.ModularPlayerID);
        runtimeStatisticsService.TryToCompleteStatisticsContractOnPass(Holder!, catcher, isMarked);
        // The lesson's pass went to someone else: the attempt is lost there and then, as with any wrong catch.
        if (!isMarked)
        {
            FailCatch(catcher);
            return;
        }

        // This makes the attempt Won, after which DetectCatch judges no more catches, so emptying
        // the list below cannot send one back to the play's own rules.
        ForceCompleteAct();
        _playersThatProgressesGameAfterPassAccept.Clear();
    }

    private void ContinueWith(ModularGameActionImproved play, SportPlayer catcher)
    {
        // The ball is held again, so neither the out check nor the flight timer may fail the
        // attempt. The next throw turns them back on through ResumeGameplay.
        WatchForFailure(false);
        (_currentAction, Holder) = (play, catcher);
        catcher.UpdateHasBallStatus(true);

        Play(GameplaySoundType.PassSuccess, GameplaySoundType.CrowdCheerShort);
        flyingMessageService.ShowMessage(WorldFlyingMessageType.BallCatch, BallPosition, WorldFlyingMessageColorType.Compliment);
        cameraService.MakeBallCameraWatchSportPlayer(catcher, force: false);
        gameUIService.AnimateCheerUpMessage(CheerUpMessageType.Compliment, FlyingLabelArea);

        // The new play's commands replace the old ones before the launch that carries them out.
        sportPlayersService.SetPlayersCommands(play.OnStartCommands);
        sportPlayersService.LaunchCommandsExecution();
        ShowReceiverHints();
    }

    private Rect? FlyingLabelArea() => flyingMessageService.ScreenArea(cameraService.GetCamera());

    /// <summary>
    /// A tutorial wins the act without a basket, so no points are given, and the camera is let go
    /// because no hoop scene follows.
    /// </summary>
    private void ForceCompleteAct() => DetectBallCustomScore(releaseCamera: true, addScorePoints: false);

    // An act that a tutorial has completed has no points yet, so a basket may still follow and score.
    private void DetectBallCustomScore(bool releaseCamera, bool addScorePoints)
    {
        // Won is let through on purpose. After a tutorial win no points have been added, so a
        // basket still scores; the basket after that is stopped by IsScoreAdded. A basket that
        // drops after an out finds Failed and counts for nothing.
        if (Attempt is AttemptState.Failed or AttemptState.Over || gameScoreService.IsScoreAdded())
            return;

        Attempt = AttemptState.Won;
        WatchForFailure(false);
        runtimeStatisticsService.TryToCompleteStatisticsContractOnThrow();
        // BeginAiming gave this same service the thrower's position before the ball left, so the
        // points do not depend on where he has run since.
        if (addScorePoints)
            AwardPoints(throwPointsService.GetLastThrowPointsCount());

        Punctuate(CameraPulseType.Big, GamePlayHapticType.Score,
            GameplaySoundType.ScoreSoundsHoop, GameplaySoundType.ScoreSoundPoints, GameplaySoundType.CrowdCheerVictory);
        flyingMessageService.ShowMessage(WorldFlyingMessageType.BallScore, BallPosition, WorldFlyingMessageColorType.Compliment);
        if (releaseCamera)
            cameraService.ReleaseCameraFromGame();
        // The wait takes its token from the slot that EndAttempts cancels, so leaving or resetting
        // during this second stops the move to the next act.
        DelayMoveToNextAct(_delaySwitchActCts.Restart()).Forget();
    }

    private void AwardPoints(int points)
    {
        gameScoreService.AddScorePoint(SportPlayerTeamType.Friend, points);
        gameUIService.AnimateScorePointsIncomeDisplay(SportPlayerTeamType.Friend, points);
        // The hoops are given the total read back after the points were added, not the points of
        // this throw.
        basketballWidgetsService.SetScoreData(gameScoreService.GetScoreData());
        sportPlayersService.TryToLaunchCelebrationAnimations();
    }

    private void DetectBallOut() =>
        FailFlight(RestartTriggerType.Out, GamePlayHapticType.Out, GameplaySoundType.BallOutSound, WorldFlyingMessageType.BallOut);

    private void DetectFlyTimeIsUp() =>
        FailFlight(RestartTriggerType.AutoRestart, GamePlayHapticType.Restart, GameplaySoundType.AutorestartSound, WorldFlyingMessageType.BallMiss);

    private void FailFlight(RestartTriggerType cause, GamePlayHapticType haptic, GameplaySoundType sound, WorldFlyingMessageType label)
    {
        // The first outcome stands. If the flight timer fails the attempt and the ball then rolls
        // out, the out is ignored and LastFailure stays AutoRestart.
        if (Attempt != AttemptState.Open)
            return;

        Punctuate(CameraPulseType.Small, haptic, sound);
        flyingMessageService.ShowMessage(label, BallPosition, WorldFlyingMessageColorType.Fail);
        LaunchActRestart(cause);
    }

    /// <summary>
    /// Every failed attempt ends here, whether by flight or by catch. The state changes before
    /// anything else, so events raised during the steps below find the attempt decided.
    /// </summary>
    private void LaunchActRestart(RestartTriggerType cause)
    {
        (Attempt, LastFailure) = (AttemptState.Failed, cause);
        // PauseGameplay would also stop the watch, but an out does not pause, so it is stopped
        // here for both cases.
        WatchForFailure(false);
        runtimeStatisticsService.TryAddStatisticsRestart();
        cameraService.ReleaseCameraFromGame();
        gameUIService.AppendCheerUpMessage();
        // After an out, play runs on so that the players can be seen reacting; any other cause
        // freezes the court until the restart.
        if (cause == RestartTriggerType.Out)
            sportPlayersService.TryToLaunchOutReactionAnimations();
        else
            PauseGameplay();
        DelayGameActRestart(_restartActCts.Restart()).Forget();
    }

    private async Task DelayGameActRestart(CancellationToken cancellation)
    {
        if (!await Outlast(RestartDelay, nameof(DelayGameActRestart), cancellation))
            return;

        // A tutorial level or the first act restarts at once, as there is nothing to lose. Later
        // acts ask first, and play waits for DetectRewindResult. Failing act 2 and paying replays
        // act 2; not paying goes back to act 0.
        if (_isTutorialLevel || ActIndex <= 0)
            RestartGameAct();
        else
            gamePopUpService.LaunchPopUpRewind();
    }

    private void DetectRewindResult(bool isPaid)
    {
        // The scene may have been left or reset while the pop-up was open, and a restart would
        // then bring the act back to life. A normal answer finds Failed and goes on.
        if (Attempt == AttemptState.Over)
            return;

        if (!isPaid)
            ActIndex = 0;
        RestartGameAct();
    }

    private async Task DelayMoveToNextAct(CancellationToken cancellation)
    {
        if (!await Outlast(NextActDelay, nameof(DelayMoveToNextAct), cancellation))
            return;

        // The index moves before it is tested. With three acts, finishing act 1 gives 2 and starts
        // the last act; finishing act 2 gives 3, which wins the level and leaves the index one
        // past the end.
        if (++ActIndex < Level.GameActs.Count)
        {
            // Goals are judged between acts as well. After the last act WinLevel does it instead,
            // once the statistics are marked complete.
            gameGoalsService.TryToCompleteGameGoals();
            RestartGameAct();
        }
        else
        {
            WinLevel();
        }
    }

    private void Punctuate(CameraPulseType pulse, GamePlayHapticType haptic, params ReadOnlySpan<GameplaySoundType> sounds)
    {
        cameraService.AnimateCameraPulse(pulse);
        gamePlayHapticsService.TryToExecuteHaptic(haptic);
        Play(sounds);
    }

    /// <summary>Waits real seconds, and says whether the timer is still wanted.</summary>
    private static async Task<bool> Outlast(float seconds, string timer, CancellationToken cancellation)
    {
        try
        {
            // Most failures freeze the match clock at scale 0, and a wait measured on that clock
            // would not end.
            await Wait.RealSeconds(seconds, cancellation);
            return true;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is an ordinary end here. The callers run unawaited through Forget, so
            // they get false and return, and no exception escapes from them.
            CustomLogger.LogMessage(LogMessageType.Log, $"{timer} canceled.");
            return false;
        }
    }
}
