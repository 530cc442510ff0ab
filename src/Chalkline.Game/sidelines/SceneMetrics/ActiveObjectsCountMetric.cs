namespace Oskra.TorvekSDK.Runtime;

/// <summary>The live nodes. It walks the whole tree, so no tracking type has it by default.</summary>
public sealed class ActiveObjectsCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("ActiveObjectsCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.Tree().Count(node => node.IsLive);
}
