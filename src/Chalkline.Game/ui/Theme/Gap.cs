/// <summary>The one spacing scale, in interface units.</summary>
public static class Gap
{
    public const float Tiny = 8f;
    public const float Small = 16f;
    public const float Medium = 24f;
    public const float Large = 40f;
    public const float Huge = 64f;

    /// <summary>Between the edge of the screen and what stands on it.</summary>
    public const float Margin = 32f;
}
