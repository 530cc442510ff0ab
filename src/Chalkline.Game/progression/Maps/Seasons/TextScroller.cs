/// <summary>One label or picture that runs across a name plate.</summary>
public sealed record MovingItemData(Element RectTransform, float Width);

/// <summary>
/// A season's name plate, whose labels run from left to right in a loop: one that leaves on the right comes back in on the
/// left. The plate cuts them at its edges.
/// </summary>
public sealed class TextScroller : Component
{
    private readonly List<MovingItemData> _movingRects = [];
    private float parentWidth;
    private float halfOfArea;

    public required Color OriginalLabelColor { private get; init; }
    public required Color LockedColor { private get; init; }
    public required Element LockOverlay { private get; init; }
    public required Element WidgetRect { private get; init; }
    public required IReadOnlyList<Label> SeasonNameLabels { private get; init; }
    public required IReadOnlyList<Element> LockImages { private get; init; }
    public float MoveSpeed { private get; init; } = 0.6f;

    public void Initialize()
    {
        parentWidth = WidgetRect.Size.X;
        halfOfArea = parentWidth / 2f;
        _movingRects.Clear();
        foreach (var item in SeasonNameLabels.Cast<Element>().Concat(LockImages))
            _movingRects.Add(new(item, item.Size.X));
    }

    public void InitializeVisuals(string seasonName, bool isUnlocked)
    {
        foreach (var image in LockImages)
            image.Active = !isUnlocked;
        LockOverlay.Active = !isUnlocked;
        foreach (var label in SeasonNameLabels)
            (label.Text, label.Color) = (seasonName, isUnlocked ? OriginalLabelColor : LockedColor);
    }

    public void InitializeVisuals(int seasonIndex, bool isUnlocked) => InitializeVisuals($"SEASON {seasonIndex + 1}", isUnlocked);

    protected override void OnFirstActive() => Initialize();

    protected override void OnUpdate()
    {
        for (var i = 0; i < _movingRects.Count; i++)
        {
            var (rect, width) = _movingRects[i];
            var x = rect.Offset.X + MoveSpeed * Time.Delta;
            if (x > width / 2f + halfOfArea)
                x = -halfOfArea - width / 2f;
            rect.Offset = rect.Offset with { X = x };
        }
    }
}
