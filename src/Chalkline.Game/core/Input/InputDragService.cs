/*
 * Follows the pointer between press and release, and once a frame compares its position with the
 * last one reported. The press sets the starting point, and each report moves it.
 */
namespace Zorvane.Core.Input;

/// <inheritdoc/>
public sealed class InputDragService : IInputDragService
{
    private readonly IInputBasicService _inputBasicService;
    private bool _isDragging;
    private Vector2 _start;
    private long _pressFrame;

    public InputDragService(IInputBasicService inputBasicService, GameEngine engine)
    {
        _inputBasicService = inputBasicService;
        inputBasicService.OnTouch.Add(BeginDrag);
        inputBasicService.OnRelease.Add(() => _isDragging = false);
        engine.On(FramePhase.Continuations).Add(Report);
    }

    public GameEvent<Vector2> OnDragAction { get; } = new();

    private void BeginDrag() => (_isDragging, _start, _pressFrame) = (true, _inputBasicService.GetTouchPosition(), Time.Frame);

    private void Report()
    {
        var position = _inputBasicService.GetTouchPosition();
        // The press frame is skipped without moving _start, so movement within it is carried into
        // the next report.
        if (!_isDragging || Time.Frame == _pressFrame || position == _start)
            return;

        var delta = position - _start;
        _start = position;
        // On a screen 1000 wide, 50 pixels to the right give an x of 0.05.
        OnDragAction.Raise(delta / Screen.Size);
    }
}
