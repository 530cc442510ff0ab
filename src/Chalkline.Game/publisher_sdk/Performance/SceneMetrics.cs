namespace Oskra.TorvekSDK.Runtime;

// These walk the whole object tree, so no tracking type has them by default.

/// <summary>All nodes, active or not.</summary>
public sealed class SceneObjectCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("SceneObjectCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.Tree().Count();
}

/// <summary>The live nodes.</summary>
public sealed class ActiveObjectsCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("ActiveObjectsCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.Tree().Count(node => node.IsLive);
}

/// <summary>The bodies that physics moves.</summary>
public sealed class RigidbodyCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("RigidbodyCount", schedule)
{
    protected override int Measure() => GameEngine.Current.Root.GetAllBelow<RigidBody>().Count();
}

/// <summary>The vertices of all plain and skinned meshes.</summary>
public sealed class VerticesCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("VerticesCount", schedule)
{
    protected override int Measure() =>
        GameEngine.Current.Root.GetAllBelow<MeshView>().Sum(view => view.Mesh.Vertices.Length)
        + GameEngine.Current.Root.GetAllBelow<SkinnedMeshView>().Sum(view => view.Mesh.Vertices.Length);
}
