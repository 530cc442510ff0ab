/// <summary>The card of a celebrity's moment: whose it is, when it was, and the goals that earn its stars.</summary>
public sealed class CelebritiesLevelPopUp(LevelCardFrame frame) : LevelPopUp(frame)
{
    public required Label AdditionalLabelFirst { private get; init; }
    public required Label AdditionalLabelSecond { private get; init; }
    public required GameGoalsTableWidget GoalsTableWidget { private get; init; }
    public required Element RewardWidget { private get; init; }
    public required IReadOnlyList<Element> LinesImages { private get; init; }
    public required Element HelperLabel { private get; init; }
    public required Element BottomLineImage { private get; init; }
    public required Element CelebrityNameArea { private get; init; }
    public required Element GameYearLabel { private get; init; }
    public required Element DescriptionArea { private get; init; }

    /// <summary>
    /// Sets the starting state that ShowParts animates from. A part that ShowParts grows has to be
    /// shrunk here too, or it would stand in full view before its turn. The base call covers the
    /// header, the Play button and the difficulty tag.
    /// </summary>
    public override void HideAllAnimatingWidgets()
    {
        base.HideAllAnimatingWidgets();
        foreach (var part in (Element[])[.. LinesImages, BottomLineImage, HelperLabel])
            part.Narrow();
        foreach (var part in (Element[])[CelebrityNameArea, GameYearLabel, DescriptionArea, RewardWidget])
            part.Flatten();
        GoalsTableWidget.PrepareBeforeShow();
    }

    public override void ConnectSignals()
    {
        base.ConnectSignals();
        GoalsTableWidget.ConnectSignals();
    }

    public override void RemoveSignals()
    {
        base.RemoveSignals();
        GoalsTableWidget.RemoveSignals();
    }

    /// <summary>
    /// Runs from SetVisualsExternally, so it serves a refresh of an open card as well as a first
    /// showing.
    /// </summary>
    protected override void InitializeLevelConfigData(SeasonLevelData level, GameLevelConfig config)
    {
        (AdditionalLabelFirst.Text, AdditionalLabelSecond.Text) = config.TeaserLabelsData;
        // A level without a goals collection gives an empty list instead of failing.
        GoalsTableWidget.InitializeGoalsWidgetsPreview(
            [.. (config.GameGoalsCollection ?? []).Select(goal => goal.Description)], fillStarsInstant: false);
    }

    protected override Sequence ShowParts(Sequence sequence)
    {
        // Takes the sequence's length once the helper label is added, for example 0.2 of opening
        // pause plus 0.1 of growing. The lines are then all placed at that one time, so they grow
        // together and not in turn.
        var start = sequence.Then(Grow(HelperLabel)).Duration;
        foreach (var line in LinesImages)
            sequence.At(start, Grow(line));

        // Grow brings a part to scale 1 from wherever it is, so the header, which starts at twice
        // its size, shrinks into place while it fades in. The goals table is passed as a callback
        // that starts its own animation, and the base class adds the Play button after it.
        return sequence.Then(Grow(HeaderFader)).With(FadeIn(HeaderFader))
            .Pause(DELAY_BETWEEN_ANIMATING_PARTS_MS)
            .Then(Grow(RewardWidget))
            .Then(Grow(BottomLineImage))
            .Then(Grow(CelebrityNameArea))
            .Then(Grow(GameYearLabel))
            .Then(Grow(DescriptionArea))
            .Pause(DELAY_BETWEEN_ANIMATING_PARTS_MS)
            .Then(GoalsTableWidget.AnimateShow);
    }
}
