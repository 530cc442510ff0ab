namespace Chalkline.Engine.Input;

/// <summary>
/// The screen as the game sees it, whatever the window's size: 1080 by 1920 units, from the bottom left. The pointer,
/// cameras and the interface all use these units.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = new(0, 0, Width, Height);
}
