/// <summary>Finds an accessory by its id.</summary>
public sealed class AccessoryConfigCollectionProvider(AccessoryConfigCollection collection)
{
    /// <summary>
    /// Empty until Initialize or BuildCache runs, so before that a lookup gives null, just as for
    /// an unknown id. A rebuild replaces the whole dictionary.
    /// </summary>
    private Dictionary<string, AccessoryConfig> _accessoryCache = [];

    public void Initialize() => BuildCache();

    public void BuildCache() =>
        _accessoryCache = collection.AccessoryConfigsCollection.KeyedBy(config => config.AccessoryID, AccessoryConfigCollection.File);

    public AccessoryConfig? RequestAccessoryConfigByID(string accessoryID) => _accessoryCache.GetValueOrDefault(accessoryID);
}
