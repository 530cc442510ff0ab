/// <summary>Every level of the game. Those under <c>levels/tutorial</c> are the tutorial, in the order of their file names.</summary>
public sealed record UniqueLevelsCollectionConfig(
    IReadOnlyList<GameLevelConfig> GameplayLevels, IReadOnlyList<GameLevelConfig> TutorialLevels)
{
    public const string Folder = "levels";
    /// <summary>
    /// The closing slash keeps out a sibling folder whose name merely starts the same way.
    /// </summary>
    private const string TutorialFolder = Folder + "/tutorial/";

    public IEnumerable<GameLevelConfig> AllLevels => TutorialLevels.Concat(GameplayLevels);

    public static UniqueLevelsCollectionConfig Load(ContentFolder content)
    {
        var playerIds = UniquePlayerConfigCollection.Load(content).Everyone().Select(player => player.PlayerID).ToHashSet();
        // The placeholder is added by hand so that levels may name it beside the real athletes.
        playerIds.Add(UniquePlayerConfig.PLAYER_PLACEHOLDER_ID);

        var loader = new LevelLoader(content, playerIds.Contains);
        // Each group keeps the order of the listing, and a key without paths gives an empty group,
        // so either list may be empty but not null.
        var byIsTutorial = content.List(Folder)
            .ToLookup(path => path.StartsWith(TutorialFolder, StringComparison.Ordinal), loader.Load);
        return new([.. byIsTutorial[false]], [.. byIsTutorial[true]]);
    }
}
