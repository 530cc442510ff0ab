/// <summary>Finds a club by its type.</summary>
public sealed class SportClubDataCollectionProvider(SportClubsDataCollection config)
{
    /// <summary>
    /// Null until the first lookup, which builds it; later lookups reuse it.
    /// </summary>
    private Dictionary<SportClubType, SportClubData>? _cache;

    /// <summary>
    /// Null when no club in the catalogue has this type.
    /// </summary>
    public SportClubData? GetSportClubData(SportClubType teamType) =>
        (_cache ??= config.SportClubsData.KeyedBy(club => club.SportClubType, SportClubsDataCollection.File))
            .GetValueOrDefault(teamType);
}
