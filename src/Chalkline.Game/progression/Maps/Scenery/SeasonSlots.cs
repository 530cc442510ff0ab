/// <summary>
/// Where things stand on a block of the map, which runs 30 along z from its own origin. The path enters in the middle of the
/// near edge, swings right and then left through the ten levels, and leaves in the middle of the far edge.
/// </summary>
public static class SeasonSlots
{
    public const float Length = 30f;
    public const float HalfWidth = 8f;
    public const float Swing = 3.8f;

    private const float FirstZ = 2.4f;
    private const float Pitch = 2.8f;

    /// <summary>The ground of a block leaves this much of a gap before the next one, which the path crosses on a bridge.</summary>
    public const float Gap = 1.6f;

    /// <summary>Level <paramref name="at"/> of the path, which may lie between levels; −0.5 and 9.5 are its two ends.</summary>
    public static Vector3 Path(float at) =>
        new(Swing * MathF.Sin(MathF.PI * (at + 0.5f) / 5f), 0f, FirstZ + Pitch * at);

    public static Vector3 Level(int index) => Path(index);
}
