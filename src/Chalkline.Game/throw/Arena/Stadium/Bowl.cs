/// <summary>A straight piece of the ring around the court, between two spokes that point outwards from the court's edge.</summary>
public readonly record struct Bay(Ray Left, Ray Right)
{
    public bool IsCorner => Left.Origin == Right.Origin;

    public float Yaw => (Left.Direction + Right.Direction).Heading;

    /// <summary>From 0 at its left to 1 at its right, as seen from the court.</summary>
    public Vector3 At(float across, float outside, float height) =>
        Vector3.Lerp(Left.Origin + Left.Direction * outside, Right.Origin + Right.Direction * outside, across) + Vector3.Up * height;

    public float WidthAt(float outside) => Vector3.Distance(At(0f, outside, 0f), At(1f, outside, 0f));
}

/// <summary>A row of seats: how far outside the court's lines its front edge is, its floor's height, and how well it is lit.</summary>
public readonly record struct SeatRow(float Outside, float Height, float Rise, float Light);

/// <summary>The plan of the stands: two tiers round the court, with a balcony front between them.</summary>
public static class Bowl
{
    public const float RowDepth = 1.6f;
    public const float AisleWidth = 1.3f;
    public const float Front = 6.5f;
    public const float Balcony = Front + RowsInTier * RowDepth;
    public const float BackWall = Balcony + RowsInTier * RowDepth;
    public const float RibbonBottom = 8.6f;
    public const float RibbonTop = 10f;
    public const float Eaves = 26f;

    private const int RowsInTier = 7;
    private const int BaysInCorner = 3;

    /// <summary>Clockwise from the left of the attacked end.</summary>
    public static Bay[] Bays { get; } = [.. CourtPlan.Sides.SelectMany(BaysOf)];

    /// <summary>Front to back. The light falls away from the court, which keeps the eye on the play.</summary>
    public static SeatRow[] Rows { get; } =
    [
        .. Enumerable.Range(0, RowsInTier).Select(row =>
            new SeatRow(Front + row * RowDepth, 0.9f + 0.88f * row, 0.88f, 0.8f - 0.05f * row)),
        .. Enumerable.Range(0, RowsInTier).Select(row =>
            new SeatRow(Balcony + row * RowDepth, 9.8f + 1.2f * row, 1.2f, 0.54f - 0.04f * row)),
    ];

    private static IEnumerable<Bay> BaysOf(CourtSide side)
    {
        var count = side.IsEnd ? 3 : 5;
        for (var i = 0; i < count; i++)
            yield return new(Spoke((float)i / count, 0f), Spoke((i + 1f) / count, 0f));
        for (var i = 0; i < BaysInCorner; i++)
            yield return new(Spoke(1f, 90f * i / BaysInCorner), Spoke(1f, 90f * (i + 1) / BaysInCorner));

        Ray Spoke(float along, float turn) =>
            new(side.At(side.Length * (along - 0.5f), 0f, 0f), Quaternion.Euler(0f, side.Yaw + turn, 0f) * Vector3.Forward);
    }
}
