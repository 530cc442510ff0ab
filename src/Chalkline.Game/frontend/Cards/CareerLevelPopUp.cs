/// <summary>The card of a career level: its number and name, the two clubs and a teaser.</summary>
public sealed class CareerLevelPopUp(LevelCardFrame frame) : LevelPopUp(frame)
{
    public required Label LevelNumberLabel { private get; init; }
    public required TeamsInfoWidget TeamsInfoWidget { private get; init; }
    public required TeaserLabelsWidget TeaserLabelsWidget { private get; init; }
    public required Element RewardContainer { private get; init; }
    public required Element TeamsWidgetsFader { private get; init; }

    /// <summary>The offset that the teams slide in from.</summary>
    public required Vector2 HideArea { private get; init; }

    /// <summary>The offset that they come to rest at.</summary>
    public required Vector2 ShowArea { private get; init; }

    public required Element BottomPanelArea { private get; init; }
    public required IReadOnlyList<Element> BottomPanelWidgets { private get; init; }

    /// <summary>
    /// Sets the pose that ShowParts animates from, so it has to run before the card is shown.
    /// Otherwise the parts would already be in place.
    /// </summary>
    public override void HideAllAnimatingWidgets()
    {
        base.HideAllAnimatingWidgets();
        (TeamsWidgetsFader.Alpha, TeamsWidgetsFader.Offset) = (0f, HideArea);
        RewardContainer.Flatten();
        BottomPanelArea.Flatten();
        foreach (var widget in BottomPanelWidgets)
            widget.Collapse();
    }

    protected override void InitializeLevelConfigData(SeasonLevelData level, GameLevelConfig config)
    {
        // The index counts from 0, so the first level of a season shows 1.
        LevelNumberLabel.Text = $"{level.LevelIndexInSeason + 1}";
        TeamsInfoWidget.Initialize(level.SportClubsData);
        // Not awaited, so the card's setup goes on while the teaser labels are still being filled
        // in.
        TeaserLabelsWidget.SetLabels(config.TeaserLabelsData).Forget();
    }

    protected override Sequence ShowParts(Sequence sequence)
    {
        // The header grows and fades in together, then the teams fade in while sliding to
        // ShowArea, and the reward and the bottom panel follow in turn.
        sequence.At(0f, Grow(HeaderFader)).At(0f, FadeIn(HeaderFader))
            .Then(FadeIn(TeamsWidgetsFader)).With(TeamsWidgetsFader.OffsetTo(ShowArea, ANIMATION_APRT_SHOW_DURATION))
            .Then(Grow(RewardContainer))
            .Then(Grow(BottomPanelArea));

        // Read once, before the loop, because each tween added makes the sequence longer. All the
        // widgets therefore pop up together when the panel has grown. Reading it inside the loop
        // would play them one after another.
        var start = sequence.Duration;
        foreach (var widget in BottomPanelWidgets)
            sequence.At(start, widget.ScaleTo(1f, ANIMATION_APRT_SHOW_DURATION).Eased(Ease.OutBack));
        return sequence;
    }
}
