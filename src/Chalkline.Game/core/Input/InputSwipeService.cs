/*
 * Remembers where the pointer went down and, on release, names the direction between the two
 * points and raises OnSwipe.
 */
namespace Zorvane.Core.Input;

/// <inheritdoc/>
public sealed class InputSwipeService : IInputSwipeService
{
    private Vector2 _startTouchPosition;
    private Vector2 _endTouchPosition;

    public InputSwipeService(IInputBasicService inputBasic, ISwipeDirectionsService swipeDirectionsService)
    {
        inputBasic.OnTouch.Add(() => _startTouchPosition = inputBasic.GetTouchPosition());
        inputBasic.OnRelease.Add(() =>
        {
            // Stored before SendSwipe, because GetSwipeData reads both points from the fields. A
            // swipe sent from elsewhere carries the points of the last touch.
            _endTouchPosition = inputBasic.GetTouchPosition();
            SendSwipe(swipeDirectionsService.FindSwipe((_endTouchPosition - _startTouchPosition).Normalized));
        });
    }

    public GameEvent<SwipeData> OnSwipe { get; } = new();

    public void SendSwipe(SwipeDirection direction) => OnSwipe.Raise(GetSwipeData(direction));

    public SwipeData GetSwipeData(SwipeDirection direction) => new(_startTouchPosition, _endTouchPosition, direction);
}
