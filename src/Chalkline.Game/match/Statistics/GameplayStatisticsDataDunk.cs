/// <summary>How many dunks went in, and how many did not.</summary>
[Serializable]
public sealed class GameplayStatisticsDataDunk
{
    public int DunksAmountSuccess;
    public int DunksAmountFailed;

    public void AddSuccessDunk() => DunksAmountSuccess++;

    public void AddFailedDunk() => DunksAmountFailed++;

    public void Add(GameplayStatisticsDataDunk other)
    {
        DunksAmountSuccess += other.DunksAmountSuccess;
        DunksAmountFailed += other.DunksAmountFailed;
    }

    public IEnumerable<string> Describe() =>
    [
        $"DUNKS AMOUNT: {DunksAmountSuccess + DunksAmountFailed}",
        $"DUNKS SUCCESS: {DunksAmountSuccess}",
        $"DUNKS FAILED: {DunksAmountFailed}",
    ];
}

/// <summary>One dunk, about which there is nothing more to know.</summary>
public sealed class StatisticsDataDunk;
