/// <summary>The offered celebrities: fills the first two widgets from the offered pair and keeps at most one selected.</summary>
public sealed class CharacterVariantsController(InterractibleSoundsService soundService, IUniqueSeasonsService uniqueSeasonsService)
    : Component, IDisposable
{
    /// <summary>
    /// Null while nothing is chosen; the confirm button and the id that is saved both depend on it.
    /// </summary>
    private CharacterVariantWidget? _selectedVariant;

    public required IReadOnlyList<CharacterVariantWidget> CharactersWidgets { private get; init; }

    public GameEvent<CharacterVariantWidget?> OnSelectedVariantChanged { get; } = new();

    public void Initialize()
    {
        _selectedVariant = null;
        var (first, second) = uniqueSeasonsService.RequestHistoryVariantsPlayers();
        string[] ids = [first, second];
        // Stops at the shorter of the two lists, so widgets beyond the second stay unfilled and a
        // single widget takes just the first id.
        for (var i = 0; i < CharactersWidgets.Count && i < ids.Length; i++)
        {
            CharactersWidgets[i].InitializeCharacterVariantWidget(ids[i]);
            CharactersWidgets[i].ConnectSignals();
        }

        // Takes off handlers from an earlier call; two of them on one widget would select and at
        // once deselect it on a single click.
        Disconnect();
        foreach (var widget in CharactersWidgets)
            widget.OnCharacterWidgetClicked.Add(DetectClickOnVariantWidget);
    }

    /// <summary>
    /// Brings the cards in: their scale is 0 after Initialize, and the Idle state grows them to
    /// full size.
    /// </summary>
    public void LaunchEntryPointAnimations()
    {
        foreach (var widget in CharactersWidgets)
            widget.UpdateSelectionStatus(SeasonWidgetLayoutType.Idle);
    }

    /// <summary>
    /// A click on the chosen widget clears the choice and returns all widgets to Idle. A click on
    /// another one moves the choice there and marks the rest NotSelected, with no need to deselect
    /// first.
    /// </summary>
    public void DetectClickOnVariantWidget(CharacterVariantWidget clicked)
    {
        if (_selectedVariant == clicked)
        {
            soundService.PlaySound(InterractibleSoundType.HistoryCardDeselection);
            _selectedVariant = null;
            foreach (var widget in CharactersWidgets)
                widget.UpdateSelectionStatus(SeasonWidgetLayoutType.Idle);
        }
        else
        {
            soundService.PlaySound(InterractibleSoundType.HistoryCardSelection);
            _selectedVariant = clicked;
            foreach (var widget in CharactersWidgets)
                widget.UpdateSelectionStatus(widget == clicked ? SeasonWidgetLayoutType.Selected : SeasonWidgetLayoutType.NotSelected);
        }

        // Raised after the field and the widgets are up to date, with null when the choice was
        // cleared.
        OnSelectedVariantChanged.Raise(_selectedVariant);
    }

    /// <summary>
    /// Expects a selection. Without one it logs an error and returns an empty id instead of
    /// throwing.
    /// </summary>
    public string RequestSelectedVariantData()
    {
        if (_selectedVariant is not null)
            return _selectedVariant.PlayerID;

        CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Can not be null");
        return "";
    }

    /// <summary>
    /// Plays the confirm sound if something is selected; no widget is animated here.
    /// </summary>
    public void TryToPumpSelectedVariantWidget()
    {
        if (_selectedVariant is not null)
            soundService.PlaySound(InterractibleSoundType.HistoryCardConfirm);
    }

    public void Dispose() => Disconnect();

    protected override void OnDestroyed() => Disconnect();

    private void Disconnect()
    {
        foreach (var widget in CharactersWidgets)
            widget.OnCharacterWidgetClicked.Remove(DetectClickOnVariantWidget);
    }
}
