/// <summary>Finds the preview scenario of a level.</summary>
public sealed class PreviewScenariosConfigProvider(PreviewScenariosConfigCollection configCollection)
{
    private Dictionary<string, PreviewScenariosConfig> _cache = [];

    /// <summary>
    /// Until this runs the cache is empty, so each lookup misses.
    /// </summary>
    public void Initialize() => _cache = configCollection.PreviewScenariosConfig
        .KeyedBy(scenario => scenario.LinkedLevelID, PreviewScenariosConfigCollection.Folder);

    /// <summary>
    /// The level's own scenario wins over a random one; a level without a config, or whose ID has
    /// no entry, counts as not found.
    /// </summary>
    public PreviewScenariosConfig? GetConfigByType(SeasonLevelData level, bool replaceWithRandomIfNotFound)
    {
        if (level.LevelConfig is { } config && _cache.TryGetValue(config.LevelID, out var own))
            return own;

        return replaceWithRandomIfNotFound ? _cache.Values.ToList().GetRandom() : null;
    }
}
