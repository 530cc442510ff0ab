/// <summary>A named player of the league.</summary>
public sealed record UniquePlayerConfig
{
    /// <summary>Stands for the user's own avatar in a team.</summary>
    public const string PLAYER_PLACEHOLDER_ID = "PLACEHOLDER";

    /// <summary>
    /// The key of the provider's index, which holds regular players and celebrities together, so an
    /// id has to be unique across both lists.
    /// </summary>
    public required string PlayerID { get; init; }
    public required string PlayerFirstName { get; init; }
    public required string PlayerLastName { get; init; }
    public int Age { get; init; }

    /// <summary>In centimetres.</summary>
    public float Height { get; init; }

    /// <summary>In kilograms.</summary>
    public float Weight { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float PerformancePercentage { get; init; }

    public CountryType HomeCountry { get; init; }
    public int PreferedNumber { get; init; }
    public IReadOnlyList<string> AccessoriesIDs { get; init; } = [];
    public required CharacterSettingsData VisualSettings { get; init; }

    /// <summary>
    /// Looks only at the id, the two names and the country. Age, height, weight and number are not
    /// checked, so a player with a height of 0 still passes.
    /// </summary>
    public bool IsValid() => PlayerID != "" && PlayerFirstName != "" && PlayerLastName != "" && HomeCountry != CountryType.None;
}

/// <summary>The regular players and the celebrities.</summary>
public sealed record UniquePlayerConfigCollection(
    IReadOnlyList<UniquePlayerConfig> PlayersConfigCollection, IReadOnlyList<UniquePlayerConfig> CelebritiesConfigCollection)
{
    public const string File = "characters/players.json";

    /// <summary>
    /// Joined lazily, regular players first; each enumeration walks both lists again.
    /// </summary>
    public IEnumerable<UniquePlayerConfig> Everyone() => PlayersConfigCollection.Concat(CelebritiesConfigCollection);

    /// <summary>
    /// The same File constant also labels the data when the provider builds its index.
    /// </summary>
    public static UniquePlayerConfigCollection Load(ContentFolder content) => content.Read<UniquePlayerConfigCollection>(File);
}
