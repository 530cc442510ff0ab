namespace Zorvane.Modules.Core.AssetProvider;

/// <summary>Loads authored records by resource path: a path in the content folder, without its ending.</summary>
public interface IAssetProvider
{
    T? Load<T>(string path) where T : class;

    T[] LoadAll<T>(string path) where T : class;

    Task<T?> LoadAsync<T>(string path) where T : class;

    Task<T[]> LoadAllAsync<T>(string path) where T : class;
}

public static class AssetPath
{
    public const string GAME_RESOURCES_CONFIG = "Configs/GameResourcesConfig";
}
