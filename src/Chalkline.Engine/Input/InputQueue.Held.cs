namespace Chalkline.Engine.Input;

/// <summary>Which keys are down now, for play that goes on while a key is held rather than once per press.</summary>
public sealed partial class InputQueue
{
    private readonly HashSet<Key> _held = [];

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    /// <summary>The host calls this on every key down, repeats included.</summary>
    public void HoldKey(Key key) => _held.Add(key);

    public void LetGoOfKey(Key key) => _held.Remove(key);

    /// <summary>A window that loses focus hears no key come up, so it lets go of them all.</summary>
    public void LetGoOfKeys() => _held.Clear();
}
