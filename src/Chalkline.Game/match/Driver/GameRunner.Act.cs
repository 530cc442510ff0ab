public sealed partial class GameRunner
{
    /// <summary>
    /// An empty play stands here until the first act is prepared. After that it is the act's
    /// opening play, and each good pass replaces it with one of its own PotentialGameActions.
    /// </summary>
    private ModularGameActionImproved _currentAction = new();

    private bool IsLastAct => ActIndex >= Level.GameActs.Count - 1;

    /// <summary>
    /// First acts, retries and next acts all start here. ActIndex must already point inside
    /// GameActs, because the lookup has no check of its own.
    /// </summary>
    private void RestartGameAct()
    {
        var act = Level.GameActs[ActIndex];
        gameTestService.DisplayDtaAboutCurrentLevel(Level.LevelID, ActIndex);
        // Attempt is Over from here until LaunchGameAct opens it, so a catch or an out reported
        // while the services restart decides nothing. Waits left from the last attempt are
        // cancelled too.
        EndAttempts();
        gameLoop.Restart();
        if (PrepareGameAct(act))
        {
            LaunchGameAct(act);
            return;
        }

        Log.Error($"Act {ActIndex} of {Level.LevelID} has nobody to hold the ball.");
        LeaveGameScene().Forget();
    }

    /// <summary>
    /// Returns false when the opening play names a player who was not set up. The pause flag is
    /// only cleared, without going through SetPaused, so this counts on gameLoop.Restart having set
    /// the clock and the players running again.
    /// </summary>
    private bool PrepareGameAct(ModularGameActConfig act)
    {
        (ThrowIndex, _currentAction, _isPaused) = (0, act.StartGameAction, false);
        _playersThatProgressesGameAfterPassAccept.Clear();
        worldControllerService.PrepareForGameAct();

        // The score service is filled first, because the screen and the hoops are given what it
        // then returns.
        gameScoreService.SetStartScoreData(act.ScorePointsFriend, act.ScorePointsEnemy);
        gameUIService.SetStartScoreData(gameScoreService.GetScoreData());
        basketballWidgetsService.SetScoreData(gameScoreService.GetScoreData());

        // Both teams must stand on court before the holder is looked up below.
        sportPlayersService.PrepareSportPlayers(act.PlayersInitialDataFriends, SportPlayerTeamType.Friend);
        sportPlayersService.PrepareSportPlayers(act.PlayersInitialDataEnemies, SportPlayerTeamType.Enemy);
        gameTutorialsService.TryToSpawnDummies(Level.LevelID, ActIndex);

        Holder = sportPlayersService.GetTargetPlayer(_currentAction.PlayerWhoCatchedBall);
        if (Holder is null)
            return false;

        cameraService.MakeBallCameraWatchSportPlayer(Holder, force: true);
        Holder.UpdateHasBallStatus(true);
        GiveBallTo(Holder, atOnce: true);
        sportPlayersService.SetPlayersCommands(_currentAction.OnStartCommands);
        return true;
    }

    private void LaunchGameAct(ModularGameActConfig act)
    {
        // Opened before the commands are launched, since they may lead to a throw, and BeginAiming
        // turns away a holder while the attempt is not open.
        Attempt = AttemptState.Open;
        gameUIService.ShowLayoutGameplay();
        ShowReceiverHints();
        if (IsLastAct && !_isTutorialLevel && !act.ActInfoData.IsNeedToShow())
            gameUIService.LaunchFinalMessage();
        gameUIService.TryToShowCheerUpMessage();
        gameUIService.TryToLaunchGameActInfo(act.ActInfoData, SeasonLevel.SportClubsData);

        sportPlayersService.LaunchCommandsExecution();
        hoopNetService.UpdateHoopNetStatus(false);
        Play(GameplaySoundType.GameActStart);
    }

    private void GiveBallTo(SportPlayer player, bool atOnce)
    {
        player.UpdatePlayerHeadFollowingStatus(false);
        gameBallService.PlaceToTargetContainer(player.RequestSpecialPointContainer(PlayerSpecialPointType.BallContainer)!, atOnce);
    }

    private void ShowReceiverHints()
    {
        // Old stars go first, so only receivers of the current play are marked; a play with no
        // follow-up leaves none.
        highlightStarService.RemoveAllHints();
        foreach (var next in _currentAction.PotentialGameActions)
            highlightStarService.ActivateHintFor(next.PlayerWhoCatchedBall);
    }
}
