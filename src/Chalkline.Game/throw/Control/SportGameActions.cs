/// <summary>The match's input actions: a press and a position, from a finger or the left mouse button. Silent until enabled.</summary>
public sealed class SportGameActions(InputQueue input) : IDisposable
{
    public MapActions Map { get; } = new(input);

    public void Enable() => Map.Enable();

    public void Disable() => Map.Disable();

    public void Dispose() => Disable();

    public interface IMapActions
    {
        /// <summary>
        /// Called for the press and for the release alike; the position does not tell which.
        /// </summary>
        void OnPress(Vector2 position);

        void OnPosition(Vector2 position);
    }

    /// <summary>Both phases carry the pointer's position.</summary>
    public sealed class PointerAction
    {
        public GameEvent<Vector2> Performed { get; } = new();

        public GameEvent<Vector2> Canceled { get; } = new();
    }

    public sealed class MapActions(InputQueue input)
    {
        private readonly List<IMapActions> _listeners = [];

        public PointerAction Press { get; } = new();

        public PointerAction Position { get; } = new();

        public bool Enabled { get; private set; }

        /// <summary>
        /// Connects the queue's three pointer events to the actions. Listeners may be added before
        /// or after, since they hang on the actions and not on the queue.
        /// </summary>
        public void Enable()
        {
            // Taking the relays off first keeps a second Enable from connecting them twice, which
            // would report each press twice.
            Disable();
            Enabled = true;
            input.PointerPressed.Add(Press.Performed.Raise);
            input.PointerReleased.Add(Press.Canceled.Raise);
            input.PointerMoved.Add(Position.Performed.Raise);
        }

        /// <summary>
        /// Cuts the actions off from the queue but keeps their listeners, so Enable brings them all
        /// back.
        /// </summary>
        public void Disable()
        {
            Enabled = false;
            input.PointerPressed.Remove(Press.Performed.Raise);
            input.PointerReleased.Remove(Press.Canceled.Raise);
            input.PointerMoved.Remove(Position.Performed.Raise);
        }

        public void AddCallbacks(IMapActions? listener)
        {
            // A null listener is ignored, which lets SetCallbacks(null) just clear the list. One
            // already listed is skipped, so it is not called twice.
            if (listener is null || _listeners.Contains(listener))
                return;

            _listeners.Add(listener);
            Press.Performed.Add(listener.OnPress);
            Press.Canceled.Add(listener.OnPress);
            Position.Performed.Add(listener.OnPosition);
        }

        public void RemoveCallbacks(IMapActions listener)
        {
            _listeners.Remove(listener);
            Press.Performed.Remove(listener.OnPress);
            Press.Canceled.Remove(listener.OnPress);
            Position.Performed.Remove(listener.OnPosition);
        }

        public void SetCallbacks(IMapActions? listener)
        {
            // Loops over a copy, because RemoveCallbacks takes items out of the list and changing
            // a list during its own ForEach throws.
            _listeners.ToList().ForEach(RemoveCallbacks);
            AddCallbacks(listener);
        }
    }
}
