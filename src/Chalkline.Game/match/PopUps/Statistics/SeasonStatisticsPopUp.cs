/// <summary>Sums a finished season up, on top of the win screen of its last level.</summary>
public sealed class SeasonStatisticsPopUp(PopUpLayer layer) : PopUp(layer)
{
    private const float StepSeconds = 0.1f;

    /// <summary>
    /// Checked on each click, while the listener stays attached. Initialize clears it, and
    /// BlockInteractions sets it until the next Initialize.
    /// </summary>
    private bool _isButtonsBlocked;
    /// <summary>
    /// Kept so that PrepareVisuals can stop a run that is still playing before it hides the pieces
    /// again.
    /// </summary>
    private Sequence? _popUpShowAnimation;

    public GameEvent OnHomeButtonTriggered { get; } = new();

    public required Node HeaderLabel { private get; init; }

    public required IReadOnlyList<Node> HeaderStars { private get; init; }

    public required Element TopStyleImage { private get; init; }

    public required Confetti Confetti { private get; init; }

    public required StatisticsPopUpSeasonInfoWidget SeasonSpecificationWidget { private get; init; }

    public required Node InfoLabel { private get; init; }

    public required StatisticsInfoRowWidget SuccessScoresAmountWidget { private get; init; }

    public required StatisticsInfoRowWidget SuccessPassAmountWidget { private get; init; }

    public required StatisticsInfoRowWidget StarsAmountWidget { private get; init; }

    /// <summary>The dunks.</summary>
    public required StatisticsInfoRowWidget AdditionalWidget { private get; init; }

    public required StatisticsInfoRowWidget PerformanceWidget { private get; init; }

    /// <summary>One under each row but the last.</summary>
    public required IReadOnlyList<Node> DividerLines { private get; init; }

    public required Element BackgroundPing { private get; init; }

    public required BasicButton HomeButton { private get; init; }

    /// <summary>
    /// Listed in the order they come in. PerformanceWidget has to stay last, because
    /// AnimatePopUpShow pairs the rows with DividerLines by position and brings this one in by
    /// itself.
    /// </summary>
    private StatisticsInfoRowWidget[] Rows =>
        [SuccessScoresAmountWidget, SuccessPassAmountWidget, StarsAmountWidget, AdditionalWidget, PerformanceWidget];

    /// <summary>A season without statistics shows zeros.</summary>
    public void Initialize(int starsAmount, SeasonGameplayStatisticsData? statistics, GameplayProgressionServiceType type, int seasonIndex)
    {
        // Only null statistics fall back to an empty set; the star count comes from the caller and
        // is shown as given.
        InitializeStatsWidgets(starsAmount, statistics ?? new());
        SeasonSpecificationWidget.Initialize(type, seasonIndex);
        PrepareVisuals();
        HomeButton.AddListener(HandleClickOnHomeButton);
        _isButtonsBlocked = false;
    }

    public void BlockInteractions() => _isButtonsBlocked = true;

    /// <summary>Ends as the figures start to come in.</summary>
    public override async Task AnimatePopUpShow()
    {
        await base.AnimatePopUpShow();
        await Wait.Milliseconds(250, Showing);

        var show = _popUpShowAnimation = new Sequence(Node).Then(HeaderLabel.ScaleTo(1f, StepSeconds));
        foreach (var star in HeaderStars)
            show.With(star.ScaleTo(1f, StepSeconds));
        // The card's Show only starts its tweens, which need 0.2 seconds: 0.1 for the background,
        // then 0.1 for what stands on it. The pause of 0.4 lets them finish. The fade of
        // TopStyleImage is started inside a lambda, so InfoLabel does not wait out its full
        // second.
        show.Then(SeasonSpecificationWidget.Show)
            .Then(Confetti.Shower)
            .Pause(0.4f)
            .Then(() => TopStyleImage.FadeTo(1f, 1f))
            .Then(InfoLabel.ScaleTo(1f, StepSeconds));
        // Zip stops at the shorter list, so five rows and four lines give four pairs, and the
        // fifth row follows after the loop.
        foreach (var (row, line) in Rows.Zip(DividerLines))
            show.Then(row.AnimateMoveIn).Then(line.ScaleTo(1f, StepSeconds)).Pause(0.04f);
        // The flash is set to full alpha within the sequence, not before it, so that it shows only
        // once the last figure is in. Home grows last of all.
        show.Then(PerformanceWidget.AnimateMoveIn)
            .Pause(0.2f)
            .Then(() => BackgroundPing.Alpha = 1f)
            .Then(BackgroundPing.FadeTo(0f, 0.5f))
            .Pause(0.2f)
            .Then(HomeButton.Node.ScaleTo(1f, StepSeconds));
    }

    public override void ReleasePopUpSignals() => HomeButton.RemoveListener(HandleClickOnHomeButton);

    /// <summary>
    /// Made shots as a share of all throws, cut down to a whole number: 2 made and 1 missed give
    /// 66.67, shown as 66. With no throws at all the first case returns 0 and avoids dividing zero
    /// by zero.
    /// </summary>
    private static int ShootingPercentage(int shots, int fails) =>
        shots + fails == 0 ? 0 : Math.Clamp((int)((float)shots / (shots + fails) * 100f), 0, 100);

    private void InitializeStatsWidgets(int starsAmount, SeasonGameplayStatisticsData statistics)
    {
        // The number of stored scores is both the first figure and the made shots in the
        // percentage, so the two rows agree.
        var shots = statistics.ThrowScoreData.ScoresDataCollection.Count;
        SuccessScoresAmountWidget.SetLabelText($"{shots}");
        SuccessPassAmountWidget.SetLabelText($"{statistics.PassesData.AllPassExecuted.Count}");
        StarsAmountWidget.SetLabelText($"{starsAmount}");
        AdditionalWidget.SetLabelText($"{statistics.DunksData.DunksAmountSuccess}");
        PerformanceWidget.SetLabelText($"{ShootingPercentage(shots, statistics.ThrowScoreData.ThrowFailsAmount)}%");
    }

    private void PrepareVisuals()
    {
        // Stopping comes before the resets, since a sequence still running would go on to scale up
        // pieces that were just hidden.
        _popUpShowAnimation?.Stop();
        Confetti.Clear();
        HeaderLabel.Flatten();
        foreach (var star in HeaderStars)
            star.Collapse();
        InfoLabel.Flatten();
        // This fade is started by the sequence but runs on its own, so stopping the sequence does
        // not cover it; left running, it would overwrite the zero alpha set next.
        TopStyleImage.StopTweens();
        (TopStyleImage.Alpha, BackgroundPing.Alpha) = (0f, 0f);
        SeasonSpecificationWidget.PrepareToShow();
        foreach (var row in Rows)
            row.ResetMovement();
        foreach (var line in DividerLines)
            line.Narrow();
        HomeButton.Node.Flatten();
    }

    private void HandleClickOnHomeButton()
    {
        if (!_isButtonsBlocked)
            OnHomeButtonTriggered.Raise();
    }
}
