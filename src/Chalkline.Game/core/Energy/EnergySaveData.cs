/// <summary>The stored energy counter, and the rules by which it refills.</summary>
[Serializable]
public sealed class EnergySaveData : RootSaveData
{
    public const int MaxEnergy = 50;
    public const int RefillSeconds = 600;
    public const int RefillAmount = 4;

    // 9000-01-01, which leaves any time zone room below the calendar's end.
    private const long LatestRefillTime = 221_845_392_000_000;

    public int CurrentEnergy = MaxEnergy;

    /// <summary>Unix milliseconds; 0 when no refill is pending.</summary>
    public long NextRefillTime;

    public override bool IsUsable() => NextRefillTime is >= 0 and <= LatestRefillTime;

    /// <summary>A spend leaves 0 at least. When refills fall due is the service's to check, against the clock.</summary>
    public override void Mend() => CurrentEnergy = Math.Max(0, CurrentEnergy);
}
