public enum GameBallLaunchType
{
    None,

    /// <summary>A flight of a given duration: a pass.</summary>
    DirectThrow,

    /// <summary>A lob whose height grows with its length: a shot.</summary>
    ParabolicThrow,
}

/// <summary>Which calculator resolved a pass.</summary>
public enum PlayerIntersectionCalculationsType { None, Miss, Curve, Straight, Jump }

public sealed record GameDunkData(bool LaunchDunk = true);

/// <summary>A throw as it is being planned. Each calculator that has a say fills in its part.</summary>
public sealed class GameBallLaunchBasicData
{
    public required GameBallLaunchType LaunchType { get; set; }
    public required Vector3 WorldPointFrom { get; init; }
    public required Vector3 WorldPointTo { get; set; }

    /// <summary>Seconds; only a direct throw uses it.</summary>
    public float FlyTime { get; set; }

    public SportPlayerOverrideCommandsData OverrideCommandsData { get; } = new();
    public GameDunkData? DunkData { get; set; }
    public PlayerIntersectionCalculationsType PlayerIntersectionCalculationsType { get; set; }
    public BallLaunchStatisticsDataDunk? StatisticsDataDunk { get; set; }
    public BallLaunchStatisticsDataPass? StatisticsDataPass { get; set; }
    public BallLaunchStatisticsDataScore? StatisticsDataScore { get; set; }

    /// <summary>A straight flight at a speed in metres a second.</summary>
    public static GameBallLaunchBasicData Direct(Vector3 from, Vector3 to, float speed) =>
        new() { LaunchType = GameBallLaunchType.DirectThrow, WorldPointFrom = from, WorldPointTo = to, FlyTime = Vector3.Distance(from, to) / speed };
}
