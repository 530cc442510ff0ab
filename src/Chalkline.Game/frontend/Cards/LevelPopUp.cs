/// <summary>What both level cards do: show a level over its preview, fly their parts in, and answer one click per showing.</summary>
public abstract class LevelPopUp(LevelCardFrame frame) : PopUp(frame)
{
    public const float DELAY_BEFORE_ANIMATING_PARTS_MS = 0.2f;
    public const float DELAY_BETWEEN_ANIMATING_PARTS_MS = 0.02f;
    public const float START_HEADER_SCALE = 2f;
    public const float ANIMATION_APRT_SHOW_DURATION = 0.1f;
    public const float PLAY_BUTTON_SHOW_DURATION = 0.3f;

    /// <summary>
    /// Set by the first click on Play or Close, and cleared only by Initialize. Refreshing an open
    /// card through SetVisualsExternally leaves it as it is.
    /// </summary>
    private bool _isInterractionBlocked;
    private Sequence? _showWidgetsSequence;

    public GameEvent OnCloseClick { get; } = new();
    public GameEvent OnPlayClick { get; } = new();

    public required Label LeagueNameLabel { private get; init; }
    public required Label LevelNameLabel { private get; init; }
    public required Element HeaderFader { protected get; init; }
    public required IReadOnlyList<InterractibleRect> InterractiveRects { private get; init; }

    /// <summary>
    /// Begins a showing. It adds listeners, so each call should be matched by ReleasePopUpSignals
    /// before the card is initialised again.
    /// </summary>
    public void Initialize(SeasonLevelData level, RenderTexture? renderTexture, Sprite? backgroundBlurImage)
    {
        SetVisualsExternally(level, renderTexture, backgroundBlurImage);
        _isInterractionBlocked = false;
        ConnectSignals();
    }

    /// <summary>
    /// Fills the card without touching listeners or the click block, which lets the route change
    /// the level on an open card. A level without a config is shown with a default one.
    /// </summary>
    public void SetVisualsExternally(SeasonLevelData level, RenderTexture? renderTexture, Sprite? backgroundBlurImage)
    {
        var config = level.LevelConfig ?? new();
        (LevelNameLabel.Text, LeagueNameLabel.Text) = (config.LevelName, config.LeagueName);
        frame.DifficultyWidget.Initialize(config.DifficultyType);
        // The last matching entry wins. A difficulty with no entry leaves the button in the tone
        // it had before.
        if (LevelCardFrame.PlayButtonsColors.LastOrDefault(entry => entry.DifficultyType == config.DifficultyType) is { } color)
            frame.PlayButton.Tone = color.PlayButtonImage;

        InitializeLevelConfigData(level, config);
        frame.ShowPreview(renderTexture, backgroundBlurImage);
    }

    /// <summary>
    /// The returned task ends once the animations have been started, not when they are over, so
    /// awaiting it does not wait for the parts to arrive.
    /// </summary>
    public override async Task AnimatePopUpShow()
    {
        // An earlier sequence has to stop first, or it would go on moving the parts while they are
        // being hidden.
        KillAnimation();
        await Wait.Frame(Showing);
        // The parts are hidden before the card's own animation starts, so they don't appear in
        // their final places. That animation is not awaited, which lets the parts fly in alongside
        // it.
        HideAllAnimatingWidgets();
        base.AnimatePopUpShow().Forget();
        ShowAllAnimatingWidgets();
    }

    public void KillAnimation() => _showWidgetsSequence?.Stop();

    /// <summary>
    /// Overrides should call this first version too, since ShowAllAnimatingWidgets animates the
    /// Play button and the difficulty tag on both cards.
    /// </summary>
    public virtual void HideAllAnimatingWidgets()
    {
        (HeaderFader.Alpha, HeaderFader.Scale) = (0f, START_HEADER_SCALE);
        frame.PlayButtonContainer.Collapse();
        frame.DifficultyWidget.ForceHide();
    }

    /// <summary>
    /// The order is a pause of 0.2, the parts of the derived card, the Play button, and last the
    /// tag. The sequence is kept so that KillAnimation can stop it halfway.
    /// </summary>
    public void ShowAllAnimatingWidgets() => _showWidgetsSequence = ShowParts(new Sequence(Node).Pause(DELAY_BEFORE_ANIMATING_PARTS_MS))
        .Then(frame.PlayButtonContainer.ScaleTo(1f, PLAY_BUTTON_SHOW_DURATION).Eased(Ease.OutBack))
        .Then(frame.DifficultyWidget.Animate);

    public void CLickOnPlayButton() => RaiseOnce(OnPlayClick);

    public void ClickOnCloseButton() => RaiseOnce(OnCloseClick);

    /// <summary>
    /// Every listener added here is taken off in RemoveSignals. Extend the two together, in
    /// overrides as well.
    /// </summary>
    public virtual void ConnectSignals()
    {
        CloseButton?.AddListener(ClickOnCloseButton);
        frame.PlayButton.Button.AddListener(CLickOnPlayButton);
        foreach (var rect in InterractiveRects)
            rect.Initialize();
    }

    public virtual void RemoveSignals()
    {
        CloseButton?.RemoveListener(ClickOnCloseButton);
        frame.PlayButton.Button.RemoveListener(CLickOnPlayButton);
        foreach (var rect in InterractiveRects)
            rect.Release();
    }

    /// <summary>
    /// Stops the sequence before the listeners go, so a card closed early does not keep animating
    /// its parts.
    /// </summary>
    public override void ReleasePopUpSignals()
    {
        KillAnimation();
        RemoveSignals();
    }

    protected static Tween Grow(Element part) => part.ScaleTo(1f, ANIMATION_APRT_SHOW_DURATION);

    protected static Tween FadeIn(Element part) => part.FadeTo(1f, ANIMATION_APRT_SHOW_DURATION);

    protected abstract void InitializeLevelConfigData(SeasonLevelData level, GameLevelConfig config);

    /// <summary>Adds what comes between the opening pause and the Play button.</summary>
    protected abstract Sequence ShowParts(Sequence sequence);

    /// <summary>
    /// Play and Close share one flag, so whichever is clicked first silences the other until the
    /// next Initialize. After Play, for instance, a click on Close raises nothing.
    /// </summary>
    private void RaiseOnce(GameEvent click)
    {
        if (_isInterractionBlocked)
            return;

        // Set before the event is raised, so a click that arrives while the handlers run is
        // already ignored.
        _isInterractionBlocked = true;
        click.Raise();
    }
}
