/// <summary>A component that a scene brings once and that others reach without a reference. It is never made on demand.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static readonly EngineLocal<T?> instance = new(() => null);

    public static T? Instance
    {
        get
        {
            if (instance.Value is not { IsDestroyed: false })
                instance.Value = SceneSearch.FindLive<T>();
            if (instance.Value is null)
                Log.Error($"{typeof(T)} MonoSingleton is null");
            return instance.Value;
        }
    }

    protected override void OnCreated() => instance.Value = (T)this;
}
