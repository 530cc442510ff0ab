/// <summary>Finds a player by id.</summary>
public sealed class UniquePlayerConfigCollectionProvider(UniquePlayerConfigCollection collection)
{
    /// <summary>
    /// Empty until Initialize runs; before that every lookup by id ends in the logged error and
    /// null.
    /// </summary>
    private Dictionary<string, UniquePlayerConfig> _allPlayers = [];

    public void Initialize() =>
        _allPlayers = collection.Everyone().KeyedBy(player => player.PlayerID, UniquePlayerConfigCollection.File);

    public IReadOnlyDictionary<string, UniquePlayerConfig> RequestPlayersCache() => _allPlayers;

    /// <summary>Never a celebrity.</summary>
    public string? RequestRandomPlayerID() => collection.PlayersConfigCollection.GetRandom()?.PlayerID;

    /// <summary>An empty id, or the placeholder, gives any regular player.</summary>
    public UniquePlayerConfig? RequestPlayerConfigByID(string? playerID)
    {
        // A random id goes through the same index as a given one. With no regular players it is
        // null, and the request fails like an unknown id.
        var id = playerID is null or "" or UniquePlayerConfig.PLAYER_PLACEHOLDER_ID ? RequestRandomPlayerID() : playerID;
        if (id is not null && _allPlayers.TryGetValue(id, out var player))
            return player;

        // Logs the id that was asked for, not the one picked at random, so a failed placeholder
        // request shows the placeholder.
        CustomLogger.LogMessage(LogMessageType.Error, "ERROR! Failed request player config by ID: " + playerID);
        return null;
    }
}
