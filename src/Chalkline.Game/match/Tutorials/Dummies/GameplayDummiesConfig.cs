/// <summary>The dummies that stand on the court for one act of a level.</summary>
public sealed record GameplayDummiesConfig(string LevelID, int ActIndex)
{
    public List<GameplayDummyData> AvailableDummiesDatas { get; init; } = [];
}

/// <summary>Where a dummy stands, in metres, and how it is turned, in degrees.</summary>
public sealed record GameplayDummyData(Vector3 Position, Vector3 Rotation);
