/// <summary>The control points of a curve: it passes through each of them in turn.</summary>
public sealed class SplineData(Vector3 from, Vector3 to, IEnumerable<Vector3> affectors)
{
    public Vector3 FromPoint { get; } = from;
    public Vector3 ToPoint { get; } = to;
    public IReadOnlyList<Vector3> AffectorPoints { get; } = [.. affectors];

    public List<Vector3> GetAllControlPoints() => [FromPoint, .. AffectorPoints, ToPoint];
}
