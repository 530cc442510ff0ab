/// <summary>
/// The hair section: a panel of selectable widgets that pop in and out, at most one of them selected. Its variants are not
/// made yet, so it opens empty; its list takes the selectable widget of the country grid.
/// </summary>
public sealed class AvatarCustomizationSectionPanelHair(ILifetimeScope container, CountryConfigProvider countriesConfigProvider) : Component
{
    private const float PopSeconds = 0.1f;

    /// <summary>
    /// Holds the widgets that pop together with the close button; Poppers reads it afresh on each
    /// call.
    /// </summary>
    private readonly List<CounrySelectionWidget> _widgets = [];
    private CounrySelectionWidget? _selectedWidget;
    /// <summary>
    /// Set as soon as opening or closing begins, not when the pop tweens end.
    /// </summary>
    private bool _isPanelActive;

    public required Element PanelContainer { private get; init; }
    public required Element WidgetsParent { private get; init; }
    public required BasicButton CloseButton { private get; init; }
    public required Element CloseButtonRoot { private get; init; }
    public required Func<HairCustomizationWidget> HairVariantWidget { private get; init; }

    public ILifetimeScope Container => container;
    public CountryConfigProvider CountriesConfigProvider => countriesConfigProvider;
    public bool IsPanelActive => _isPanelActive;
    public CounrySelectionWidget? SelectedWidget => _selectedWidget;

    public GameEvent OnCloseButtonClicked { get; } = new();

    /// <summary>Never raised: the panel has nothing to confirm yet.</summary>
    public GameEvent OnConfirmButtonCLicked { get; } = new();

    public void Initialize()
    {
        // Copied to a list first, because destroying children can change the collection being
        // walked.
        foreach (var child in WidgetsParent.Children.ToList())
            child.Destroy();
        _widgets.Clear();
        // Forced because the panel is not active yet at the first start, and an unforced call
        // would return before setting the scales to 0.
        DeactivateCountrySelectionScreen(force: true);
        CloseButton.RemoveListener(DetectClickOnCloseButton);
        CloseButton.AddListener(DetectClickOnCloseButton);
        foreach (var widget in _widgets)
            widget.OnWidgetClicked.Add(DetectClickOnWidget);
    }

    /// <summary>
    /// On a panel that is already open this only clears the selection; the pop does not play again.
    /// </summary>
    public void ActivateCountrySelectionScreen()
    {
        if (!_isPanelActive)
        {
            _isPanelActive = true;
            // A closing tween may still be running and would pull the scales back to 0 against the
            // opening one.
            KillTweens();
            // Scales are zeroed before the container is switched on, so nothing shows at full size
            // before it pops in.
            foreach (var element in Poppers())
                element.Scale = 0f;
            PanelContainer.Active = true;
            foreach (var element in Poppers())
                element.ScaleTo(1f, PopSeconds);
        }

        RemoveSelection();
    }

    /// <summary>
    /// With force the scales drop to 0 at once and the call works on a closed panel too; without it
    /// they shrink over 0.1 s, and a closed panel is left as it is.
    /// </summary>
    public void DeactivateCountrySelectionScreen(bool force)
    {
        if (!_isPanelActive && !force)
            return;

        _isPanelActive = false;
        KillTweens();
        foreach (var element in Poppers())
        {
            if (force)
                element.Scale = 0f;
            else
                element.ScaleTo(0f, PopSeconds);
        }

        // Clears the selection on closing as well, so SelectedWidget is null whenever the panel is
        // closed.
        RemoveSelection();
    }

    public void CreateVariantsWidgets() { }

    public void DetectClickOnCloseButton() => OnCloseButtonClicked.Raise();

    /// <summary>
    /// Clicking A selects A, clicking B then moves the selection to B, and clicking B again leaves
    /// nothing selected.
    /// </summary>
    public void DetectClickOnWidget(CounrySelectionWidget clicked)
    {
        if (_selectedWidget == clicked)
        {
            RemoveSelection();
            return;
        }

        // The old widget loses its marks before the field is overwritten, since the field is the
        // only record of which one is selected.
        _selectedWidget?.RemoveSelection();
        _selectedWidget = clicked;
        clicked.SetAsSelected();
    }

    public void RemoveSelection()
    {
        _selectedWidget?.RemoveSelection();
        _selectedWidget = null;
    }

    /// <summary>
    /// Contains the close button even when there are no widgets, so opening and closing work on an
    /// empty section.
    /// </summary>
    private IEnumerable<Node> Poppers() => [.. _widgets.Select(widget => widget.Node), CloseButtonRoot];

    private void KillTweens()
    {
        foreach (var element in Poppers())
            element.StopTweens();
    }
}

/// <summary>A variant of a section: a picture, with an outline and a mark while it is selected.</summary>
public abstract class CustomizationVariantWidget : Component
{
    public required BasicButton WidgetButton { protected get; init; }
    public required Image ContentImage { protected get; init; }
    public required Node SelectionMark { private get; init; }
    public required Node SelectionOutline { private get; init; }

    /// <summary>
    /// The mark's own Active flag is the state, so SetAsSelected and RemoveSelection must switch it
    /// along with the outline.
    /// </summary>
    public bool IsSelected => SelectionMark.Active;

    /// <summary>
    /// Starts unselected, whatever state the mark and outline were built in.
    /// </summary>
    public void Initialize()
    {
        RemoveSelection();
        WidgetButton.RemoveListener(DetectClickOnWidget);
        WidgetButton.AddListener(DetectClickOnWidget);
    }

    public void SetAsSelected() => SelectionOutline.Active = SelectionMark.Active = true;

    public void RemoveSelection() => SelectionOutline.Active = SelectionMark.Active = false;

    public abstract void DetectClickOnWidget();
}

/// <summary>A hair style to choose.</summary>
public sealed class HairCustomizationWidget : CustomizationVariantWidget
{
    private CharacterHairConfig? _hairConfig;

    public CharacterHairConfig? HairConfig => _hairConfig;

    public GameEvent<HairCustomizationWidget> OnHairVariantWidgetClicked { get; } = new();

    /// <summary>
    /// HairConfig is null until this overload has run; the one without a parameter sets up only the
    /// selection and the click.
    /// </summary>
    public void Initialize(CharacterHairConfig config)
    {
        Initialize();
        _hairConfig = config;
    }

    /// <summary>
    /// Passes the widget itself, so a listener can read its HairConfig.
    /// </summary>
    public override void DetectClickOnWidget() => OnHairVariantWidgetClicked.Raise(this);
}
