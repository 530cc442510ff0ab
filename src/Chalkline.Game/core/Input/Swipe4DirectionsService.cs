namespace Zorvane.Core.Input;

/// <summary>Sectors of just over 45 degrees around each axis; an exact diagonal counts as up or down.</summary>
public sealed class Swipe4DirectionsService : ISwipeDirectionsService
{
    private const float Threshold = 0.707f;

    public static readonly Vector2 Up = new(0, 1);
    public static readonly Vector2 Down = new(0, -1);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Left = new(-1, 0);

    internal static readonly (Vector2 Vector, SwipeDirection Direction)[] Axes =
        [(Up, SwipeDirection.Up), (Down, SwipeDirection.Down), (Left, SwipeDirection.Left), (Right, SwipeDirection.Right)];

    public SwipeDirection FindSwipe(Vector2 currentSwipe) =>
        Array.Find(Axes, axis => Vector2.Dot(currentSwipe, axis.Vector) > Threshold).Direction;
}
