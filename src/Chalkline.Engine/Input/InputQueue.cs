namespace Chalkline.Engine.Input;

public enum Key { Backspace, Enter, Escape, W }

/// <summary>
/// The pointer (mouse or finger) and the keyboard. The host queues what happens and the frame delivers it in order, so a
/// press and a release within one frame both arrive. Of several moves in a row only the last does, however fast the mouse.
/// </summary>
public sealed partial class InputQueue
{
    private readonly Queue<InputEvent> _events = [];

    private enum Kind { Move, Press, Release, Cancel, Key, Text }

    /// <summary>In <see cref="Screen"/> units.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Whether the last release came from losing focus rather than from the player letting go.</summary>
    public bool WasPointerCancelled { get; private set; }

    public GameEvent<Vector2> PointerMoved { get; } = new();
    public GameEvent<Vector2> PointerPressed { get; } = new();
    public GameEvent<Vector2> PointerReleased { get; } = new();
    public GameEvent<Key> KeyPressed { get; } = new();

    /// <summary>The host turns the system's text input on while this has listeners.</summary>
    public GameEvent<string> TextTyped { get; } = new();

    public void Move(Vector2 position) => _events.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position)
    {
        Move(position);
        _events.Enqueue(new(Kind.Press));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        _events.Enqueue(new(Kind.Release));
    }

    public void CancelPointer() => _events.Enqueue(new(Kind.Cancel));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Kind.Move when input.Position != PointerPosition && !(_events.TryPeek(out var next) && next.Kind == Kind.Move):
                    PointerMoved.Raise(PointerPosition = input.Position);
                    break;
                case Kind.Press when !IsPointerDown:
                    IsPointerDown = true;
                    PointerPressed.Raise(PointerPosition);
                    break;
                case Kind.Release or Kind.Cancel when IsPointerDown:
                    (IsPointerDown, WasPointerCancelled) = (false, input.Kind == Kind.Cancel);
                    PointerReleased.Raise(PointerPosition);
                    break;
                case Kind.Key:
                    KeyPressed.Raise(input.Key);
                    break;
                case Kind.Text:
                    TextTyped.Raise(input.Text);
                    break;
            }
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Position = default, Key Key = default, string Text = "");
}
