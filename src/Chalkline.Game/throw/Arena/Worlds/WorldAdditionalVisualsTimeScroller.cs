public readonly record struct VisualsTimeScrollersData(VisualsTimeScroller Scroller, float ScrollSpeed);

/// <summary>A world's own time. It follows the frames, not the match clock, and stands still while paused.</summary>
public sealed class WorldAdditionalVisualsTimeScroller(VisualsTimeScrollersData[] scrollersData) : Component
{
    private float _timeSpend;

    public bool IsPaused { get; set; }

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;

        _timeSpend += Time.Delta;
        foreach (var (scroller, speed) in scrollersData)
            scroller.UpdateDeltaTime(_timeSpend * speed);
    }
}
