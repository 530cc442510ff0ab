/// <summary>Points at the celebrities' button once five career levels are won, while the career's tab is open.</summary>
public sealed class TutorialProcessorShowCelebritiesMomentsPanel(CareerService careerService, BottomMenuPanelController bottomMenuPanelController)
    : TutorialProcessor
{
    public override MainMenuSceneTutorialType RequestTutorialType() => MainMenuSceneTutorialType.ShowCelebritiesPanel;

    public override string RequestTutorialID() => TutorialsIDataBase.MMT_SHOW_CELEBRITIES_PANEL;

    public override bool CanStartTutorial() =>
        careerService.CalculateCompletedLevelsAmount() >= CelebritiesTabController.LEVELS_AMOUNT_TO_UNLOCK_CELEBRITIES
        && bottomMenuPanelController.RequestCurrentOpenedTabType() == BottomMenuButtonType.Career;
}

/// <summary>Points at the first open celebrity level, when their tab is open.</summary>
public sealed class TutorialProcessorShowCelebritiesMomentsLevel(BottomMenuPanelController bottomMenuPanelController) : TutorialProcessor
{
    public override MainMenuSceneTutorialType RequestTutorialType() => MainMenuSceneTutorialType.ShowCelebritiesLevel;

    public override string RequestTutorialID() => TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL;

    public override bool CanStartTutorial() => bottomMenuPanelController.RequestCurrentOpenedTabType() == BottomMenuButtonType.Celebrities;
}
