using static CourtMeasures;

/// <summary>One of the court's four edges: the way that looks out over it, how far it is from the centre and how long.</summary>
public readonly record struct CourtSide(float Yaw, float Distance, float Length)
{
    public bool IsEnd => Distance > Length / 2f;

    /// <summary>A point to the right of the side's middle, at a height, and some way outside the line.</summary>
    public Vector3 At(float right, float height, float outside) =>
        Quaternion.Euler(0f, Yaw, 0f) * new Vector3(right, height, Distance + outside);
}

/// <summary>The outlines of the court's areas as (x, z) points, clockwise from above. Those of an end are the attacked end's.</summary>
public static class CourtPlan
{
    public const float KeyHalfWidth = 4.9f;
    public const float FreeThrowLine = HalfLength - 11.6f;
    public const float CircleRadius = 3.6f;

    public static CourtSide[] Sides { get; } =
    [
        new(0f, HalfLength, 2f * HalfWidth), new(90f, HalfWidth, 2f * HalfLength),
        new(180f, HalfLength, 2f * HalfWidth), new(270f, HalfWidth, 2f * HalfLength),
    ];

    public static Vector2[] ThreePointLine { get; } =
        [new(ThreePointRadius, HalfLength), .. Arc(HoopDistance, ThreePointRadius, 90f, 270f), new(-ThreePointRadius, HalfLength)];

    public static Vector2[] Key { get; } =
        [new(KeyHalfWidth, HalfLength), new(KeyHalfWidth, FreeThrowLine), new(-KeyHalfWidth, FreeThrowLine),
            new(-KeyHalfWidth, HalfLength)];

    public static Vector2[] CenterCircle { get; } = Arc(0f, CircleRadius, 0f, 360f);

    /// <summary>Round a point on the court's long axis, between two headings.</summary>
    public static Vector2[] Arc(float centerZ, float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) * MathF.Sqrt(radius) / 14f);
        return
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(step => MathF.SinCos(float.Lerp(from, to, (float)step / steps) * Maths.ToRadians))
                .Select(turn => new Vector2(turn.Sin * radius, centerZ + turn.Cos * radius)),
        ];
    }

    public static MeshBuilder AtBothEnds(IGeometry attackedEnd) =>
        new MeshBuilder().Place(attackedEnd, Color.White).Place(attackedEnd, Color.White, angles: new(0f, 180f, 0f));
}
