/// <summary>The edge of the hair on the right half of the head, from the forehead to the nape, as bearings on the skull.</summary>
public static class Hairline
{
    private static readonly Vector2[] RoundTheEar =
        [new(70, 6), new(71, -13), new(80, -13), new(84, 10), new(104, 10), new(120, -18)];
    private static readonly Vector2[] Nape = [new(148, -36), new(180, -40)];

    /// <summary>Receding a little at the temples.</summary>
    public static readonly Vector2[] Natural = [new(0, 36), new(20, 38), new(42, 39), new(53, 22), .. RoundTheEar, .. Nape];

    /// <summary>Cut straight across the forehead, with square corners.</summary>
    public static readonly Vector2[] Squared = [new(0, 32), new(22, 32), new(47, 33), new(52, 18), .. RoundTheEar, .. Nape];

    /// <summary>Only the top of the head: the sides and the back are shaved.</summary>
    public static readonly Vector2[] Faded =
        [new(0, 34), new(22, 34), new(47, 33), new(70, 27), new(95, 24), new(125, 19), new(152, 12), new(180, 9)];
}
