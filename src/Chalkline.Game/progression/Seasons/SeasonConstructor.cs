/// <summary>Makes a season's record from its configuration, with the clubs and players that each level asks for.</summary>
public abstract class SeasonConstructor<TConfig, TSeason>(UniqueLevelsCollectionConfigProvider catalogue)
    where TConfig : ISeasonConfig
    where TSeason : class, ISeasonSaveData
{
    /// <summary>Null unless all ten levels exist: a shorter season could never be finished, and is stored for good.</summary>
    public TSeason? ConstructNewSeasonSaveData(TConfig config, int targetIndex)
    {
        var levels = (config.LevelIDs ?? []).Take(ISeasonSaveData.LevelCount)
            .Select(catalogue.RequestLevelConfigByID).OfType<GameLevelConfig>()
            .Select(SeasonLevelConstructedData.From).ToList();
        if (levels.Count == ISeasonSaveData.LevelCount)
            return Create(config.SeasonID, targetIndex, levels);

        CustomLogger.LogMessage(LogMessageType.Error, $"Can not build season {config.SeasonID}: it has only {levels.Count} levels");
        return null;
    }

    protected abstract TSeason Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels);
}
