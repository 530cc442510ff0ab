/// <summary>Loads the world templates at start-up, for every game scene that follows.</summary>
public sealed class WorldControllersConfigProvider(WorldControllersConfigCollection configCollection)
{
    private readonly Dictionary<WorldType, WorldTemplate> _loadedPrefabs = [];

    public async Task PreloadWorlds()
    {
        FloorPictures.Planks.Prepare();
        await PreloadAllAsync();
    }

    public async Task PreloadAllAsync()
    {
        foreach (var (type, template, _) in configCollection.WorldCOntrollersData)
        {
            if (_loadedPrefabs.ContainsKey(type))
                continue;

            // A template's first build makes the meshes that all later ones share.
            await Wait.Frame();
            template();
            _loadedPrefabs[type] = template;
            CustomLogger.LogMessage(LogMessageType.Addressibles, $"LOADED WORLD-CONTROLLER: {type}");
        }
    }

    public WorldTemplate? GetTemplate(WorldType type) => _loadedPrefabs.GetValueOrDefault(type);
}
