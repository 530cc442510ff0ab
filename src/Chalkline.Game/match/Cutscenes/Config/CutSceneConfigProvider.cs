/// <summary>The cutscenes that suit the level being played.</summary>
public sealed class CutSceneConfigProvider(CutSceneConfig config)
{
    private CutSceneLevelType _cutscenesLevelType;
    private CutsceneLevelTypeToData? _cutscenesData;
    /// <summary>
    /// Empty until a level is specified, so before that no placement has a cutscene.
    /// </summary>
    private Dictionary<CutscenePlacementType, IReadOnlyList<Timeline>> _placementToCutscenesCache = [];

    /// <summary>
    /// The order matters: the level type selects the data, and the data fills the cache. The cache
    /// is replaced whole, so nothing of the previous level stays playable.
    /// </summary>
    public void SpecifyCutscenesForLevel(GameLevelSportClubsData clubs)
    {
        SpecifyCutscenesLevelType(clubs);
        SpecifyCutscenesData();
        BuildCacheForCutscenes();
    }

    public bool CanExecuteCutscene(CutscenePlacementType placement) => GetTargetPlacementCutscenesCollection(placement) is not null;

    /// <summary>
    /// Relies on Rng.Range leaving out its upper bound: a list of one must give index 0.
    /// </summary>
    public Timeline? GetCutsceneForPlacement(CutscenePlacementType placement) =>
        GetTargetPlacementCutscenesCollection(placement) is { } cutscenes ? cutscenes[Rng.Range(0, cutscenes.Count)] : null;

    /// <summary>Never an empty list.</summary>
    public IReadOnlyList<Timeline>? GetTargetPlacementCutscenesCollection(CutscenePlacementType placement) =>
        _placementToCutscenesCache.GetValueOrDefault(placement) is { Count: > 0 } cutscenes ? cutscenes : null;

    private void SpecifyCutscenesLevelType(GameLevelSportClubsData clubs) =>
        _cutscenesLevelType = clubs.EnemyClubType == SportClubType.None ? CutSceneLevelType.SingleTeam : CutSceneLevelType.DoubleTeam;

    /// <summary>
    /// Missing data is logged and not thrown. The cache then becomes empty, CanExecuteCutscene
    /// answers false, and the match can go on without cutscenes.
    /// </summary>
    private void SpecifyCutscenesData()
    {
        _cutscenesData = config.CutscenesData.FirstOrDefault(data => data.CutSceneLevelType == _cutscenesLevelType);
        if (_cutscenesData is null)
            CustomLogger.LogMessage(LogMessageType.Error, $"Error! Missing cutscenes data for level type: {_cutscenesLevelType}");
    }

    /// <summary>
    /// ToDictionary throws on a repeated placement, but CutSceneConfig reads the placements from
    /// dictionary keys, so they are unique within a level.
    /// </summary>
    private void BuildCacheForCutscenes() =>
        _placementToCutscenesCache = _cutscenesData?.CutscenesData.ToDictionary(data => data.PlacementType, data => data.Cutscenes) ?? [];
}
