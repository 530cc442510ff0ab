namespace Oskra.TorvekSDK.Runtime;

/// <summary>A component that exists once for the whole run, found or made on first use.</summary>
public abstract class TorvekSingleton<T> : TorvekComponent where T : TorvekSingleton<T>, new()
{
    private static readonly EngineLocal<T> LazyInstance = new(CreateOrFindSingleton);

    public static T Instance => LazyInstance.Value;

    protected virtual bool ShouldPersistBetweenScenes => true;

    protected abstract void AwakeImpl();

    protected sealed override void OnCreated()
    {
        if (ShouldPersistBetweenScenes)
            Node.SetParent(GameEngine.Current.Root);
        AwakeImpl();
    }

    private static T CreateOrFindSingleton() =>
        SceneSearch.FindLive<T>() ?? GameEngine.Current.Root.Add(new Node(typeof(T).Name)).Attach(new T());
}
