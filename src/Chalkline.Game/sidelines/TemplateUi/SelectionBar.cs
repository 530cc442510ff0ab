namespace UI.UIElements.Layouts;

public enum SelectButtonsID { Shop, Arena, Battle, Spells, Runes }

/// <summary>How a tab of the selection bar changes when it is selected and unselected.</summary>
public sealed class SelectionPanelAnimations
{
    private Sequence? _currentAnimation;

    public float Duration { get; init; } = 0.3f;
    public required Image Icon { get; init; }
    public Vector2 SelectedIconPivot { get; init; } = new(0.5f, 0f);
    public Vector2 UnselectedIconPivot { get; init; } = new(0.5f, 0.5f);
    public float SelectedIconScale { get; init; } = 1.15f;
    public float UnselectedIconScale { get; init; } = 1f;
    public required Image Background { get; init; }
    public Color SelectedBGColor { get; init; } = new(0f, 0f, 0.5f, 1f);
    public Color UnselectedBGColor { get; init; } = new(0f, 0f, 1f, 1f);
    public float SelectedBGScale { get; init; } = 1.15f;
    public float UnselectedBGScale { get; init; } = 1f;
    public required Label Text { get; init; }
    public float SelectedTextScale { get; init; } = 1f;
    public float UnselectedTextScale { get; init; }

    public void Select() => Play(SelectedBGColor, SelectedBGScale, SelectedIconPivot, SelectedIconScale, SelectedTextScale);

    public void Unselect() => Play(UnselectedBGColor, UnselectedBGScale, UnselectedIconPivot, UnselectedIconScale, UnselectedTextScale);

    private void Play(Color background, float backgroundScale, Vector2 pivot, float iconScale, float textScale)
    {
        _currentAnimation?.Stop();
        var icon = Icon;
        _currentAnimation = new Sequence(Background)
            .Then(new ValueTween<Color>(Background, () => Background.Color, value => Background.Color = value, background, Duration, Color.Lerp))
            .With(Background.ScaleTo(backgroundScale, Duration))
            .With(new ValueTween<Vector2>(icon, () => icon.Origin, value => icon.Origin = value, pivot, Duration, Vector2.Lerp))
            .With(icon.ScaleTo(iconScale, Duration))
            .With(Text.ScaleTo(textScale, Duration));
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
        if (_selected)
            return;

        Animations.Select();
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
    private SelectionScreenPanel? _currentPanel;

    public required IReadOnlyList<SelectionScreenPanel> Panels { private get; init; }
    public required SelectionScreenPanel OnStartSelected { private get; init; }

    public GameEvent<SelectButtonsID> OnSelectedButtonChanged { get; } = new();

    public void SelectOnStart() => OnStartSelected.Select();

    protected override void OnFirstActive()
    {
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
        _currentPanel?.Unselect();
        _currentPanel = panel;
        OnSelectedButtonChanged.Raise(panel.ID);
    }
}
