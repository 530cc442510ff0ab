/// <summary>One row of the goals table: a description, and a star that is filled once the goal is met.</summary>
public sealed class GameGoalTaskWidget : Component
{
    private const float SlideSeconds = 0.1f;
    private const float FlashSeconds = 0.4f;

    private static readonly Color Highlight = Color.Hex(0xFFEB04);

    public required InterractibleRect InterractionRect { private get; init; }

    public required Label GoalLabel { private get; init; }

    public required Star Star { private get; init; }

    public required Element Ping { private get; init; }

    /// <summary>What slides from the hide area to the show area; all three share a parent.</summary>
    public required Element Container { private get; init; }

    public required Node HideArea { private get; init; }

    public required Node ShowArea { private get; init; }

    public bool IsCompleted { get; private set; }

    public void ConnectSignals() => InterractionRect.Initialize();

    public void RemoveSignals() => InterractionRect.Release();

    public void SetClearData()
    {
        SetGoalData("", isCompleted: false, fillStarsInstant: false);
        Star.Active = false;
    }

    public void SetGoalData(string description, bool isCompleted, bool fillStarsInstant)
    {
        IsCompleted = isCompleted;
        GoalLabel.Text = description;
        Ping.Alpha = 0f;
        Star.Active = true;
        PoseStar(scale: 1f, alpha: isCompleted && fillStarsInstant ? 1f : 0f);
    }

    public void PrepareBeforeShow()
    {
        Container.StopTweens();
        Container.Alpha = 0f;
        Container.LocalPosition = HideArea.LocalPosition;
    }

    public void AnimateShow(float delay)
    {
        Container.FadeTo(1f, SlideSeconds).After(delay);
        Container.LocalMoveTo(ShowArea.LocalPosition, SlideSeconds).Eased(Ease.OutCubic).After(delay);
    }

    /// <summary>Stamps the star of a met goal, and ends while the flash still fades. An unmet goal takes no time.</summary>
    public async Task AnimateWidgetPing(CancellationToken cancellation = default)
    {
        PoseStar(scale: 1.4f, alpha: 0f);
        if (!IsCompleted)
            return;

        var gold = Star.Gold;
        GoalLabel.ColorTo(Palette.Text, FlashSeconds).From(Highlight);
        Ping.FadeTo(0f, FlashSeconds).From(1f);
        new Sequence(Node).Then(Node.ScaleTo(1.1f, 0.1f)).Then(Node.ScaleTo(1f, 0.2f));
        new Sequence(gold)
            .Then(gold.ScaleTo(1f, 0.1f)).With(gold.FadeTo(1f, 0.1f))
            .Then(gold.ScaleTo(0.8f, 0.1f))
            .Then(gold.ScaleTo(1f, 0.1f));
        await Wait.Seconds(0.2f, cancellation);
    }

    private void PoseStar(float scale, float alpha)
    {
        Star.Gold.StopTweens();
        (Star.Gold.Scale, Star.Gold.Alpha) = (scale, alpha);
    }
}
