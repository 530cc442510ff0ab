/// <summary>The tables that others name by id, each read once for the checks of <see cref="ContentCheck"/>.</summary>
public sealed class ContentTables(ContentFolder content)
{
    public ContentFolder Content => content;

    /// <summary>
    /// Loaded on first use and then kept, so a content change after that shows only in a new
    /// ContentTables. PlayerIds and Celebrities both draw on this one collection, so whichever is
    /// asked for first triggers the load for the other too.
    /// </summary>
    public UniquePlayerConfigCollection Players => field ??= UniquePlayerConfigCollection.Load(content);

    public IReadOnlySet<string> PlayerIds => field ??= Players.Everyone().Select(player => player.PlayerID).ToHashSet();

    public IReadOnlySet<string> Celebrities => field ??= Players.CelebritiesConfigCollection.Select(player => player.PlayerID).ToHashSet();

    /// <summary>The levels by their files' names, which are their ids.</summary>
    public IReadOnlySet<string> Levels => field ??=
        content.List(UniqueLevelsCollectionConfig.Folder).Select(path => Path.GetFileNameWithoutExtension(path)).ToHashSet();

    /// <summary>
    /// Keeps the order and any repeats of the file, whereas the set in Clubs folds two designs of
    /// the same club into one entry. A check for duplicates has to go through this list.
    /// </summary>
    public IReadOnlyList<ClubDesign> ClubDesigns => field ??= content.Read<List<ClubDesign>>(SportClubsDataCollection.File);

    public IReadOnlySet<SportClubType> Clubs => field ??= ClubDesigns.Select(club => club.Club).ToHashSet();

    public IReadOnlyList<CountryConfig> CountryList => field ??= CountryConfigCollection.Load(content).CountryConfigsCollection;

    public IReadOnlySet<CountryType> Countries => field ??= CountryList.Select(country => country.ContryType).ToHashSet();

    public CharacterPresets Presets => field ??= CharacterPresets.Load(content);

    public IReadOnlySet<string> Accessories => field ??=
        AccessoryConfigCollection.Load(content).AccessoryConfigsCollection.Select(accessory => accessory.AccessoryID).ToHashSet();
}
