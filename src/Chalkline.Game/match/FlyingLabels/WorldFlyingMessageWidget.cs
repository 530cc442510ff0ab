/// <summary>
/// A label in the world that pops up, rises and fades. Seen close, as at a dunk, the ball is high on the screen: the words
/// then rise no further than the foot of the score board, so the interface along the top never covers them.
/// </summary>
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

    /// <summary>How far down from the top of the screen the words stay, in screen units: under the score board.</summary>
    public const float Ceiling = HudBands.Cheer;

    /// <summary>How far the words rise over their showing, in metres.</summary>
    private const float Rise = 1f;

    /// <summary>How far the words may come down to stay under the ceiling, in metres: at most to where the ball was.</summary>
    private const float MostDrop = WorldFlyingMessageTemplate.Lift + Rise;

    private readonly Vector3 _lift = container.LocalPosition;

    private Vector3 _startPoint;
    private Sequence? _animationSequence;

    /// <summary>The camera whose screen the words keep under the ceiling; without one they rise freely.</summary>
    public Camera? Camera { get; set; }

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
        return Seen(camera, start, size) is { } low && Seen(camera, start + Vector3.Up * Rise, size) is { } high
            ? Rect.Between(Vector2.Min(low.Min, high.Min), Vector2.Max(low.Max, high.Max))
            : null;
    }

    /// <summary>Where its words show on the screen now, as the camera sees them; null while it is hidden.</summary>
    public Rect? WordsArea(Camera camera) =>
        container.IsCollapsed ? null : Seen(camera, Node.Position + container.LocalPosition, worldLabel.TextSize / WorldFlyingMessageTemplate.UnitsPerMetre);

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
        (Node.Position, container.Scale, container.LocalPosition) = (_startPoint, 1f, _lift);
        SetAlpha(1f);
        _animationSequence = new Sequence(Node)
            .Then(Node.MoveTo(_startPoint + Vector3.Up * Rise, MOVE_DURATION).Eased(Ease.OutQuad))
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

    // Once the rise has moved it for the frame: the words come down by what they would stand over the ceiling.
    protected override void OnLateUpdate()
    {
        if (Camera is not { } camera || container.IsCollapsed)
            return;

        container.LocalPosition = _lift;
        var centre = Node.Position + _lift;
        if (WordsArea(camera) is not { } words || words.Max.Y <= Screen.Height - Ceiling)
            return;

        var perMetre = camera.WorldToScreen(centre).Y - camera.WorldToScreen(centre + Vector3.Down).Y;
        if (perMetre > 0f)
            container.LocalPosition = _lift + Vector3.Down * MathF.Min((words.Max.Y - (Screen.Height - Ceiling)) / perMetre, MostDrop);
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
