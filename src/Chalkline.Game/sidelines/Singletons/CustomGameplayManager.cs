/// <summary>A component that is the instance of its kind from <see cref="Register"/> until <see cref="Release"/>.</summary>
public abstract class CustomGameplayManager<T> : Component where T : CustomGameplayManager<T>
{
    private static readonly EngineLocal<T?> instance = new(() => null);

    public static T? Instance => instance.Value;

    public void Register() => instance.Value = (T)this;

    public void Release() => instance.Value = null;
}
