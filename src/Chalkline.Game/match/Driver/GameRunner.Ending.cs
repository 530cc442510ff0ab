public sealed partial class GameRunner
{
    private const int CheatStars = 3;

    // The statistics are marked complete before the goals are judged, so that winning the level can be a goal.
    private void WinLevel()
    {
        // With the attempt over, a late out, catch or basket can no longer change the result while
        // the win screen is up.
        Attempt = AttemptState.Over;
        runtimeStatisticsService.TryAddStatisticsLevelComplete();
        gameGoalsService.TryToCompleteGameGoals();
        Progression.AddSeasonGameplayStatistics(SeasonLevel, runtimeStatisticsService.RequestRuntimeStatisticsData());
        // The stars come from the goals judged just above, so this cannot move up. The answer
        // tells the pop-up whether the win is a first one.
        var isFirst = Progression.TryToProgressSeason(SeasonLevel, gameGoalsService.ExtractGameGoalsResultStars());
        Progression.TryToExpandSeasonsSaveData(SeasonLevel);
        customAnalyticsService.LevelComplete(LevelNumber);

        gameUIService.ShowLayoutLevelWin();
        hoopNetService.UpdateHoopNetStatus(true);
        PlayOutro();
        gamePopUpService.LaunchPopUpLevelWin(
            isFirst, SeasonLevel, ProgressionType, gameGoalsService.RequestGameGoalsProcessors(), Progression.TryToGetProgressionMessage());
        Play(GameplaySoundType.GameWinSound);
    }

    /// <summary>
    /// When no outro can be shown, this logs and returns, and WinLevel still opens its pop-up.
    /// </summary>
    private void PlayOutro()
    {
        if (!cutsceneService.CanExecuteCutscene(CutscenePlacementType.Outro))
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Can not show endless cutscenes");
            return;
        }

        cutsceneService.BlockSkipDuringServicesReload();
        worldControllerService.PrepareForCutScene();
        cutsceneService.LaunchEndlessCutscenes(CutscenePlacementType.Outro);
    }

    private void ExitLevel()
    {
        // The season statistics appear only if the season is finished and this is its last level.
        // Replaying the third of ten levels in a finished season therefore goes straight to the
        // menu, and so does any level of an unfinished one.
        if (!Progression.IsSeasonFinished(SeasonLevel) || !Progression.IsLastSeasonLevel(SeasonLevel))
        {
            LeaveGameScene().Forget();
            return;
        }

        // The scene stays open behind the statistics, and a cheat can arrive in the middle of an
        // act, so pending restarts have to be cancelled here. On the other path LeaveGameScene
        // does it.
        EndAttempts();
        CustomLogger.LogMessage(LogMessageType.Log, "LAUNCH STATISTICS POPUP!");
        gamePopUpService.LaunchSeasonStatisticsPopUp(SeasonLevel.SeasonIndex, ProgressionType);
    }

    private void QuitLevel()
    {
        // The level may have been won while the settings were open.
        if (Attempt != AttemptState.Over)
            customAnalyticsService.LevelFail(LevelNumber);
        LeaveGameScene().Forget();
    }

    /// <summary>
    /// Leaving runs once, whichever screen asks for it: timers are cancelled, services released,
    /// the interstitial awaited, and only then is the menu opened.
    /// </summary>
    private async Task LeaveGameScene()
    {
        if (_hasLeft)
            return;

        // Set before the await, so that a second request during the interstitial returns at once
        // instead of releasing the services again.
        _hasLeft = true;
        EndAttempts();
        gameLoop.Release();
        await interstitialsController.TryToShowInterstitial(InterstitialPlacementType.LevelFinish);
        sceneController.OpenScene(SceneType.MainMenu);
    }

    private void OpenSettings() => gamePopUpService.LaunchPopUGameSettings(LevelNumber, gameGoalsService.RequestGameGoalsProcessors());

    private void DetectCurrencyWidgetClick(BasicCurrenctWidget widget)
    {
        if (widget is EnergyWidget)
            gamePopUpService.LaunchPopUpNotEnoughEnergy();
    }

    /// <summary>
    /// Drawing a stroke and moving the camera both use the pointer, so they are blocked together
    /// while a pop-up is open.
    /// </summary>
    private void BlockPointer(bool isBlocked)
    {
        trajectoryBuilderService.UpdateBlockStatus(isBlocked);
        cameraService.UpdateBlockStatus(isBlocked);
    }

    private void CheatCompleteLevel() => Cheat(() => Progression.TryToProgressSeason(SeasonLevel, CheatStars));

    private void CheatCompleteSeason() => Cheat(() => Progression.TryForceCompleteSeason(SeasonLevel));

    private void Cheat(Action progress)
    {
        // The test buttons are connected before a level is set, and SeasonLevel would throw
        // without one.
        if (_seasonLevelData is null)
            return;

        progress();
        // The saved seasons are extended before ExitLevel, which asks the same progression whether
        // the season is finished. WinLevel is not run, so a cheat judges no goals and shows no win
        // pop-up.
        Progression.TryToExpandSeasonsSaveData(SeasonLevel);
        ExitLevel();
    }
}
