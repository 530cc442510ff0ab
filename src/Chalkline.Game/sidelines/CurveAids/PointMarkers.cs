/// <summary>Small spheres with which the curve aids mark points in the world.</summary>
public sealed class PointMarkers(Color color, float radius)
{
    private readonly Mesh _sphere = Shapes.Sphere(radius, sides: 8);
    private readonly Material _material = new() { Unlit = true, Color = color };
    private Node? _shown;

    /// <summary>Replaces the markers shown before.</summary>
    public void Show(Node owner, IEnumerable<Vector3> points)
    {
        _shown?.Destroy();
        _shown = owner.Add(new Node("Markers"));
        foreach (var point in points)
            _shown.Add(new Node { Components = [new MeshView(_sphere, _material)] }).Position = point;
    }
}
