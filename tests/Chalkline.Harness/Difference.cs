namespace Chalkline.Harness;

/// <summary>The pixels in which two pictures of one scene differ, such as the scene with and without one of its parts.</summary>
public sealed class Difference
{
    private readonly Picture _picture;
    private readonly bool[] _changed;

    internal Difference(Picture picture, bool[] changed)
    {
        (_picture, _changed) = (picture, changed);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < changed.Length; i++)
        {
            if (!changed[i])
                continue;
            var point = picture.ScreenPointOf(i % picture.Width, i / picture.Width);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            Count++;
        }

        Box = Count == 0 ? default : Rect.Between(min, max);
    }

    /// <summary>How many pixels differ.</summary>
    public int Count { get; }

    /// <summary>The box round every pixel that differs, in <see cref="Screen"/> units; empty when none does.</summary>
    public Rect Box { get; }

    /// <summary>The share of an area's pixels that differ, from 0 to 1.</summary>
    public float ShareOf(Rect area)
    {
        var (changed, all) = (0, 0);
        foreach (var (x, y) in _picture.PixelsIn(area))
            (changed, all) = (changed + (_changed[y * _picture.Width + x] ? 1 : 0), all + 1);
        return all == 0 ? 0f : changed / (float)all;
    }

    /// <summary>Whether every pixel that differs lies in an area, give or take a margin in <see cref="Screen"/> units.</summary>
    public bool LiesWithin(Rect area, float margin = 4f) =>
        Count > 0 && area.Grown(margin) is var room && room.Contains(Box.Min) && room.Contains(Box.Max);

    public override string ToString() => Count == 0 ? "nothing" : $"{Count} pixels in {Box}";
}
