/// <summary>
/// Holds the timelines that each kind of level can play at each placement. Load passes the content
/// folder to a cache built over Read, which takes a table of cutscene names and has a
/// CutsceneReader turn each name's own file into a timeline. The lists are filled at once, so a
/// single faulty cutscene file fails the whole load and not the moment of play.
/// </summary>
public enum CutSceneLevelType { None, SingleTeam, DoubleTeam }

public enum CutscenePlacementType { None, Intro, Gameplay, Outro }

/// <summary>The timelines of one placement, in the order that a loop plays them.</summary>
public sealed record CutscenePresetTypeToData(CutscenePlacementType PlacementType, IReadOnlyList<Timeline> Cutscenes);

/// <summary>The cutscenes of the levels with one team, or of those with two.</summary>
public sealed record CutsceneLevelTypeToData(CutSceneLevelType CutSceneLevelType, IReadOnlyList<CutscenePresetTypeToData> CutscenesData);

/// <summary>Which cutscenes play where.</summary>
public sealed record CutSceneConfig(IReadOnlyList<CutsceneLevelTypeToData> CutscenesData)
{
    public const string File = "cutscenes/placements.json";

    private static readonly ContentCache<CutSceneConfig> Cache = new(Read);

    /// <summary>
    /// A name listed under two placements is read twice, into two timelines. Comparing names keeps
    /// just the first of them.
    /// </summary>
    public IEnumerable<Timeline> AllTimelines =>
        CutscenesData.SelectMany(level => level.CutscenesData).SelectMany(placement => placement.Cutscenes).DistinctBy(timeline => timeline.Name);

    public static CutSceneConfig Load(ContentFolder content) => Cache.For(content);

    private static CutSceneConfig Read(ContentFolder content)
    {
        // The body motions are loaded once and shared by the readers, which check the clip names
        // in the cutscene files against them.
        var motions = new AthleteMotionLibrary(content).Body;
        var levels = content.Read<Dictionary<CutSceneLevelType, Dictionary<CutscenePlacementType, string[]>>>(File);
        return new([.. levels.Select(level => new CutsceneLevelTypeToData(level.Key, [.. level.Value.Select(Placement)]))]);

        CutscenePresetTypeToData Placement(KeyValuePair<CutscenePlacementType, string[]> names) =>
            new(names.Key, [.. names.Value.Select(TimelineOf)]);

        Timeline TimelineOf(string name)
        {
            var path = $"cutscenes/timelines/{name}.json";
            return new CutsceneReader(path, content.Read<CutsceneFile>(path), motions).Read();
        }
    }
}
