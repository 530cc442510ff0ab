namespace Zorvane.Core.Input;

/// <summary>Where a swipe went, on a screen whose y points up.</summary>
public enum SwipeDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
    UpRight,
    UpLeft,
    DownRight,
    DownLeft,
}

/// <summary>One press and release, in screen pixels.</summary>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);
