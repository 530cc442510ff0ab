/// <summary>A label in the world that pops up, rises and fades.</summary>
public sealed class WorldFlyingMessageWidget(Node container, Label worldLabel, Image backgroundRenderer) : Component
{
    public const float TARGET_ALPHA_TEXT = 1f;
    public const float TARGET_ALPHA_SHADE = 0.6f;
    public const float MOVE_DURATION = 1f;
    public const float SCALE_DURATION_UP = 0.1f;
    public const float SCALE_DURATION_DOWN = 0.1f;
    public const float STAY_DURATION = 0.1f;
    public const float FADE_OUT_DURATION = 0.2f;

    /// <summary>The background's vertical scale for each row of text.</summary>
    public const float RowScale = 0.2f;

    private Vector3 _startPoint;
    private Sequence? _animationSequence;

    public GameEvent<WorldFlyingMessageWidget> OnFlyingMessageCompleted { get; } = new();

    /// <summary>What it says, or null while it is hidden.</summary>
    public string? ShownText => container.IsCollapsed ? null : worldLabel.Text;

    public void Initialize(Vector3 point, LabelsData labels, WorldFlyingMessageLabelColorData? colors)
    {
        _startPoint = point;
        worldLabel.Text = labels.Text;
        if (colors is not null)
            (worldLabel.Color, worldLabel.Gradient) = (colors.OriginalColorBottom, (colors.GradientColorTop, colors.GradientColorBottom));
        backgroundRenderer.LocalScale = backgroundRenderer.LocalScale with { Y = labels.HasTwoRows ? 2f * RowScale : RowScale };
    }

    public void Launch()
    {
        _animationSequence?.Stop();
        (Node.Position, container.Scale) = (_startPoint, 1f);
        SetAlpha(1f);
        _animationSequence = new Sequence(Node)
            .Then(Node.MoveTo(_startPoint + Vector3.Up, MOVE_DURATION).Eased(Ease.OutQuad))
            .With(container.ScaleTo(1.2f, SCALE_DURATION_UP).Eased(Ease.OutBack))
            .At(SCALE_DURATION_UP, container.ScaleTo(1f, SCALE_DURATION_DOWN).Eased(Ease.InQuad))
            .Pause(STAY_DURATION)
            .Then(Tween.Value(Node, 1f, 0f, FADE_OUT_DURATION, SetAlpha))
            .OnComplete(() => OnFlyingMessageCompleted.Raise(this));
    }

    public void Hide()
    {
        _animationSequence?.Stop();
        SetAlpha(0f);
        container.Scale = 0f;
    }

    public void SetAlpha(float alpha) => (worldLabel.Alpha, backgroundRenderer.Alpha) = (TARGET_ALPHA_TEXT * alpha, TARGET_ALPHA_SHADE * alpha);
}
