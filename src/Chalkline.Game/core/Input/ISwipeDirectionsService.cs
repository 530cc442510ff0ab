namespace Zorvane.Core.Input;

/// <summary>Names the direction of a swipe.</summary>
public interface ISwipeDirectionsService
{
    /// <param name="currentSwipe">A unit vector, or zero for a tap.</param>
    SwipeDirection FindSwipe(Vector2 currentSwipe);
}
