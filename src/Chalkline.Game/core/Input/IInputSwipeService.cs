namespace Zorvane.Core.Input;

/// <summary>Reports every release as a swipe; a tap has no direction.</summary>
public interface IInputSwipeService
{
    GameEvent<SwipeData> OnSwipe { get; }
}
