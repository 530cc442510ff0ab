/// <summary>The colours of the markers that show testers how a throw was worked out.</summary>
public static class MarkerColors
{
    public static readonly Color Sample = new(1f, 0.92f, 0.016f);
    public static readonly Color Closest = new(1f, 0f, 0f);
    public static readonly Color Reaction = new(0f, 1f, 1f);
    public static readonly Color Target = new(0f, 1f, 0f);
}
