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

    /// <summary>
    /// Where its words show on the screen over the whole of their rise, as the camera sees them now; null while it is hidden.
    /// </summary>
    public Rect? ScreenArea(Camera camera)
    {
        if (container.IsCollapsed)
            return null;

        var size = worldLabel.TextSize / WorldFlyingMessageTemplate.UnitsPerMetre;
        var start = _startPoint + container.LocalPosition;
        return Seen(camera, start, size) is { } low && Seen(camera, start + Vector3.Up, size) is { } high
            ? Rect.Between(Vector2.Min(low.Min, high.Min), Vector2.Max(low.Max, high.Max))
            : null;
    }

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

    // The words face the camera, so their corners lie along its own right and up.
    private static Rect? Seen(Camera camera, Vector3 centre, Vector2 size)
    {
        var (right, up) = (camera.Node.Rotation * Vector3.Right * (size.X / 2f), camera.Node.Rotation * Vector3.Up * (size.Y / 2f));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (across, down) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            var seen = camera.WorldToScreen(centre + across * right + down * up);
            if (seen.Z <= 0f)
                return null;

            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }

        return Rect.Between(min, max);
    }

    public void SetAlpha(float alpha) => (worldLabel.Alpha, backgroundRenderer.Alpha) = (TARGET_ALPHA_TEXT * alpha, TARGET_ALPHA_SHADE * alpha);
}
