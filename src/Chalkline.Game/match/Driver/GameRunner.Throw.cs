public sealed partial class GameRunner
{
    private const float DunkFlightTime = 0.1f;

    private static readonly Vector3 DunkTarget = CourtMeasures.AttackedHoop + Vector3.Up * 5f;

    private bool _isPaused;

    /// <summary>Raised as a stroke becomes a throw.</summary>
    public GameEvent<GameBallLaunchDataFinal> Launched { get; } = new();

    /// <summary>
    /// Names the throw about to be made, counted from 0 within the attempt: the first throw of act
    /// 2 is (2, 0), and the one after a good pass is (2, 1).
    /// </summary>
    private SpecificThrowData ThisThrow => new(ActIndex, ThrowIndex);

    /// <summary>
    /// A player who reaches his throwing moment freezes the court here, and it stays frozen until
    /// TryToLaunch resumes it. The call is ignored once the attempt is decided or when nobody holds
    /// the ball.
    /// </summary>
    private void BeginAiming()
    {
        if (Attempt != AttemptState.Open || Holder is not { } holder)
            return;

        gameplayStateService.SetControllerConstraints(holder.GetTrajectoryCalculatingData());
        gameplayStateService.ActivateGameplayState();
        cameraService.SnapshotPlayerCameraMovement();
        gameTutorialsService.TryToShowTutorialOnGamePause(Level.LevelID, ThisThrow);
        gameThrowHintsService.TryToShowThrowHintMessage(holder);
        // Points and line type are taken from the spot where the holder stands now, before the
        // throw and later commands move him.
        throwPointsService.CachePotentialScoreIncome(holder.Node.Position);
        lineSpecificationService.CacheLineTrajectoryType(holder.Node.Position);

        // Pausing also stops the out check and the flight timer, so taking long to draw cannot
        // lose the attempt.
        PauseGameplay();
        holder.UpdateTrajectoryListeningStatus(true);
        Play(GameplaySoundType.DetectFrameForThrowStart);
        basketballWidgetsService.UpdateAimForHoopsStatus(holder, true);
    }

    // Without energy, or with a refused shape, play stays frozen and the player may draw again.
    private void DetectStrokeFinished(TrajectoryInputRawData stroke)
    {
        if (!gameEnergyUseService.TryToUseEnergyForThrow(_isTutorialLevel))
        {
            gamePopUpService.LaunchPopUpNotEnoughEnergy();
            return;
        }

        // Holder is taken as present, because BeginAiming found one before it opened the stroke.
        var input = new TrajectoryInputData(stroke.TrajectoryPatternData, Holder!, stroke.BallFromPoint, stroke.BallToPoint);
        if (throwFilterService.CanPerformThrow(Level.LevelID, ThisThrow, input))
            TryToLaunch(ballLaunchService.CalculateLaunchData(input), input.PlayerWithBall);
    }

    private void TryToLaunch(GameBallLaunchDataFinal launch, SportPlayer thrower)
    {
        runtimeStatisticsService.TryToOpenStatisticsContractOnThrow(launch);
        // Only launches with dunk data are dunks. This branch must run before the commands are
        // resolved below, because StartDunk writes the dunk command into the launch.
        if (launch.LaunchBasicData.DunkData is not null)
            StartDunk(launch, thrower);
        else
            ThrowBall(launch, thrower);

        var commands = GameLaunchCommandsResultResolver.ResolveOverrideAndConfigCommands(
            launch.PlayersOverrideCommandsData.OverridePlayerCommands, _currentAction.OnThrowCommands);
        thrower.UpdateTrajectoryListeningStatus(false);
        gameTutorialsService.TryToFinishTutorialOnResume();
        gameThrowHintsService.TryToFinishThrowHintMessage();
        gameplayStateService.RemoveGameplayState();
        // Counted only after the tutorials and the throw filter have used the old number for this
        // throw.
        ThrowIndex++;

        // The clock runs again before the new commands start, and the failure watch returns with
        // it, using the flight time that ThrowBall or StartDunk has just set.
        ResumeGameplay();
        sportPlayersService.SetPlayersCommands(commands);
        sportPlayersService.LaunchCommandsExecution();
        basketballWidgetsService.UpdateAimForHoopsStatus(thrower, false);
        // Raised last, so listeners find play already running and ThrowIndex one higher than it
        // was for this throw.
        Launched.Raise(launch);
    }

    private void ThrowBall(GameBallLaunchDataFinal launch, SportPlayer thrower)
    {
        cameraService.MakeCameraFollowBall();
        // Every throw that is not direct gets the parabolic time, even one that will miss. Only
        // direct throws are split: a calculated miss gets its own time, and anything else gets the
        // direct one.
        if (launch.LaunchBasicData.LaunchType != GameBallLaunchType.DirectThrow)
            autoRestartService.SetTimerForParabolicThrow();
        else if (launch.LaunchBasicData.PlayerIntersectionCalculationsType == PlayerIntersectionCalculationsType.Miss)
            autoRestartService.SetTimerForMiss();
        else
            autoRestartService.SetTimerForDirectThrow();

        // The player no longer has the ball, but Holder keeps pointing to him, since the next
        // catch is recorded as a pass from Holder.
        thrower.UpdateHasBallStatus(false);
        thrower.UpdatePlayerHeadFollowingStatus(true);
        gameBallService.LaunchWithVelocity(launch.PhysicsData.Velocity);
        Play(GameplaySoundType.BallThrowSound);
    }

    // The ball stays in the dunker's hands until his clip lets it go.
    private void StartDunk(GameBallLaunchDataFinal launch, SportPlayer dunker)
    {
        cameraService.ActivateDunkCamera();
        autoRestartService.SetTimerForDunk();
        // This replaces any override commands the launch came with, so the dunk is the only
        // override the resolver sees.
        launch.PlayersOverrideCommandsData.OverridePlayerCommands =
            [new(dunker.ModularPlayerID, BasicCommandType.Dunk, new DunkCommandData { Force = true })];
        Play(GameplaySoundType.DunkStartSound);
    }

    /// <summary>
    /// Called by the players' release event in the middle of the dunk. Until then the dunker counts
    /// as having the ball, unlike in ThrowBall, where it leaves at once.
    /// </summary>
    private void ReleaseDunk()
    {
        Play(GameplaySoundType.Dunk);
        gameBallService.LaunchWithVelocity((DunkTarget - BallPosition) / DunkFlightTime * gameBallService.GetBallMass());
        Holder!.UpdateHasBallStatus(false);
    }

    private void PauseGameplay() => SetPaused(true);

    private void ResumeGameplay() => SetPaused(false);

    private void SetPaused(bool isPaused)
    {
        // Stands before the early return, so the watch follows every call even when the pause
        // itself does not change.
        WatchForFailure(!isPaused);

        // Pausing the players twice would make them resume at speed 0.
        if (_isPaused == isPaused)
            return;

        _isPaused = isPaused;
        customTimeService.UpdateTimeScale(isPaused ? 0f : 1f);
        sportPlayersService.UpdatePlayerAnimatorsPauseStatus(isPaused);
        worldControllerService.UpdatePauseStatus(isPaused);
    }

    /// <summary>
    /// The two ways a flight can fail by itself are switched together. Resuming turns them on;
    /// pausing, a good pass and any outcome turn them off.
    /// </summary>
    private void WatchForFailure(bool watch)
    {
        gameOutService.UpdateDetectingStatus(watch);
        autoRestartService.UpdateBallFlyTimerStatus(watch);
    }
}
