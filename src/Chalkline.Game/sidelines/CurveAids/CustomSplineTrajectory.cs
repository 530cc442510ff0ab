/// <summary>A development aid: draws the curve that a player would run through some points.</summary>
public sealed class CustomSplineTrajectory(LineView lineRenderer) : Component
{
    private readonly PointMarkers _markers = new(Color.Hex(0x00ffff), radius: 0.1f);

    public required Node FromPoint { get; init; }
    public required Node ToPoint { get; init; }

    /// <summary>Destroyed ones are passed over.</summary>
    public List<Node> AffectorPoints { get; init; } = [];

    /// <summary>
    /// A target for the whole curve, not an exact count, because UpdateVisuals shares it out
    /// between the gaps by whole division.
    /// </summary>
    public int VertexCount { get; init; } = 20;

    /// <summary>
    /// UpdateVisuals refills this same list in place, so copy it to keep an earlier curve.
    /// </summary>
    public IReadOnlyList<Vector3> GeneratedSplinePoints => lineRenderer.Points;

    /// <summary>
    /// Null until the first UpdateVisuals, and replaced by a new object on each call.
    /// </summary>
    public SplineData? CurrentSplineData { get; private set; }

    public void UpdateVisuals()
    {
        var affectors = AffectorPoints.Where(affector => !affector.IsDestroyed).Select(affector => affector.Position);
        CurrentSplineData = new(FromPoint.Position, ToPoint.Position, affectors);
        var controls = CurrentSplineData.GetAllControlPoints();
        // Four control points leave three gaps, so 20 vertices give 20 / 3 = 6 samples each; the
        // floor of 1 covers more gaps than vertices.
        var samples = Math.Max(1, VertexCount / (controls.Count - 1));

        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(SplinePathTracker.GenerateCatmullRomSpline(controls, samples));
        _markers.Show(Node, CurrentSplineData.AffectorPoints);
    }
}
