/*
 * Turns the pointer's press and release into OnTouch and OnRelease, listening from construction
 * until Disable or Dispose.
 */
namespace Zorvane.Core.Input;

/// <inheritdoc cref="IInputBasicService"/>
public sealed class InputBasicService : IInputBasicService, IDisposable
{
    private readonly DefaultInputs _defaultInputs;

    public InputBasicService(InputQueue input)
    {
        _defaultInputs = new(input);
        _defaultInputs.Touch.PrimaryTouch.Started.Add(OnTouch.Raise);
        _defaultInputs.Touch.PrimaryTouch.Canceled.Add(OnRelease.Raise);
        Enable();
    }

    public GameEvent OnTouch { get; } = new();

    public GameEvent OnRelease { get; } = new();

    public Vector2 GetTouchPosition() => _defaultInputs.Touch.PrimaryPosition;

    public void Enable() => _defaultInputs.Enable();

    /// <summary>
    /// Disabling while the pointer is down raises OnRelease, because the press action is set to up.
    /// </summary>
    public void Disable() => _defaultInputs.Disable();

    public void Dispose()
    {
        // Cleared before the inputs are disposed, since that disabling would otherwise raise
        // OnRelease during a held press.
        _defaultInputs.Touch.PrimaryTouch.Started.Clear();
        _defaultInputs.Touch.PrimaryTouch.Canceled.Clear();
        _defaultInputs.Dispose();
    }
}
