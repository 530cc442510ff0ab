/// <summary>One celebrity on offer: the figure in the world and the card on the screen.</summary>
public sealed class CharacterVariantWidget(
    IUniqueSeasonsService seasonsService,
    SportClubDataCollectionProvider clubVisualsProvider,
    GameCharacterMaterialsConstructor playerVisualsConstructor) : Component, IDisposable
{
    /// <summary>
    /// Stays empty until a season configuration has been found for the id, and is what the
    /// controller reports as the selected player.
    /// </summary>
    private string _playerID = "";

    public required CharacterInfoPanel InfoPanel { private get; init; }
    public required CharacterVariantModelWidget ModelWidget { private get; init; }

    public string PlayerID => _playerID;

    public GameEvent<CharacterVariantWidget> OnCharacterWidgetClicked { get; } = new();

    public void Initialize(string id)
    {
        InitializeCharacterVariantWidget(id);
        ConnectSignals();
    }

    /// <summary>
    /// Fills the card and the figure for one player. An id without a season configuration is logged
    /// and leaves the widget as it was.
    /// </summary>
    public void InitializeCharacterVariantWidget(string id)
    {
        if (seasonsService.RequestSeasonConfigByPlayerID(id) is not { } config)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "No config for seasons-player: " + id);
            return;
        }

        _playerID = id;
        var club = clubVisualsProvider.GetSportClubData(config.DisplayClubType);
        var look = playerVisualsConstructor.BuildCharacterMaterialData(id, SportPlayerCharcterType.VisualsPreset1, config.DisplayClubType);
        // The card needs both the player's facts and the club, the figure only its look, so either
        // can be filled without the other.
        if (seasonsService.RequestPlayerConfigByID(id) is { } player && club is not null)
            InfoPanel.Initialize(player, club);
        // Keeps the card out of sight until the first UpdateSelectionStatus scales it up.
        InfoPanel.Root.Scale = 0f;
        if (look is not null)
            ModelWidget.Initialize(look.VisualsData);
    }

    public void ConnectSignals()
    {
        // Removing first keeps a single subscription when the widget is initialised again, so that
        // a click is not passed on twice.
        RemoveSignals();
        InfoPanel.OnWidgetClicked.Add(TriggerClick);
    }

    public void TriggerClick() => OnCharacterWidgetClicked.Raise(this);

    public void UpdateSelectionStatus(SeasonWidgetLayoutType state)
    {
        ModelWidget.UpdateSelectionStatus(state);
        InfoPanel.UpdateSelectionStatus(state);
    }

    public void Dispose() => Release();

    protected override void OnDestroyed() => Release();

    private void RemoveSignals() => InfoPanel.OnWidgetClicked.Remove(TriggerClick);

    /// <summary>
    /// Reached from both Dispose and OnDestroyed, so it has to bear being run twice; it only
    /// removes listeners.
    /// </summary>
    private void Release()
    {
        RemoveSignals();
        InfoPanel.Release();
    }
}
