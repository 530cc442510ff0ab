/// <summary>A line bent towards any number of points, such as the stroke that a tutorial asks for.</summary>
public sealed class BezierMultipleAttractorsRenderer(LineView lineRenderer) : Component
{
    private List<Vector3> _worldPoints = [];

    public required Node FromPoint { get; init; }
    public required Node ToPoint { get; init; }

    /// <summary>Destroyed ones are passed over.</summary>
    public List<Node> AffectorPoints { get; init; } = [];

    public int VertexCount { get; init; } = 10;

    /// <summary>Samples the line, into a new list, from where its points are now.</summary>
    public void UpdateVisuals()
    {
        var affectors = AffectorPoints.Where(affector => !affector.IsDestroyed).Select(affector => affector.Position);
        _worldPoints = CurveMaths.SampleBezier([FromPoint.Position, .. affectors, ToPoint.Position], VertexCount);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(_worldPoints);
    }

    public IReadOnlyList<Vector3> GetWorldPoints() => _worldPoints;

    public bool IsShown => lineRenderer.Enabled;

    public void Show() => UpdateVisibilityStatus(true);

    public void Hide() => UpdateVisibilityStatus(false);

    public void UpdateVisibilityStatus(bool isVisible) => lineRenderer.Enabled = isVisible;
}
