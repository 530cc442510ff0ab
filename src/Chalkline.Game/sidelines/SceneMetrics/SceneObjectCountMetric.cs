namespace Oskra.TorvekSDK.Runtime;

/// <summary>All nodes, active or not. It walks the whole tree, so no tracking type has it by default.</summary>
public sealed class SceneObjectCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("SceneObjectCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.Tree().Count();
}
