/// <summary>The club seasons by club. A later configuration of a club replaces an earlier one.</summary>
public sealed class SeasonConfigClubCollectionProvider(SeasonConfigClubCollection collection)
{
    public const string VALIDATION_KEY = "[SEASONS-CONFIG] ";
    public const int MIN_SEASONS_AMOUNT = 2;

    /// <summary>
    /// Holds the same clubs as _order; both are filled together, which lets RequestSeasonConfig
    /// look up _order[0] here without a check.
    /// </summary>
    private readonly Dictionary<SportClubType, SeasonConfigClub> _sportClubToConfigCache = [];
    private readonly List<SportClubType> _order = [];

    public void Initialize() => BuildSeasonsCache();

    /// <summary>
    /// Must run before any lookup. Configurations are stored without calling IsValid, so a returned
    /// one may have null or too few levels, which UniqueSeasonsConstructor checks for itself.
    /// </summary>
    public void BuildSeasonsCache()
    {
        _sportClubToConfigCache.Clear();
        _order.Clear();
        foreach (var config in collection.UniqueSeasonConfigsCollection)
        {
            // Has to precede the write below, which would make the key present each time and leave
            // _order empty. Configurations A1, B1, A2 give the order A, B, with A2 stored for A.
            if (!_sportClubToConfigCache.ContainsKey(config.SportClubType))
                _order.Add(config.SportClubType);
            _sportClubToConfigCache[config.SportClubType] = config;
        }
    }

    public bool IsSportClubTypeValid(SportClubType type) => _sportClubToConfigCache.ContainsKey(type);

    /// <summary>
    /// Hands out the live dictionary, so a later rebuild changes what the caller holds.
    /// </summary>
    public IReadOnlyDictionary<SportClubType, SeasonConfigClub> RequestClubsSeasonCache() => _sportClubToConfigCache;

    /// <summary>In the order of their first configuration.</summary>
    public List<SportClubType> RequestUniqueSeasonsClubTypes() => [.. _order];

    /// <summary>A club without a configuration gets the first one.</summary>
    public SeasonConfigClub? RequestSeasonConfig(SportClubType clubType)
    {
        if (_sportClubToConfigCache.TryGetValue(clubType, out var config))
            return config;

        CustomLogger.LogMessage(LogMessageType.Error, VALIDATION_KEY + "ERROR! Cannot find season config for club: " + clubType);
        CustomLogger.LogMessage(LogMessageType.Error, VALIDATION_KEY + "Return default value.");
        // The result may thus belong to a different club than the one asked for; null comes back
        // only when no club is configured.
        return _order.Count == 0 ? null : _sportClubToConfigCache[_order[0]];
    }

    public SportClubType RequestRandomValidatedSportClub() => _order.GetRandom();

    /// <summary>
    /// Nothing is drawn at random here: the first other club in configuration order wins. With A,
    /// B, C, excluding A gives B, and excluding B or C gives A.
    /// </summary>
    public SportClubType RequestRandomValidatedSportClubExcept(SportClubType sportClub)
    {
        foreach (var club in _order.Where(club => club != sportClub))
            return club;

        // Reached when no other club is configured; the caller then gets back the very club it
        // wanted to avoid.
        CustomLogger.LogMessage(LogMessageType.Error,
            VALIDATION_KEY + "CRITICAL FAILURE! Failed request validated sport-club type except: " + sportClub);
        return sportClub;
    }
}

/// <summary>The celebrity seasons by player id. An invalid configuration is left out.</summary>
public sealed class SeasonConfigPlayerCollectionProvider(SeasonConfigPlayerCollection collection)
{
    public const string VALIDATION_KEY = "[SEASON-CONFIG-PLAYER] ";
    public const int MIN_SEASONS_AMOUNT = 2;

    private readonly Dictionary<string, SeasonConfigPlayer> _cache = [];

    public void Initialize() => ValidateCache();

    public void ValidateCache()
    {
        _cache.Clear();
        foreach (var config in collection.SeasonConfigsPlayer)
        {
            // A later valid configuration replaces an earlier one with the same id, while an
            // invalid one leaves the earlier in place.
            if (config.IsValid())
                _cache[config.PlayerStarID] = config;
            else
                CustomLogger.LogMessage(LogMessageType.Error, VALIDATION_KEY + "Invalid season config! Usage terminated: " + config.PlayerStarID);
        }
    }

    public bool IsSportClubTypeValid(string starPlayerID)
    {
        if (_cache.ContainsKey(starPlayerID))
            return true;

        CustomLogger.LogMessage(LogMessageType.Error, "Can not find season-config for player ID: " + starPlayerID);
        return false;
    }

    /// <summary>
    /// An unknown id gives null, with no fallback to another celebrity such as the club provider
    /// has for clubs.
    /// </summary>
    public SeasonConfigPlayer? RequestSeasonConfig(string sportPlayerID)
    {
        if (_cache.TryGetValue(sportPlayerID, out var config))
            return config;

        CustomLogger.LogMessage(LogMessageType.Error, VALIDATION_KEY + "Cannot find season config: " + sportPlayerID);
        return null;
    }

    public string? RequestRandomCelebrityPlayerID() => _cache.Keys.GetRandom();

    public IReadOnlyDictionary<string, SeasonConfigPlayer> RequestCache() => _cache;
}
