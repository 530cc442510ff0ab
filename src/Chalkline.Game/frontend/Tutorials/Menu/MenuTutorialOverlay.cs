/// <summary>
/// What both menu overlays share: the screen darkened all round a cut-out, a message that grows in, and an arrow that
/// bounces over the cut-out. Outside the cut-out the overlay takes every tap.
/// </summary>
public abstract class MenuTutorialOverlay(MainMenuWorldCameraWidget cameraWidget) : MainMenuSceneTutorial
{
    protected static readonly Vector3 VectorOne = Vector3.One;
    protected static readonly Vector3 VectorZero = Vector3.Zero;
    protected static readonly Color WhiteColor = Color.White;
    protected static readonly Color BlackColor = Color.Black;

    private Sequence? _animationSequence;
    /// <summary>
    /// Separate from the entrance because it loops: it starts as the entrance's last step and runs
    /// until StopArrow or ResetWidgets.
    /// </summary>
    private Sequence? _arrowSequence;

    public required Element FullScreenRect { protected get; init; }
    public required CutOutShade Background { protected get; init; }
    public required Element AllContent { protected get; init; }
    public required Element UnmaskRect { protected get; init; }
    public required Label LabelMessage { protected get; init; }
    public required Element ContentCanvas { protected get; init; }
    public required Element TutorialArrow { protected get; init; }

    protected MainMenuWorldCameraWidget CameraWidget => cameraWidget;

    /// <summary>How far the arrow rises over where it points.</summary>
    protected abstract float ArrowLift { get; }

    /// <summary>
    /// Expects ResetWidgets to have hidden the parts. The steps follow one another, with the box
    /// growing and fading in together: 0.2 + 0.2 + 0.2 + 0.1 = 0.7 seconds before the arrow starts
    /// to bounce.
    /// </summary>
    public override void StartTutorial()
    {
        _animationSequence = new Sequence(AllContent)
            .Then(AllContent.FadeTo(1f, 0.2f))
            .Then(ContentCanvas.ScaleTo(1f, 0.2f)).With(ContentCanvas.FadeTo(1f, 0.2f))
            .Then(LabelMessage.ScaleTo(1f, 0.2f).Eased(Ease.OutBack))
            .Then(TutorialArrow.ScaleTo(1f, 0.1f))
            .Then(StartArrowLoop);
    }

    protected void ResetWidgets()
    {
        // Tweens are stopped before the values are set, or a running one could overwrite the
        // hidden state on its next step.
        foreach (var part in (Node[])[Background.Node, AllContent, ContentCanvas, LabelMessage, TutorialArrow])
            part.StopTweens();
        _animationSequence?.Stop();
        _arrowSequence?.Stop();
        (_animationSequence, _arrowSequence) = (null, null);
        (AllContent.Alpha, ContentCanvas.Alpha) = (0f, 0f);
        ContentCanvas.LocalScale = LabelMessage.LocalScale = TutorialArrow.LocalScale = VectorZero;
        // Undoes StopArrow, which switches the arrow off. It stays unseen at scale zero until the
        // entrance reaches it.
        TutorialArrow.Active = true;
    }

    /// <summary>Opens the overlay's hole over a screen area, and sets the arrow above it.</summary>
    protected void CutOut(Rect area)
    {
        (UnmaskRect.Offset, UnmaskRect.Size) = (area.Min, area.Size);
        // The frame and the shade take the same area, so the outline matches the gap that lets
        // taps through.
        Background.Around(area);
        // Top middle of the area: from (100, 200) to (300, 260) the arrow rests at (200, 260).
        TutorialArrow.Offset = new(area.Center.X, area.Max.Y);
    }

    protected void StopArrow()
    {
        _arrowSequence?.Stop();
        TutorialArrow.Active = false;
    }

    /// <summary>
    /// Reads the resting place from the arrow's current offset, so CutOut must have run before. One
    /// round is 0.5 up, 0.5 down, 0.2 squashed and 0.2 back, 1.4 seconds in all.
    /// </summary>
    private void StartArrowLoop()
    {
        var rest = TutorialArrow.Offset;
        var raised = rest + new Vector2(0f, ArrowLift);
        _arrowSequence = new Sequence(TutorialArrow)
            .Then(TutorialArrow.OffsetTo(raised, 0.5f).Eased(Ease.OutCubic))
            .Then(TutorialArrow.OffsetTo(rest, 0.5f).Eased(Ease.InCubic))
            .Then(TutorialArrow.ScaleTo(new Vector3(1.25f, 0.75f, 1f), 0.2f).Eased(Ease.OutCubic))
            .Then(TutorialArrow.ScaleTo(1f, 0.2f).Eased(Ease.InCubic))
            .Looped();
    }
}

/// <summary>Points at the celebrities' button of the tab bar; it ends when that button is pressed.</summary>
public sealed class TutorialShowCelebritiesMomentsPanel(MainMenuWorldCameraWidget cameraWidget, BottomMenuPanelController bottomMenuPanelController)
    : MenuTutorialOverlay(cameraWidget)
{
    private BottomMenuButton? _targetButton;

    /// <summary>
    /// Half the hole's height, so a hole 120 high lifts the arrow by 60. It is read when the loop
    /// starts, after CutOut has set the size.
    /// </summary>
    protected override float ArrowLift => UnmaskRect.Size.Y / 2f;

    public override MainMenuSceneTutorialType GetTutorialType() => MainMenuSceneTutorialType.ShowCelebritiesPanel;

    public override void PrepareTutorial()
    {
        _targetButton = bottomMenuPanelController.RequestTargetButton(BottomMenuButtonType.Celebrities);
        // Returning here leaves HasTarget false, on which the controller destroys the overlay
        // without marking it as done.
        if (_targetButton is null)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"Missing button: {BottomMenuButtonType.Celebrities}");
            return;
        }

        HasTarget = true;
        // The frame is first matched to the button, then its screen rectangle is read back as the
        // area for the shade and the arrow.
        UnmaskRect.MatchRectTransformOnScreen(_targetButton.WidgetBoundsRect);
        CutOut(UnmaskRect.ScreenRect);
        ResetWidgets();
        _targetButton.DeactivateAttentionPin();
        // Finishes on the button's own click event, which can still be raised because the shade
        // leaves the button uncovered. FinishTutorial removes the handler.
        _targetButton.OnMenuButtonClick.Add(Finish);
        CameraWidget.BlockUse();
    }

    public override void FinishTutorial()
    {
        _targetButton?.OnMenuButtonClick.Remove(Finish);
        StopArrow();
        // Raised last, because the controller's handler destroys this widget's node.
        OnTutorialFinished.Raise();
    }

    private void Finish(BottomMenuButtonType _) => FinishTutorial();
}

/// <summary>Points at the first open celebrity level. Only a tap inside the cut-out reaches the map, and the tap on the level ends it.</summary>
public sealed class TutorialShowCelebritiesMomentsLevel(MainMenuWorldCameraWidget cameraWidget, CelebritiesMomentsWorldBuilder celebritiesMomentsWorldBuilder)
    : MenuTutorialOverlay(cameraWidget)
{
    private const float ArrowClearance = 50f;
    /// <summary>
    /// Widens the hole and also the area in which the map accepts clicks, since both use the
    /// rectangle from CoverOnScreen.
    /// </summary>
    private const float CutOutMargin = 24f;

    private WorldLevelWidget? _targetWorldLevelWidget;

    /// <summary>
    /// The clearance is added to half the hole's height: a hole 120 high gives 60 + 50 = 110.
    /// </summary>
    protected override float ArrowLift => UnmaskRect.Size.Y / 2f + ArrowClearance;

    public override MainMenuSceneTutorialType GetTutorialType() => MainMenuSceneTutorialType.ShowCelebritiesLevel;

    public override void PrepareTutorial()
    {
        _targetWorldLevelWidget = celebritiesMomentsWorldBuilder.GetTopUnlockedLevelWidget();
        if (_targetWorldLevelWidget is null)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Missing level-widget");
            return;
        }

        HasTarget = true;
        // Measured once, from the camera's present pose; the hole does not follow the level
        // afterwards.
        var area = CoverOnScreen(_targetWorldLevelWidget.RequestFocusRenderer());
        CutOut(area);
        ResetWidgets();
        _targetWorldLevelWidget.OnWorldLevelWidgetClicked.Add(Finish);
        // One arrow over the level is enough: the overlay's.
        _targetWorldLevelWidget.ShowsPingMarker = false;
        // Scrolling would slide the level out from under the fixed hole.
        CameraWidget.BlockCameraScroll();
        CameraWidget.PassAdditionalClicksAreaFilter(area);
    }

    /// <summary>
    /// Takes back the click handler, the hidden ping marker and the click filter before raising the
    /// event, since the controller's handler then destroys the node.
    /// </summary>
    public override void FinishTutorial()
    {
        _targetWorldLevelWidget?.OnWorldLevelWidgetClicked.Remove(Finish);
        if (_targetWorldLevelWidget is not null)
            _targetWorldLevelWidget.ShowsPingMarker = true;
        StopArrow();
        CameraWidget.RemoveAdditionalClicksFilter();
        OnTutorialFinished.Raise();
    }

    private void Finish(WorldLevelWidget _) => FinishTutorial();

    /// <summary>The box on the screen around the eight corners of what the renderer covers.</summary>
    private Rect CoverOnScreen(MeshView renderer)
    {
        var camera = CameraWidget.RequestCamera();
        var bounds = renderer.Mesh.Bounds;
        // Starts inside out, so the first corner replaces both extremes.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the index pick min or max for X, Y and Z. Corner 5, binary 101, is
            // Max.X, Min.Y, Max.Z.
            var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            // The corners are in the mesh's own space, so they pass through the node to the world
            // and then to the screen. After rotation and projection any of the eight can be the
            // outermost, so none can be skipped.
            var onScreen = camera.WorldToScreen(renderer.Node.ToWorld(local)).XY;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return Rect.Between(min, max).Grown(CutOutMargin);
    }
}

/// <summary>The dark of an overlay, in four pieces laid round a hole. Each piece takes the taps that fall on it.</summary>
public sealed class CutOutShade : Component
{
    /// <summary>
    /// Must hold four elements: Around pairs them with four areas by position, and Zip drops
    /// whatever has no partner.
    /// </summary>
    public required IReadOnlyList<Element> Pieces { private get; init; }

    public void Around(Rect hole)
    {
        // Clamped to the screen, so a hole that runs over an edge cannot give a piece a negative
        // size. A hole from x = -20 gets min.X = 0, and the left piece has no width.
        var (min, max) = (Vector2.Clamp(hole.Min, Vector2.Zero, Screen.Size), Vector2.Clamp(hole.Max, Vector2.Zero, Screen.Size));
        // Below, above, left and right of the hole, without overlap, so the shade is equally dark
        // all over. On a 1080 by 1920 screen a hole from (200, 300) to (500, 600) gives 1080x300,
        // 1080x1320, 200x300 and 580x300.
        Rect[] areas =
        [
            Rect.Between(Vector2.Zero, new(Screen.Width, min.Y)),
            Rect.Between(new(0f, max.Y), Screen.Size),
            Rect.Between(new(0f, min.Y), new(min.X, max.Y)),
            Rect.Between(new(max.X, min.Y), new(Screen.Width, max.Y)),
        ];
        foreach (var (piece, area) in Pieces.Zip(areas))
            (piece.Offset, piece.Size) = (area.Min, area.Size);
    }
}
