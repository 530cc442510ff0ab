/// <summary>What stands over the stage: the two headers, the hint to tap a player, re-rolling the offer, and the country grid.</summary>
public sealed class AvatarSelectionUI(
    Element headerSelectPlayer,
    Element headerSelectCountry,
    Element infoLabel,
    BasicButton refreshButton,
    Element refreshShade,
    CountrySelectionPanel countrySelectionPanel,
    AvatarSelectionHintWidget hintWidget) : Component
{
    private const float ScaleSeconds = 0.2f;
    private const float RefreshButtonSeconds = 0.1f;
    private const float ShadeSeconds = 0.34f;
    private const int EntryDelayMilliseconds = 500;

    public GameEvent OnConfirmClicked { get; } = new();
    public GameEvent OnCloseClicked { get; } = new();
    public GameEvent OnRefreshClicked { get; } = new();

    public CountrySelectionPanel CountrySelectionPanel => countrySelectionPanel;

    public async Task Initialize()
    {
        // The hint is hidden before the first wait, so it does not show while the country grid is
        // being built.
        hintWidget.Initialize();
        await countrySelectionPanel.Initialize();
        countrySelectionPanel.DeactivateCountrySelectionScreen(force: true);
        (refreshShade.Alpha, refreshShade.IgnoresPointer) = (0f, true);
        // These start at nothing and are grown by ScaleTo: the player header and the label in
        // LaunchEntryPoint, the country header only once a character is chosen.
        headerSelectPlayer.Scale = headerSelectCountry.Scale = infoLabel.Scale = 0f;
        // The panel's clicks are passed on through this class's own events, so a listener need not
        // know the panel. This must run once, since each run would add the handlers again.
        countrySelectionPanel.OnConfirmButtonCLicked.Add(OnConfirmClicked.Raise);
        countrySelectionPanel.OnCloseButtonClicked.Add(OnCloseClicked.Raise);
        refreshButton.AddListener(OnRefreshClicked.Raise);
    }

    public async Task LaunchEntryPoint()
    {
        await Wait.Milliseconds(EntryDelayMilliseconds, Lifetime);
        ScaleTo(headerSelectPlayer, 1f, ScaleSeconds);
        ScaleTo(infoLabel, 1f, ScaleSeconds);
        hintWidget.LaunchHintTryToShowTimer();
    }

    /// <summary>
    /// Switches between choosing a character (false) and choosing a country (true). Each branch
    /// undoes the other, so something added to one needs its opposite in the other.
    /// </summary>
    public void LaunchUIUpdateStatus(bool selected)
    {
        if (selected)
        {
            ScaleTo(infoLabel, 0f, ScaleSeconds);
            ScaleTo(refreshButton.ThisButton.Node, 0f, RefreshButtonSeconds);
            ScaleTo(headerSelectPlayer, 0f, ScaleSeconds);
            ScaleTo(headerSelectCountry, 1f, ScaleSeconds);
            countrySelectionPanel.ActivateCountrySelectionScreen();
            // This also ends the idle count, so the hand cannot come up over the country grid.
            hintWidget.ForceHide();
            return;
        }

        hintWidget.LaunchHintTryToShowTimer();
        ScaleTo(infoLabel, 1f, ScaleSeconds);
        ScaleTo(refreshButton.ThisButton.Node, 1f, ScaleSeconds);
        ScaleTo(headerSelectPlayer, 1f, ScaleSeconds);
        ScaleTo(headerSelectCountry, 0f, ScaleSeconds);
        countrySelectionPanel.DeactivateCountrySelectionScreen(force: false);
    }

    /// <summary>
    /// Gives CountryType.None while no country is chosen.
    /// </summary>
    public CountryType GetSelectedCountryWidget() => countrySelectionPanel.GetSelectedCountryWidget();

    /// <summary>Covers the stage while the characters change; it stops every touch meanwhile.</summary>
    public async Task FadeInRefreshShade()
    {
        hintWidget.ForceHide();
        // Touches are blocked before the fade starts, not after it, so that no tap lands on a
        // character who is about to change.
        refreshShade.IgnoresPointer = false;
        await refreshShade.FadeTo(1f, ShadeSeconds).Ended;
    }

    public async Task FadeOutRefreshShade()
    {
        // The idle count starts with the fade, so 0.34 s of the hint's 3.4 s wait pass while the
        // shade is still lifting.
        hintWidget.LaunchHintTryToShowTimer();
        await refreshShade.FadeTo(0f, ShadeSeconds).Ended;
        // Touches come through again only when the shade is wholly gone.
        refreshShade.IgnoresPointer = true;
    }

    protected override void OnDestroyed()
    {
        // A method group on the same object and method makes an equal delegate, so this names the
        // handler added in Initialize without a stored reference to it.
        countrySelectionPanel.OnConfirmButtonCLicked.Remove(OnConfirmClicked.Raise);
        countrySelectionPanel.OnCloseButtonClicked.Remove(OnCloseClicked.Raise);
        refreshButton.RemoveListener(OnRefreshClicked.Raise);
    }

    private static void ScaleTo(Node element, float scale, float seconds)
    {
        // An earlier tween still running would pull the scale towards its own end, so a quick
        // change between the two states has to stop it first.
        element.StopTweens();
        element.ScaleTo(scale, seconds);
    }
}
