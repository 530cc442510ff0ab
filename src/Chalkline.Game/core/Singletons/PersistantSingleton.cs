/// <summary>A component that exists once for the whole run: found or made on first use, and kept across scenes.</summary>
public abstract class PersistantSingleton<T> : Component where T : PersistantSingleton<T>, new()
{
    private static readonly EngineLocal<T?> _instance = new(() => null);

    public static T Instance
    {
        get
        {
            if (_instance.Value is not { IsDestroyed: false } instance)
            {
                _instance.Value = instance = SceneSearch.FindLive<T>() ?? new Node(typeof(T).Name).Attach(new T());
                instance.Node.SetParent(GameEngine.Current.Root);
            }

            if (!instance.Node.Active)
            {
                Log.Info("T is disabled, enabling");
                instance.Node.Active = true;
            }

            return instance;
        }
    }

    public T EnsureInitialized() => Instance;
}
