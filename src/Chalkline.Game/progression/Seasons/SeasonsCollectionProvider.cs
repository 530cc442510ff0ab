/// <summary>Gives every season its configuration: the list once through, and then round and round.</summary>
public abstract class SeasonsCollectionProvider<TConfig>(IReadOnlyList<TConfig> configs) where TConfig : class, ISeasonConfig
{
    private Dictionary<int, TConfig> _cache = [];

    public void Initialize() => _cache = configs.Index().ToDictionary();

    public IReadOnlyDictionary<int, TConfig> RequestCareerSeasonConfigs() => _cache;

    public TConfig? RequestCareerSeasonConfig(string seasonID) => _cache.Values.FirstOrDefault(config => config.SeasonID == seasonID);

    public TConfig? TryToGetSeasonConfigForOrderIndex(int targetOrderIndex)
    {
        if (_cache.TryGetValue(targetOrderIndex, out var cached))
            return cached;

        return configs.Count == 0 ? null : _cache[targetOrderIndex] = configs[PositionOf(targetOrderIndex, configs.Count)];
    }

    /// <summary>The place in a list of <paramref name="count"/> configurations that serves a season.</summary>
    protected abstract int PositionOf(int orderIndex, int count);
}
