/// <summary>
/// Where the match's interface may stand. The camera keeps the hoop, the receivers and the holder in the middle of the screen,
/// so everything lies either above the backboard or below the holder's feet.
/// </summary>
public static class HudBands
{
    /// <summary>The depth of the currency bar and the settings button.</summary>
    public const float TopBar = Gap.Margin + Sizes.IconButton + Gap.Small;

    // Down from the top of the screen.
    public const float ScoreBoard = 208f;
    public const float Cheer = 316f;
    public const float Backboard = 440f;

    // Up from the bottom.
    public const float Hint = 24f;
    public const float Banner = 144f;
}
