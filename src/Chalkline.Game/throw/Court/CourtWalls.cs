/// <summary>Lays out fences around the court.</summary>
public static class CourtWalls
{
    /// <summary>Four boxes that stand on the floor and close a ring, a margin outside the lines.</summary>
    public static IEnumerable<Bounds> Around(float margin, float thickness, float height)
    {
        var inner = new Vector3(CourtMeasures.HalfWidth + margin, 0f, CourtMeasures.HalfLength + margin);
        var outer = inner + new Vector3(thickness, height, thickness);
        return
        [
            new(new(inner.X, 0f, -outer.Z), outer),
            new(new(-outer.X, 0f, -outer.Z), outer with { X = -inner.X }),
            new(new(-outer.X, 0f, inner.Z), outer),
            new(new(-outer.X, 0f, -outer.Z), outer with { Z = -inner.Z }),
        ];
    }
}
