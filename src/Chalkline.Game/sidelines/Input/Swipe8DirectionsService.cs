/*
 * Names a swipe's direction by the first candidate whose dot product with it passes one shared
 * threshold, which gives the stated angles only for a swipe of length 1.
 */
namespace Zorvane.Core.Input;

/// <summary>About 25 degrees around each axis; the diagonals, whose vectors are longer than 1, take what lies between.</summary>
public sealed class Swipe8DirectionsService : ISwipeDirectionsService
{
    private const float Threshold = 0.906f;

    public static readonly Vector2 UpRight = new(1, 1);
    public static readonly Vector2 UpLeft = new(-1, 1);
    public static readonly Vector2 DownRight = new(1, -1);
    public static readonly Vector2 DownLeft = new(-1, -1);

    /// <summary>
    /// The axes must come first, since the diagonals' wider reach overlaps theirs. At 30 degrees
    /// the x axis gives 0.87 and fails, while UpRight gives 1.37 and wins.
    /// </summary>
    private static readonly (Vector2 Vector, SwipeDirection Direction)[] Candidates =
    [
        .. Swipe4DirectionsService.Axes,
        (UpRight, SwipeDirection.UpRight),
        (UpLeft, SwipeDirection.UpLeft),
        (DownLeft, SwipeDirection.DownLeft),
        (DownRight, SwipeDirection.DownRight),
    ];

    /// <summary>
    /// With no match, as for a zero swipe, Find returns a default pair and so the enum's zero
    /// value.
    /// </summary>
    public SwipeDirection FindSwipe(Vector2 currentSwipe) =>
        Array.Find(Candidates, candidate => Vector2.Dot(currentSwipe, candidate.Vector) > Threshold).Direction;
}
