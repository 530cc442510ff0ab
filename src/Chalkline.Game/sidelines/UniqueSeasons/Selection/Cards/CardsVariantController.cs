/// <summary>The two club cards: fills them from the offered pair and keeps at most one selected.</summary>
public sealed class CardsVariantController(
    InterractibleSoundsService soundService, IUniqueSeasonsService uniqueSeasonsService, SportClubDataCollectionProvider sportClubDataProvider)
    : Component, IDisposable
{
    /// <summary>
    /// Null means that no card is selected. It is set here and not on the cards, which just show
    /// the state they are told.
    /// </summary>
    private HistorySeasonVariantWidget? _selectedVariant;

    public required CameraPoint StartCameraPoint { get; init; }
    public required CameraPoint FocusCameraPoint { get; init; }
    public required IReadOnlyList<HistorySeasonVariantWidget> SeasonVariantWidgets { private get; init; }

    /// <summary>
    /// Carries the selected card, or null when a tap has cleared the selection.
    /// </summary>
    public GameEvent<HistorySeasonVariantWidget?> OnSelectedVariantChanged { get; } = new();

    /// <summary>
    /// Clears the selection, deals the offered clubs to the cards in order and reconnects the
    /// clicks. No change event is raised for the cleared selection.
    /// </summary>
    public void Initialize()
    {
        _selectedVariant = null;
        var (first, second) = uniqueSeasonsService.RequestHistoryVariantsClubs();
        SportClubType[] clubs = [first, second];
        // Bounded by both lists, so neither a single card nor a third one runs past an end.
        for (var i = 0; i < SeasonVariantWidgets.Count && i < clubs.Length; i++)
        {
            // A club without data is skipped, and its card keeps the state it had.
            if (sportClubDataProvider.GetSportClubData(clubs[i]) is { } club)
                SeasonVariantWidgets[i].Initialize(clubs[i], club.ClubCardMaterial);
        }

        // Lets Initialize run again without a tap being handled twice, which would select a card
        // and deselect it at once.
        Disconnect();
        foreach (var widget in SeasonVariantWidgets)
            widget.OnSeasonVariantWidgetClicked.Add(DetectClickOnVariantWidget);
    }

    /// <summary>
    /// A tap toggles: on card A it selects A, then on B it moves the selection to B, and on B again
    /// it clears it and returns both cards to Idle.
    /// </summary>
    public void DetectClickOnVariantWidget(HistorySeasonVariantWidget clicked)
    {
        if (_selectedVariant == clicked)
        {
            soundService.PlaySound(InterractibleSoundType.HistoryCardDeselection);
            foreach (var widget in SeasonVariantWidgets)
                widget.UpdateIsSelectedStatus(SeasonWidgetLayoutType.Idle);
            _selectedVariant = null;
        }
        else
        {
            soundService.PlaySound(InterractibleSoundType.HistoryCardSelection);
            _selectedVariant = clicked;
            foreach (var widget in SeasonVariantWidgets)
                widget.UpdateIsSelectedStatus(widget == clicked ? SeasonWidgetLayoutType.Selected : SeasonWidgetLayoutType.NotSelected);
        }

        // Comes after the field is updated, so a listener that asks for the selected club gets the
        // new answer.
        OnSelectedVariantChanged.Raise(_selectedVariant);
    }

    /// <summary>
    /// Gives None when no card is selected, so callers need no null check.
    /// </summary>
    public SportClubType RequestSelectedVariantData() => _selectedVariant?.SportClubType ?? SportClubType.None;

    /// <summary>
    /// Without a selection neither the animation nor the sound plays.
    /// </summary>
    public void TryToPumpSelectedVariantWidget()
    {
        if (_selectedVariant is null)
            return;

        _selectedVariant.AnimatePumpAfterSelection();
        soundService.PlaySound(InterractibleSoundType.HistoryCardConfirm);
    }

    public void Dispose() => Disconnect();

    protected override void OnDestroyed() => Disconnect();

    private void Disconnect()
    {
        foreach (var widget in SeasonVariantWidgets)
            widget.OnSeasonVariantWidgetClicked.Remove(DetectClickOnVariantWidget);
    }
}
