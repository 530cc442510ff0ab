/// <summary>The passes that arrived, in order, and how many did not.</summary>
[Serializable]
public sealed class GameplayStatisticsDataPass
{
    public List<StatisticsDataSinglePass> AllPassExecuted = [];
    public int FailedPassAmount;

    public void AddPassStatisticsSuccess(StatisticsDataSinglePass pass) => AllPassExecuted.Add(pass);

    public void AddPassStatisticsFail() => FailedPassAmount++;

    public void Add(GameplayStatisticsDataPass other)
    {
        AllPassExecuted.AddRange(other.AllPassExecuted);
        FailedPassAmount += other.FailedPassAmount;
    }

    public IEnumerable<string> Describe() =>
    [
        $"PASS AMOUNT: {AllPassExecuted.Count + FailedPassAmount}",
        $"PASS SUCCESS: {AllPassExecuted.Count}",
        .. AllPassExecuted.Select(pass => $"---PASS: {pass.BallPassType} {pass.Distance}"),
        $"PASS FAILED: {FailedPassAmount}",
    ];
}

/// <summary>One pass.</summary>
[Serializable]
public sealed class StatisticsDataSinglePass
{
    /// <summary>Along the floor, between thrower and catcher at the moment of the catch.</summary>
    public float Distance;

    public BallPassType BallPassType;
}
