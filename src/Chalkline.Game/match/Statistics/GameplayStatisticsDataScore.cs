/// <summary>The shots that went in, in order, and how many did not.</summary>
[Serializable]
public sealed class GameplayStatisticsDataScore
{
    public List<StatisticsDataSingleScore> ScoresDataCollection = [];
    public int ThrowFailsAmount;

    public void AddStatisticForThrowDataSuccess(StatisticsDataSingleScore score) => ScoresDataCollection.Add(score);

    public void AddStatisticForThrowDataFail() => ThrowFailsAmount++;

    public void Add(GameplayStatisticsDataScore other)
    {
        ScoresDataCollection.AddRange(other.ScoresDataCollection);
        ThrowFailsAmount += other.ThrowFailsAmount;
    }

    public IEnumerable<string> Describe() =>
    [
        $"THROWS AMOUNT: {ScoresDataCollection.Count + ThrowFailsAmount}",
        $"THROWS SUCCESS: {ScoresDataCollection.Count}",
        .. ScoresDataCollection.Select(score => $"---THROW: {score.ThrowScoreType} {score.ScoreDistance}"),
        $"THROWS FAILED: {ThrowFailsAmount}",
    ];
}

/// <summary>One shot.</summary>
[Serializable]
public sealed class StatisticsDataSingleScore
{
    /// <summary>Along the floor, from the thrower to the hoop.</summary>
    public float ScoreDistance;

    public BallThrowScoreType ThrowScoreType;
}
