/// <summary>Loads the world templates at start-up, for every game scene that follows.</summary>
public sealed class WorldControllersConfigProvider(WorldControllersConfigCollection configCollection, ContentFolder content)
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
            Foresee(template());
            _loadedPrefabs[type] = template;
            CustomLogger.LogMessage(LogMessageType.Addressibles, $"LOADED WORLD-CONTROLLER: {type}");
        }
    }

    // A match draws its world dressed in one of the settings. Each dressing is shown to the renderer, pictures unpainted, so
    // that it makes those draw calls ready while the splash and the menu are up rather than on the match's first frames.
    private void Foresee(WorldScenery world)
    {
        if (GameEngine.Current.Host.Renderer is null)
            return;

        var light = WorldLightController.NewLight();
        Node[] parts = [world.Court.Node, world.Building, world.Seats, .. world.Audience is { } audience ? [audience] : Array.Empty<Node>()];
        Display.Current.Foresee(light, parts);
        ArenaSettingConfigCollection settings;
        try
        {
            settings = ArenaSettingConfigCollection.Load(content);
        }
        catch (ContentException)
        {
            // The menu, which reads the settings too, names the mistake.
            return;
        }

        var dresser = new ArenaSettingWidget(world);
        foreach (var setting in settings.SettingsConfigs)
        {
            dresser.SetWorldSettings(setting, paintsAhead: false);
            Display.Current.Foresee(light, parts);
        }
    }

    public WorldTemplate? GetTemplate(WorldType type) => _loadedPrefabs.GetValueOrDefault(type);
}
