/// <summary>
/// Opens the main menu's tabs from the bottom bar. A locked tab is answered only by its button's unlock text and wiggle;
/// opening any tab refreshes the attention pins of the others.
/// </summary>
public sealed class BottomMenuPanelController(
    BottomMenuPanel bottomMenuPanel,
    GameLevelTransitionData transitionData,
    BottomMenuButtonSharedConfigProvider configProvider,
    GameStoreTabController gameStoreTabController,
    CareerTabController careerTabController,
    PlayerVisualsTabController playerVisualsTabController,
    CelebritiesTabController celebritiesTabController,
    PrizesTabController prizesTabController) : IDisposable
{
    private BottomMenuButtonType _currentOpenedTabType;
    /// <summary>
    /// Null until the first tab opens, which is how DetectSuccessPressOfTabButton knows that it has
    /// to hide all the tabs.
    /// </summary>
    private MainMenuTabController? _currentOpenedTabController;
    private Dictionary<BottomMenuButtonType, MainMenuTabController> _tabControllersMap = [];

    public void Initialize()
    {
        // The buttons ask for their visuals during the panel's delayed start, so the cache has to
        // be filled before that start is launched.
        configProvider.Initialize();
        _tabControllersMap = new()
        {
            [BottomMenuButtonType.Prizes] = prizesTabController,
            [BottomMenuButtonType.Career] = careerTabController,
            [BottomMenuButtonType.GameStore] = gameStoreTabController,
            [BottomMenuButtonType.Celebrities] = celebritiesTabController,
            [BottomMenuButtonType.PlayerVisuals] = playerVisualsTabController,
        };
        // Not awaited, but the panel builds its button map before its first wait, so the lock loop
        // below already finds the buttons.
        bottomMenuPanel.DelayInitialization().Forget();
        // This sets only the lock icons, from the state at this moment. A press asks the tab's
        // controller again.
        foreach (var (type, controller) in _tabControllersMap)
            bottomMenuPanel.UpdateLockStatusOfButtons(type, controller.IsLocked());
        bottomMenuPanel.OnTabButtonSuccessPressed.Add(DetectSuccessPressOfTabButton);
    }

    /// <summary>Opens the tab of the progression last played, without animating the bar.</summary>
    public void LaunchInitialLogic() => DetectSuccessPressOfTabButton(
        transitionData.GameplayProgressionServiceType == GameplayProgressionServiceType.CelebritiesMoments
            ? BottomMenuButtonType.Celebrities
            : BottomMenuButtonType.Career,
        animate: false);

    /// <summary>
    /// Serves both clicks from the bar and the opening at launch. The tab already open, and a type
    /// without a controller, are dropped.
    /// </summary>
    public void DetectSuccessPressOfTabButton(BottomMenuButtonType tabTypeToShow, bool animate)
    {
        if (tabTypeToShow == _currentOpenedTabType || !_tabControllersMap.TryGetValue(tabTypeToShow, out var controller))
            return;

        // A refused press leaves the open tab and the bar's selection as they are, so pressing
        // again repeats the answer.
        if (controller.IsLocked())
        {
            AnimateFlyingLabelForButtonType(tabTypeToShow);
            return;
        }

        // With no tab open yet, the state of each tab is unknown here, so all of them are hidden
        // before the chosen one is shown.
        if (_currentOpenedTabController is { } open)
            open.AnimateTabHide();
        else
            foreach (var tab in _tabControllersMap.Values)
                tab.AnimateTabHide();

        (_currentOpenedTabType, _currentOpenedTabController) = (tabTypeToShow, controller);
        // The bar never selects a button on its own click. It waits for this call, which comes
        // only after the lock check.
        bottomMenuPanel.UpdateVisualsToDisplayTabButton(tabTypeToShow, animate);
        controller.AnimateTabShow();
        // Comes after the open tab's type is stored, because the pins are decided against it.
        UpdateAttentionPins();
    }

    public BottomMenuButton? RequestTargetButton(BottomMenuButtonType type) => bottomMenuPanel.GetTabButton(type);

    public BottomMenuButtonType RequestCurrentOpenedTabType() => _currentOpenedTabType;

    public void InitializeCacheForVisuals() => configProvider.Initialize();

    public void Dispose() => bottomMenuPanel.OnTabButtonSuccessPressed.Remove(DetectSuccessPressOfTabButton);

    private void AnimateFlyingLabelForButtonType(BottomMenuButtonType type)
    {
        // Goes through all the tabs so that one bubble shows at a time: pressing locked Prizes and
        // then locked Celebrities removes the Prizes bubble at once.
        foreach (var other in _tabControllersMap.Keys)
        {
            if (bottomMenuPanel.GetTabButton(other) is not { } button)
                continue;

            if (other == type)
            {
                button.AnimateFlyingLabel();
                button.LaunchLockAnimation();
            }
            else
            {
                button.ExternalRemoveFlyingLabelAnimation();
            }
        }
    }

    private void UpdateAttentionPins()
    {
        foreach (var type in _tabControllersMap.Keys)
        {
            if (bottomMenuPanel.GetTabButton(type) is not { } button)
                continue;

            // The open tab never carries a pin, even when its controller asks for one. With Career
            // open, a needy Prizes tab gets a pin and loses it once opened.
            if (type != _currentOpenedTabType && DoNeedAttention(type))
                button.ActivateAttentionPin();
            else
                button.DeactivateAttentionPin();
        }
    }

    private bool DoNeedAttention(BottomMenuButtonType type) =>
        _tabControllersMap.TryGetValue(type, out var controller) && controller.DoNeedAttentionPin();
}
