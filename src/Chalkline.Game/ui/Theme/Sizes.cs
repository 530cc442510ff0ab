/// <summary>The measures that the building blocks share, in interface units.</summary>
public static class Sizes
{
    public const float Outline = 6f;
    public const float Lip = 14f;

    public const float SmallRadius = 22f;
    /// <summary>
    /// Toasts round both their fill and their outline by this, so the two edges keep the same
    /// corners when it changes.
    /// </summary>
    public const float Radius = 34f;
    public const float LargeRadius = 56f;

    public const float SmallIcon = 64f;
    public const float Icon = 96f;

    /// <summary>
    /// Toasts take this width too, so changing it also resizes them.
    /// </summary>
    public const float WindowWidth = 920f;
    public const float ButtonWidth = 560f;
    public const float ButtonHeight = 164f;
    public const float SmallButtonHeight = 124f;
    public const float IconButton = 124f;
    public const float RowHeight = 132f;
    public const float PillHeight = 80f;
}
