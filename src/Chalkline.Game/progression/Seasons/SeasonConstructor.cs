/// <summary>Makes a season's record from its configuration, with the clubs and players that each level asks for.</summary>
public abstract class SeasonConstructor<TConfig, TSeason>(UniqueLevelsCollectionConfigProvider catalogue, UniquePlayerConfigCollectionProvider players)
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

    /// <summary>
    /// Brings a stored season in line with the content that this version of the game has: a level that names a player who is
    /// gone is made again as the game has it now, a level that is gone is made again from the level that the season's
    /// configuration names at its place, and the stars won at that place are kept. Gives what was changed, and what could not be.
    /// </summary>
    public List<string> Mend(TSeason season, TConfig config)
    {
        List<string> changes = [];
        if (season.ConfigID != config.SeasonID)
        {
            changes.Add($"its configuration \"{season.ConfigID}\" is gone, and \"{config.SeasonID}\" serves it");
            Rename(season, config.SeasonID);
        }

        for (var slot = 0; slot < ISeasonSaveData.LevelCount; slot++)
        {
            var stored = season.Levels.ElementAtOrDefault(slot);
            if (stored is not null && IsInTheGame(stored))
                continue;

            var was = stored is null ? "missing" : $"\"{stored.LevelID}\"";
            // A level that the game still has stays the level that the player saw there; only its players are made again.
            var id = stored is not null && catalogue.IsLevelIDValid(stored.LevelID) ? stored.LevelID : config.LevelIDs?.ElementAtOrDefault(slot);
            if (id is null || !catalogue.IsLevelIDValid(id))
            {
                changes.Add($"level {slot + 1}, {was}, is not in the game, and its configuration names none that is");
                if (stored is null)
                    break;
                continue;
            }

            var level = SeasonLevelConstructedData.From(catalogue.RequestValidatedCache()[id]);
            if (stored is null)
                season.Levels.Add(level);
            else
                season.Levels[slot] = level;
            changes.Add($"level {slot + 1}, {was}, is made again as \"{id}\"");
        }

        return changes;
    }

    protected abstract TSeason Create(string seasonID, int orderIndex, List<SeasonLevelConstructedData> levels);

    protected abstract void Rename(TSeason season, string seasonID);

    private bool IsInTheGame(SeasonLevelConstructedData level) =>
        catalogue.IsLevelIDValid(level.LevelID) && (level.FriendsPlayersIDs ?? []).Concat(level.EnemyPlayersIDs ?? []).All(IsPlayer);

    // An empty id, like the user's own, stands for a player that the match picks.
    private bool IsPlayer(string id) =>
        id is "" or UniquePlayerConfig.PLAYER_PLACEHOLDER_ID || players.RequestPlayersCache().ContainsKey(id);
}
