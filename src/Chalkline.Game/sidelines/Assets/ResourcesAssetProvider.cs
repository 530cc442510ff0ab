/*
 * Reads authored records from the content folder by path and registers itself as a container
 * service; the async forms run the same reads after one frame's wait.
 */
namespace Zorvane.Modules.Core.AssetProvider;

/// <inheritdoc cref="IAssetProvider"/>
public sealed class ResourcesAssetProvider(ContentFolder content) : IAssetProvider
{
    /// <summary>
    /// A path with no file gives null instead of reaching the read.
    /// </summary>
    public T? Load<T>(string path) where T : class => content.Exists($"{path}.json") ? content.Read<T>($"{path}.json") : null;

    public T[] LoadAll<T>(string path) where T : class => [.. content.List(path).Select(content.Read<T>)];

    public Task<T?> LoadAsync<T>(string path) where T : class => LoadAsyncInternal(() => Load<T>(path));

    public Task<T[]> LoadAllAsync<T>(string path) where T : class => LoadAsyncInternal(() => LoadAll<T>(path));

    /// <summary>
    /// Only the wait is asynchronous: the load then runs in one go.
    /// </summary>
    private static async Task<T> LoadAsyncInternal<T>(Func<T> load)
    {
        await Wait.Frame();
        return load();
    }
}

public sealed class AssetProviderInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<ResourcesAssetProvider>();
}
