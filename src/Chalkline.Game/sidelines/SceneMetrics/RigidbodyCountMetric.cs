namespace Oskra.TorvekSDK.Runtime;

/// <summary>The bodies that physics moves. It walks the whole tree, so no tracking type has it by default.</summary>
public sealed class RigidbodyCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("RigidbodyCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.GetAllBelow<RigidBody>().Count();
}
