/// <summary>A line bent towards one point, such as the way from one level of a map to the next.</summary>
public sealed class BezierLineRenderer(LineView lineRenderer) : Component
{
    public required Material LockedMaterial { get; init; }
    public required Material UnlockedMaterial { get; init; }
    public Node? FromPoint { get; set; }
    public Node? ToPoint { get; set; }
    public Node? AffectorPoint { get; set; }
    public int VertexCount { get; init; } = 10;

    /// <summary>Samples the line from where its three points are now.</summary>
    public void UpdateVisuals()
    {
        if (FromPoint is null || ToPoint is null || AffectorPoint is null)
            return;

        var points = CurveMaths.SampleBezier([FromPoint.Position, AffectorPoint.Position, ToPoint.Position], VertexCount);
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(points);
    }

    public void UpdateStatus(bool isUnlocked) => lineRenderer.Material = isUnlocked ? UnlockedMaterial : LockedMaterial;
}
