/// <summary>Reads the level files that docs/levels.md describes. A level's id is the name of its file.</summary>
/// <param name="isKnownPlayer">Tells whether a team may list an id; without it every id passes.</param>
public sealed class LevelLoader(ContentFolder content, Predicate<string>? isKnownPlayer = null)
{
    /// <summary>Every level in a folder and below it, in the order of their paths.</summary>
    public List<GameLevelConfig> LoadAll(string folder = "levels")
    {
        List<GameLevelConfig> levels = [];
        foreach (var path in content.List(folder))
        {
            var level = Load(path);
            // Ids come from file names without their folders, so two files called final.json in
            // different folders clash here.
            if (levels.Exists(other => other.LevelID == level.LevelID))
                throw new ContentException(path, null, $"another level is also called \"{level.LevelID}\"");

            levels.Add(level);
        }

        return levels;
    }

    /// <summary>
    /// The path is passed along because it supplies both the level's id and the file named in
    /// errors.
    /// </summary>
    public GameLevelConfig Load(string path) => Parse(content.ReadText(path), path);

    /// <exception cref="ContentException">The text is not a sound level.</exception>
    public GameLevelConfig Parse(string json, string path)
    {
        var file = StrictJson.Parse<LevelFile>(json, path);
        var root = new FileField(path, "");
        // A file that leaves the arena out gets WorldType.Arena from LevelFile, so this catches
        // one that sets None.
        if (file.Arena == WorldType.None)
            throw root["arena"].Error("a level needs an arena");
        if (file.Goals.Length != GameLevelConfig.GoalCount)
            throw root["goals"].Error($"a level has exactly {GameLevelConfig.GoalCount} goals");
        if (file.Acts is [])
            throw root["acts"].Error("a level needs an act");

        // Needed only for its team lists, which stand in when a file names no players.
        var defaults = new GameLevelConfig();
        // ToList reads the goals at once, so their errors come before those of teams and acts, and
        // the labels and the goal collection below are built from the same goals in the same
        // order.
        var goals = file.Goals.Select((text, index) => GoalReader.Read(text, root["goals"][index])).ToList();
        return new()
        {
            LevelID = Path.GetFileNameWithoutExtension(path),
            LevelName = file.Name,
            LeagueName = file.League,
            GameGoalsLabels = new() { GameGoalsLabels = goals.ConvertAll(goal => goal.Description) },
            TeaserLabelsData = ReadTeaser(file.Teaser, root["teaser"]),
            ArenaType = file.Arena,
            DesiredSettingType = file.Setting,
            DesiredFriendClubType = file.Friends.Club,
            FriendPlayers = CheckTeam(file.Friends.Players ?? defaults.FriendPlayers, root["friends"]["players"]),
            DesiredEnemyClubType = file.Enemies.Club,
            EnemyPlayers = CheckTeam(file.Enemies.Players ?? defaults.EnemyPlayers, root["enemies"]["players"]),
            GameActs = [.. file.Acts.Select((act, index) => ReadAct(act, root["acts"][index]))],
            DifficultyType = file.Difficulty,
            GameGoalsCollection = goals,
        };
    }

    /// <summary>
    /// The patterns also refuse null entries: [null] and ["a", null] end in the error, as do an
    /// empty list and three lines. A single line leaves the second label empty.
    /// </summary>
    private static TeaserLabelsData ReadTeaser(string[]? lines, FileField field) => lines switch
    {
        null => new(),
        [{ } first] => new(first, ""),
        [{ } first, { } second] => new(first, second),
        _ => throw field.Error("a teaser has one line or two"),
    };

    /// <summary>
    /// Each act gets its own ActReader, so play names need to be unique only within their act.
    /// </summary>
    private static ModularGameActConfig ReadAct(LevelFile.Act? act, FileField field) =>
        new ActReader(act ?? throw field.Error("an act is expected"), field).Read();

    /// <summary>
    /// Checks the ids and hands back the same list, not a copy. The default teams pass through here
    /// too, so they must satisfy the same rules as written ones.
    /// </summary>
    private List<string> CheckTeam(List<string> ids, FileField field)
    {
        if (ids.Count != GameLevelConfig.TeamSize)
            throw field.Error($"a team has exactly {GameLevelConfig.TeamSize} players");

        foreach (var (index, id) in ids.Index())
        {
            // The placeholder id is accepted without asking isKnownPlayer. When there is no
            // predicate the call yields null, which is not equal to false, so any id that is not
            // empty passes.
            if (string.IsNullOrEmpty(id) || (id != UniquePlayerConfig.PLAYER_PLACEHOLDER_ID && isKnownPlayer?.Invoke(id) == false))
                throw field[index].Error($"there is no player \"{id}\"");
        }

        return ids;
    }
}
