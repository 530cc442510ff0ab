/*
 * Runs a bar of tabs and the animations of their selected state. A button press calls Select on
 * its SelectionScreenPanel, which starts its animation, sets its flag and raises OnSelected.
 * SelectionScreen listens to the panels in its list, unselects the previous one and raises
 * OnSelectedButtonChanged with the new id. Unselect raises nothing, so the exchange ends there.
 */
namespace UI.UIElements.Layouts;

public enum SelectButtonsID { Shop, Arena, Battle, Spells, Runes }

/// <summary>How a tab of the selection bar changes when it is selected and unselected.</summary>
public sealed class SelectionPanelAnimations
{
    private Sequence? _currentAnimation;

    public float Duration { get; init; } = 0.3f;
    public required Image Icon { get; init; }
    public Vector2 SelectedIconPivot { get; init; } = new(0.5f, 0f);
    public Vector3 UnselectedIconPivot { get; init; } = new(0.5f, 0.5f, 0f);
    public Vector3 SelectedIconScale { get; init; } = new(1.15f);
    public Vector3 UnselectedIconScale { get; init; } = Vector3.One;
    public Ease IconCurve { get; init; } = Ease.Linear;
    public required Image Background { get; init; }
    public Color SelectedBGColor { get; init; } = new(0f, 0f, 0.5f, 1f);
    public Color UnselectedBGColor { get; init; } = new(0f, 0f, 1f, 1f);
    public Vector3 SelectedBGScale { get; init; } = new(1.15f);
    public Vector3 UnselectedBGScale { get; init; } = Vector3.One;
    public Ease BackgroundCurve { get; init; } = Ease.Linear;
    public required Label Text { get; init; }
    public Vector3 SelectedTextScale { get; init; } = Vector3.One;
    /// <summary>
    /// Zero scale hides the caption of a tab that is not selected.
    /// </summary>
    public Vector3 UnselectedTextScale { get; init; } = Vector3.Zero;
    public Ease TextCurve { get; init; } = Ease.Linear;

    public void Select() => Play(SelectedBGColor, SelectedBGScale, SelectedIconPivot, SelectedIconScale, SelectedTextScale);

    /// <summary>
    /// The unselected pivot is a Vector3, but the icon's origin has two parts, so Z is dropped.
    /// </summary>
    public void Unselect() =>
        Play(UnselectedBGColor, UnselectedBGScale, new(UnselectedIconPivot.X, UnselectedIconPivot.Y), UnselectedIconScale, UnselectedTextScale);

    // Every part tweens at once and each tween ends with its own element. Layouts run every frame, so the row
    // makes room for a growing background without being asked.
    private void Play(Color backgroundColor, Vector3 backgroundScale, Vector2 iconPivot, Vector3 iconScale, Vector3 textScale)
    {
        // A quick change of tab can come before the last animation ends; two at once would pull
        // the same properties different ways.
        _currentAnimation?.Stop();
        var (background, icon) = (Background, Icon);
        _currentAnimation = new Sequence(null)
            .Then(new ValueTween<Color>(background, () => background.Color, value => background.Color = value, backgroundColor, Duration, Color.Lerp)
                .Eased(BackgroundCurve))
            .With(background.ScaleTo(backgroundScale, Duration).Eased(BackgroundCurve))
            .With(new ValueTween<Vector2>(icon, () => icon.Origin, value => icon.Origin = value, iconPivot, Duration, Vector2.Lerp).Eased(IconCurve))
            .With(icon.ScaleTo(iconScale, Duration).Eased(IconCurve))
            .With(Text.ScaleTo(textScale, Duration).Eased(TextCurve));
    }
}

/// <summary>One tab of the bar.</summary>
public sealed class SelectionScreenPanel : Component
{
    private bool _selected;

    public required BasicButton Button { private get; init; }
    public required SelectButtonsID Id { private get; init; }
    public required SelectionPanelAnimations Animations { private get; init; }

    public SelectButtonsID ID => Id;

    public bool IsSelected => _selected;

    public GameEvent<SelectionScreenPanel> OnSelected { get; } = new();

    public void Select()
    {
        // Pressing the selected tab again neither replays the animation nor raises the event.
        if (_selected)
            return;

        Animations.Select();
        // Set before the event, so listeners see IsSelected true and a nested Select returns at
        // once.
        _selected = true;
        OnSelected.Raise(this);
    }

    public void Unselect()
    {
        if (!_selected)
            return;

        Animations.Unselect();
        _selected = false;
    }

    protected override void OnCreated() => Button.AddListener(Select);
}

/// <summary>A row of tabs, exactly one of them selected.</summary>
public sealed class SelectionScreen : Component
{
    /// <summary>
    /// Null until the first selection, when there is nothing to unselect.
    /// </summary>
    private SelectionScreenPanel? _currentPanel;

    public required IReadOnlyList<SelectionScreenPanel> Panels { private get; init; }
    /// <summary>
    /// Has to be one of Panels, since only those are listened to.
    /// </summary>
    public required SelectionScreenPanel OnStartSelected { private get; init; }

    public GameEvent<SelectButtonsID> OnSelectedButtonChanged { get; } = new();

    public void SelectOnStart() => OnStartSelected.Select();

    protected override void OnCreated()
    {
        // Listening comes before the starting selection. The other way round, _currentPanel would
        // miss the first tab and the next choice would leave two selected.
        foreach (var panel in Panels)
            panel.OnSelected.Add(OnPanelSelected);
        SelectOnStart();
    }

    protected override void OnDestroyed()
    {
        foreach (var panel in Panels)
            panel.OnSelected.Remove(OnPanelSelected);
    }

    private void OnPanelSelected(SelectionScreenPanel panel)
    {
        // Going from Battle to Shop, Shop is already marked selected here; Battle is then
        // unselected, Shop is stored, and the outer event is raised last, when the exchange is
        // complete.
        _currentPanel?.Unselect();
        _currentPanel = panel;
        OnSelectedButtonChanged.Raise(panel.ID);
    }
}
