public enum HoopTriggerType
{
    HoopEnter = 0,
    HoopExit = 1,
}

/// <summary>One of the two gates of a basket. It does not ask what came in: the layers let only the ball.</summary>
public sealed class HoopScoreTriggerWidget(HoopTriggerType hoopTriggerType, Collider volume) : Component
{
    public GameEvent<HoopTriggerType> OnHoopTriggerEnter { get; } = new();

    protected override void OnCreated() => volume.TriggerEntered.Add(_ => OnHoopTriggerEnter.Raise(hoopTriggerType));
}
