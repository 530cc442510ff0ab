namespace Oskra.TorvekSDK.Runtime;

/// <summary>
/// The vertices of all plain and skinned meshes. It walks the whole tree, so no tracking type has it by default.
/// </summary>
public sealed class VerticesCountMetric(MetricSchedule schedule) : PerformanceMetric<int>("VerticesCount", schedule)
{
    protected override int Measure() =>
        GameEngine.Current.Root.GetAllBelow<MeshView>().Sum(view => view.Mesh.Vertices.Length)
        + GameEngine.Current.Root.GetAllBelow<SkinnedMeshView>().Sum(view => view.Mesh.Vertices.Length);
}
