/// <summary>Gathers the see-through pictures of the court's invisible volumes, and shows or hides them.</summary>
public sealed class GameTriggersVisualsController(
    WorldCollidersSerivce worldCollidersService,
    GameBallLaunchCalculator gameBallLaunchCalculator,
    GameOutService gameOutService,
    AutoRestartService autoRestartService,
    DunkAreaCheckerService dunkAreaCheckerService,
    ThrowPointsIncomeCalculatorService throwPointsIncomeCalculatorService,
    LineSpecificationService lineSpecificationService,
    BasketballWidgetsService basketballWidgetsService) : Component
{
    /// <summary>
    /// The lists are empty until Initialize, so an early show or hide passes over nothing instead
    /// of failing on null.
    /// </summary>
    private List<Visual> _triggersRenderers = [];
    private IReadOnlyList<Visual> _worldSwipeDetection = [];
    private IReadOnlyList<Visual> _worldColliders = [];

    /// <summary>
    /// Initialize puts a new list in the field, so a caller that keeps this reference across a
    /// second Initialize still holds the old one.
    /// </summary>
    public IReadOnlyList<Visual> TriggersRenderers => _triggersRenderers;

    public void Initialize()
    {
        _worldColliders = worldCollidersService.RequestWorldCollidersRenderers();
        _worldSwipeDetection = gameBallLaunchCalculator.RequestTrajectoryDetectionRenderers();
        // The spread copies the visuals as they are at this moment. One that a service creates
        // later is not in the list and does not follow the switch until Initialize runs again.
        _triggersRenderers =
        [
            .. gameOutService.RequestOutAreasRenderers(),
            .. autoRestartService.RequestRenderers(),
            .. dunkAreaCheckerService.RequestRenderers(),
            .. throwPointsIncomeCalculatorService.RequestRenderers(),
            .. lineSpecificationService.RequestRenderers(),
            .. basketballWidgetsService.RequestRenderers(),
        ];
    }

    public void UpdateDisplayStatus(bool status)
    {
        UpdateTriggersVisualsStatus(status);
        UpdateWorldCollidersVisualsStatus(status);
        UpdateSwipeCollidersVisualsStatus(status);
    }

    public void UpdateTriggersVisualsStatus(bool status) => UpdateVisualsStatus(_triggersRenderers, status);

    public void UpdateWorldCollidersVisualsStatus(bool status) => UpdateVisualsStatus(_worldColliders, status);

    public void UpdateSwipeCollidersVisualsStatus(bool status) => UpdateVisualsStatus(_worldSwipeDetection, status);

    /// <summary>Renderers destroyed since they were gathered are skipped.</summary>
    public static void UpdateVisualsStatus(IEnumerable<Visual> renderers, bool status)
    {
        foreach (var renderer in renderers)
        {
            if (!renderer.IsDestroyed)
                renderer.Enabled = status;
        }
    }
}

/// <summary>The overlay's panel: fifteen switches, the two completion buttons, and what level, act and version this is.</summary>
public sealed class GameTriggersVisualsControlPanel(Label levelIDLabel, Label actIndexLabel, Label gameVersion,
    IReadOnlyList<CustomToggle> toggles, BasicButton completeSeasonButton, BasicButton completeLevelButton) : Component
{
    public const int ToggleCount = 15;

    /// <summary>
    /// Keeps each handler with its toggle, because the handlers are local functions made in
    /// ConnectSignals and could not be named again in RemoveSignals.
    /// </summary>
    private readonly List<(CustomToggle Toggle, Action<bool> Changed)> _connections = [];

    public GameEvent<bool> OnToggleUpdated_Triggers { get; } = new();
    public GameEvent<bool> OnToggleUpdated_WorldColliders { get; } = new();
    public GameEvent<bool> OnToggleUpdated_SwipeColliders { get; } = new();
    public GameEvent<bool> OnToggleUpdated_PlayersStatesTables { get; } = new();
    public GameEvent<bool> OnToggleUpdated_WorldPoints { get; } = new();
    public GameEvent<bool> OnToggleUpdated_WorldDirections { get; } = new();
    /// <summary>
    /// Belongs to the switch captioned "Plain arena"; the one captioned "Arena building" raises
    /// OnToggleUpdated_WorldMesh.
    /// </summary>
    public GameEvent<bool> OnToggleUpdated_ShowDebugVisuals { get; } = new();
    /// <summary>
    /// The order of these declarations is not the order of the switches: Audience stands eighth
    /// here but tenth in Switches, and it is Switches that has to match the captions in
    /// GameTestOverlayTemplate.
    /// </summary>
    public GameEvent<bool> OnToggleUpdated_Audience { get; } = new();
    public GameEvent<bool> OnToggleUpdated_WorldMesh { get; } = new();
    public GameEvent<bool> OnToggleUpdated_WorldFloor { get; } = new();
    public GameEvent<bool> OnToggleUpdated_ColorCarpet { get; } = new();
    public GameEvent<bool> OnToggleUpdated_FloorStyle { get; } = new();
    public GameEvent<bool> OnToggleUpdated_AudienceSeats { get; } = new();
    public GameEvent<bool> OnToggleUpdated_CourtImages { get; } = new();
    public GameEvent<bool> OnToggleUpdated_Parquet { get; } = new();
    public GameEvent CompleteLevelClicked { get; } = new();
    public GameEvent CompleteSeasonClicked { get; } = new();

    /// <summary>The switches in the order of their fields, each with the event it raises.</summary>
    private IEnumerable<(CustomToggle Toggle, GameEvent<bool> Target)> Switches => toggles.Zip(
    [
        OnToggleUpdated_Triggers, OnToggleUpdated_WorldColliders, OnToggleUpdated_SwipeColliders, OnToggleUpdated_PlayersStatesTables,
        OnToggleUpdated_WorldPoints, OnToggleUpdated_WorldDirections, OnToggleUpdated_ShowDebugVisuals, OnToggleUpdated_WorldMesh,
        OnToggleUpdated_WorldFloor, OnToggleUpdated_Audience, OnToggleUpdated_ColorCarpet, OnToggleUpdated_FloorStyle,
        OnToggleUpdated_AudienceSeats, OnToggleUpdated_CourtImages, OnToggleUpdated_Parquet,
    ]);

    /// <summary>
    /// Reads back what the label shows, so it is a dash until RefreshCurrentLevelDisplayInfo has
    /// run.
    /// </summary>
    public string LevelID => levelIDLabel.Text;

    public string ActIndex => actIndexLabel.Text;

    /// <summary>
    /// Connecting adds handlers without first removing old ones, so a second Initialize needs a
    /// Release in between.
    /// </summary>
    public void Initialize()
    {
        VersionInitialization();
        ConnectSignals();
    }

    public void Release() => RemoveSignals();

    /// <summary>Sets every switch without raising anything.</summary>
    public void InitializeToggles(bool initialStatus)
    {
        foreach (var toggle in toggles)
            toggle.Initialize();
        // GameTestService calls this after the handlers are connected, so the silence rests on
        // SetStatus not raising OnValueChanged. OnCustomToggleValueChange relies on the same,
        // since it calls SetStatus from inside that event.
        foreach (var toggle in toggles)
            toggle.SetStatus(initialStatus);
    }

    /// <summary>
    /// Moves the switches; it does not show or hide the panel, which is the work of
    /// GameTestPanelControlWidget.
    /// </summary>
    public void UpdateDisplayStatus(bool status) => InitializeToggles(status);

    public void RefreshCurrentLevelDisplayInfo(string levelID, int actIndex)
    {
        levelIDLabel.Text = levelID;
        // Shown as passed, with no 1 added: act index 0 reads "0".
        actIndexLabel.Text = actIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The switch takes the new status first, so subscribers that run during Raise find it already
    /// changed. With a null target the switch still moves and nothing is raised.
    /// </summary>
    public static void OnCustomToggleValueChange(bool value, CustomToggle toggle, GameEvent<bool>? target)
    {
        toggle.SetStatus(value);
        target?.Raise(value);
    }

    private void VersionInitialization() => gameVersion.Text = Zorvane.DeveloperUtilities.ApplicationVersion.Text;

    private void ConnectSignals()
    {
        completeLevelButton.AddListener(CompleteLevelClicked.Raise);
        completeSeasonButton.AddListener(CompleteSeasonClicked.Raise);
        foreach (var (toggle, target) in Switches)
        {
            // A fresh local function per pass captures its own toggle and target, so turning the
            // first switch on calls SetStatus(true) on that toggle and raises
            // OnToggleUpdated_Triggers with true.
            void Changed(bool value) => OnCustomToggleValueChange(value, toggle, target);
            toggle.OnValueChanged.Add(Changed);
            _connections.Add((toggle, Changed));
        }
    }

    private void RemoveSignals()
    {
        // The method group makes a new delegate, but delegates with the same target and method are
        // equal, which lets this match the one added.
        completeLevelButton.RemoveListener(CompleteLevelClicked.Raise);
        completeSeasonButton.RemoveListener(CompleteSeasonClicked.Raise);
        foreach (var (toggle, changed) in _connections)
        {
            toggle.OnValueChanged.Remove(changed);
            toggle.Release();
        }
        // Without this, a Release after a second Initialize would handle the old pairs again.
        _connections.Clear();
    }
}

/// <summary>The overlay's buttons: one that shows and hides the panel, and one for the graphics-quality panel.</summary>
public sealed class GameTestPanelControlWidget(Button thisButton, Button adaptivePerformaceAccessButton, Element gameTestPanel,
    Element gameTestButtonsPanel) : Component
{
    private bool _isShowing;
    /// <summary>
    /// False until UpdateUseStatus(true), so a press on the panel's button before that does
    /// nothing.
    /// </summary>
    private bool _useStatus;

    public GameEvent OnAdaptivePerformanceButtonClicked { get; } = new();

    public bool IsShowing => _isShowing;

    public void Initialize()
    {
        _isShowing = false;
        gameTestPanel.Active = false;
        thisButton.Clicked.Add(HandleClickOnGameTestPanelButton);
        adaptivePerformaceAccessButton.Clicked.Add(HandleClickOnAdaptivePerformance);
    }

    public void Release()
    {
        thisButton.Clicked.Remove(HandleClickOnGameTestPanelButton);
        adaptivePerformaceAccessButton.Clicked.Remove(HandleClickOnAdaptivePerformance);
    }

    /// <summary>
    /// Leaves _isShowing as it is. After a call with true on a closed panel, the next press turns
    /// _isShowing from false to true and the panel stays open.
    /// </summary>
    public void UpdateGameTestPanelStatus(bool status) => gameTestPanel.Active = status;

    /// <summary>Off, the buttons are clear, let every press through and take none.</summary>
    public void UpdateUseStatus(bool status)
    {
        _useStatus = status;
        gameTestButtonsPanel.Alpha = status ? 1f : 0f;
        gameTestButtonsPanel.IgnoresPointer = !status;
        thisButton.Interactable = adaptivePerformaceAccessButton.Interactable = status;
    }

    public void HandleClickOnGameTestPanelButton()
    {
        // Checked here as well as through Interactable, since the method is public and can be
        // called without a press.
        if (!_useStatus)
            return;

        _isShowing = !_isShowing;
        UpdateGameTestPanelStatus(_isShowing);
    }

    /// <summary>
    /// Has no check of _useStatus; with the overlay off it is the button's Interactable that holds
    /// presses back.
    /// </summary>
    public void HandleClickOnAdaptivePerformance() => OnAdaptivePerformanceButtonClicked.Raise();
}
