/// <summary>The action map of the menus: the primary pointer's press and position. It hears nothing until it is enabled.</summary>
public sealed class DefaultInputs(InputQueue input) : IDisposable
{
    public TouchActions Touch { get; } = new(input);

    public void Enable()
    {
        Disable();
        input.PointerPressed.Add(Start);
        input.PointerReleased.Add(Cancel);
    }

    public void Disable()
    {
        input.PointerPressed.Remove(Start);
        input.PointerReleased.Remove(Cancel);
        Touch.PrimaryTouch.Set(isDown: false);
    }

    public void Dispose() => Disable();

    private void Start(Vector2 position) => Touch.PrimaryTouch.Set(isDown: true);

    private void Cancel(Vector2 position) => Touch.PrimaryTouch.Set(isDown: false);

    /// <summary>The map "Touch".</summary>
    public sealed class TouchActions(InputQueue input)
    {
        public PressAction PrimaryTouch { get; } = new();

        public Vector2 PrimaryPosition => input.PointerPosition;
    }

    /// <summary>Starts when the pointer goes down and is cancelled when it comes up, always in turn.</summary>
    public sealed class PressAction
    {
        private bool _isDown;

        public GameEvent Started { get; } = new();

        public GameEvent Canceled { get; } = new();

        internal void Set(bool isDown)
        {
            if (isDown == _isDown)
                return;

            _isDown = isDown;
            (isDown ? Started : Canceled).Raise();
        }
    }
}
