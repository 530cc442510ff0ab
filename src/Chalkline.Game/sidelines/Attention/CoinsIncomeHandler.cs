/// <summary>Floats a "+5" up beside a coin in the world.</summary>
public sealed class CoinsIncomeHandler(Label coinsIncomeLabel, SpriteView sprite, Node holder, Node moveFromPoint, Node moveToPoint)
    : Component
{
    public const float ANIMATION_DURATION = 1.5f;

    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.1f;
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.4f;
    /// <summary>
    /// Half of 1.5 s: the fade starts at 0.75 s and lasts 0.75 s, so it ends together with the
    /// upward move.
    /// </summary>
    private const float FadeSeconds = ANIMATION_DURATION / 2f;

    private Sequence? _animation;

    public void Initialize()
    {
        ReleaseWidget();
        SetAlpha(0f);
    }

    public void LaunchWidget(int incomeCoinsAmount)
    {
        if (incomeCoinsAmount <= 0)
            return;

        // An earlier run may have left the label part way up, so it goes back to its start before
        // the new run.
        ReleaseWidget();
        SetAlpha(1f);
        coinsIncomeLabel.Text = $"+{incomeCoinsAmount}";
        // The two scale steps follow each other and fill the 1.5 s (0.1 + 1.4); the others run
        // beside them from their own start times.
        _animation = new Sequence(Node)
            .Then(holder.ScaleTo(PopScale, PopSeconds).Eased(Ease.OutBack))
            .Then(holder.ScaleTo(1f, ANIMATION_DURATION - PopSeconds))
            .At(0f, coinsIncomeLabel.PunchScale(Punch, PunchSeconds))
            .At(0f, coinsIncomeLabel.MoveTo(moveToPoint.Position, ANIMATION_DURATION))
            .At(FadeSeconds, Tween.Value(Node, 1f, 0f, FadeSeconds, SetAlpha))
            .OnComplete(ReleaseWidget);
    }

    /// <summary>
    /// Leaves alpha alone: the callers set it, or the finished fade has brought it to 0.
    /// </summary>
    public void ReleaseWidget()
    {
        _animation?.Stop();
        coinsIncomeLabel.Position = moveFromPoint.Position;
        coinsIncomeLabel.Scale = 1f;
    }

    private void SetAlpha(float alpha) => (coinsIncomeLabel.Alpha, sprite.Tint) = (alpha, sprite.Tint.WithAlpha(alpha));
}
