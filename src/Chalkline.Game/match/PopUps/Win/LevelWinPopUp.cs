/// <summary>The win screen. It frames the celebration instead of covering it, and stays until the scene changes.</summary>
public sealed class LevelWinPopUp(PopUpLayer layer, InterractibleSoundsService sounds, CustomHapticsService haptics) : PopUp(layer)
{
    private const float BackgroundSeconds = 0.1f;
    private const float ButtonSeconds = 0.2f;
    private const int PauseMs = 250;

    private bool _isButtonsBlocked;
    /// <summary>
    /// Held from Initialize until the animation reaches the announcement; null skips that step.
    /// </summary>
    private ProgressionMessageData? _progressionMessageData;

    public GameEvent OnHomeButtonTriggered { get; } = new();

    public GameEvent OnDoubleRewardTriggered { get; } = new();

    public required VictoryCrest Crest { private get; init; }

    public required Confetti Confetti { private get; init; }

    public required Element BackgroundContainer { private get; init; }

    public required StretchToScreenBottom BackgroundImageStretcher { private get; init; }

    public required GameGoalsTableWidget GameGoalsWidget { private get; init; }

    public required NewFameModeWidget NewGameModeWidget { private get; init; }

    public required RewardPlate Rewards { private get; init; }

    public required Node ButtonsContainer { private get; init; }

    public required BasicButton HomeButton { private get; init; }

    public required BasicButton DoubleRewardButton { private get; init; }

    /// <summary>What the double-reward button lies in. A click resets a button's own scale, so this is what shrinks.</summary>
    public required Element DoubleRewardSlot { private get; init; }

    /// <summary>Where rewards fly from.</summary>
    public Node MoneyRewardOrigin => Rewards;

    /// <summary>
    /// Has to run before AnimatePopUpShow, which expects the pieces hidden and the goals wired.
    /// ReleasePopUpSignals undoes the listeners added here.
    /// </summary>
    public void Initialize(IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors, ProgressionMessageData? messageData)
    {
        _progressionMessageData = messageData;
        // A press on home blocks the buttons and nothing on that path frees them, so each showing
        // starts by doing it.
        UnblockButtons();
        GameGoalsWidget.Initialize(gameGoalsProcessors, fillStarsInstant: false);
        BackgroundImageStretcher.StretchToBottomOfScreen();
        NewGameModeWidget.PrepareToShow();
        // The crest lays out one socket for each goal, so it needs the count before Show.
        Crest.PrepareToShow(gameGoalsProcessors.Count);
        PrepareVisuals();
        ConnectSignals();
    }

    public void BlockButtons() => _isButtonsBlocked = true;

    public void UnblockButtons() => _isButtonsBlocked = false;

    /// <summary>Says what the level has paid so far.</summary>
    public void ShowRewards(string text) => Rewards.Show(text);

    public override async Task AnimatePopUpShow()
    {
        // Read before the first await, so that each wait below is tied to the showing that started
        // this animation.
        var showing = Showing;
        await base.AnimatePopUpShow();
        Crest.Show();
        Confetti.Shower();
        BackgroundContainer.FadeTo(1f, BackgroundSeconds);
        BackgroundContainer.ScaleTo(1f, BackgroundSeconds).Eased(Ease.InBack);
        await Wait.Seconds(BackgroundSeconds, showing);
        // Together with the wait above, the goals start 0.35 seconds after the sheet begins to
        // land.
        await Wait.Milliseconds(PauseMs, showing);
        // Goals report through OnGoalPinged, which CelebrateStar answers by filling a socket in
        // the crest.
        await GameGoalsWidget.AnimateCompletedGoals(showing);
        await NewGameModeWidget.AnimateMessageShow(_progressionMessageData, showing);
        await Wait.Milliseconds(PauseMs, showing);
    }

    /// <summary>
    /// The row is collapsed by PrepareVisuals, so home and the double reward cannot be reached
    /// until the caller asks for this. The task ends with the growth.
    /// </summary>
    public Task AnimateNextButtonShow() => ButtonsContainer.ScaleTo(1f, ButtonSeconds).Eased(Ease.OutBack).Ended;

    /// <summary>Home slides to the middle as the button goes.</summary>
    public void HideDoubleRewardButton()
    {
        // Takes the clicks away at once, while the button is still visibly shrinking.
        DoubleRewardSlot.IgnoresPointer = true;
        DoubleRewardSlot.ScaleTo(0f, ButtonSeconds);
        // Scaling changes only how the slot looks; shrinking its size is what gives its room in
        // the row back to home.
        DoubleRewardSlot.ResizeTo(Vector2.Zero, ButtonSeconds);
    }

    public override void ReleasePopUpSignals() => RemoveSignals();

    private void PrepareVisuals()
    {
        Confetti.Clear();
        BackgroundContainer.StopTweens();
        (BackgroundContainer.Alpha, BackgroundContainer.Scale) = (0f, 1.5f);
        // Undoes HideDoubleRewardButton from an earlier showing. Its tweens are stopped first, or
        // they would carry on shrinking the slot.
        DoubleRewardSlot.StopTweens();
        (DoubleRewardSlot.IgnoresPointer, DoubleRewardSlot.Scale) = (false, 1f);
        // UnitX adds the gap to the width alone: a button of 420 by 150 gets a slot of 420 plus
        // Gap.Medium by 150. The gap is part of the slot, so it goes when the slot shrinks to
        // nothing.
        DoubleRewardSlot.Size = ((Element)DoubleRewardButton.Node).Size + Vector2.UnitX * Gap.Medium;
        Rewards.Collapse();
        // Stays hidden until AnimateNextButtonShow.
        ButtonsContainer.Collapse();
    }

    private void ConnectSignals()
    {
        GameGoalsWidget.ConnectSignals();
        GameGoalsWidget.OnGoalPinged.Add(CelebrateStar);
        HomeButton.AddListener(HandleClickOnHomeButton);
        DoubleRewardButton.AddListener(HandleClickOnDoubleReward);
    }

    /// <summary>
    /// Mirrors ConnectSignals line by line; a listener added there needs its counterpart here.
    /// </summary>
    private void RemoveSignals()
    {
        GameGoalsWidget.RemoveSignals();
        GameGoalsWidget.OnGoalPinged.Remove(CelebrateStar);
        HomeButton.RemoveListener(HandleClickOnHomeButton);
        DoubleRewardButton.RemoveListener(HandleClickOnDoubleReward);
    }

    /// <summary>
    /// Runs once for each ping. EarnStar moves on to the next socket with every call and returns
    /// its position, which is where the confetti bursts. There must be no more pings than sockets,
    /// as the index is not checked there.
    /// </summary>
    private void CelebrateStar()
    {
        Confetti.Puff(Crest.EarnStar());
        sounds.PlaySound(InterractibleSoundType.TrophyPress);
        haptics.Light();
    }

    private void HandleClickOnHomeButton()
    {
        if (!_isButtonsBlocked)
            OnHomeButtonTriggered.Raise();
    }

    private void HandleClickOnDoubleReward()
    {
        if (!_isButtonsBlocked)
            OnDoubleRewardTriggered.Raise();
    }
}
