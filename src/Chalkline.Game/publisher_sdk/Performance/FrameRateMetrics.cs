namespace Oskra.TorvekSDK.Runtime;

/// <summary>Frames per scaled second since the metric was made.</summary>
public sealed class AverageFPSMetric() : PerformanceMetric<float>("AverageFPS", MetricSchedule.EveryFrame)
{
    private long _frames;
    private double _seconds;

    protected override float Measure()
    {
        _frames++;
        _seconds += Time.Delta;
        return _seconds > 0 ? (float)(_frames / _seconds) : 0;
    }
}

/// <summary>The rate of the last frame, per scaled second.</summary>
public sealed class CurrentFPSMetric(MetricSchedule schedule) : PerformanceMetric<float>("CurrentFPS", schedule)
{
    protected override float Measure() => Time.Delta > 0 ? 1 / Time.Delta : 0;
}
