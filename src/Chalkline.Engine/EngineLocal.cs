namespace Chalkline.Engine;

/// <summary>
/// Process-wide state done safely: keep one in a static field, and each running engine has its own value, made on first
/// use and disposed with the engine.
/// </summary>
public sealed class EngineLocal<T>(Func<T> create)
{
    public T Value
    {
        get
        {
            if (GameEngine.Current.TryGetLocal(this, out var existing))
                return (T)existing!;

            return Value = create();
        }
        set => GameEngine.Current.SetLocal(this, value);
    }
}
