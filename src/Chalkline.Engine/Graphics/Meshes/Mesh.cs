namespace Chalkline.Engine.Graphics;

/// <summary>
/// Triangles that never change once made, so one mesh may be shared freely. A front face runs clockwise on screen, which
/// makes <c>Cross(b - a, c - a)</c> its outward normal.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : IGeometry
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Of([.. vertices.Select(vertex => vertex.Position)]);

    int IGeometry.Version => 0;
}

/// <summary>Triangles as a renderer sees them.</summary>
public interface IGeometry
{
    ReadOnlySpan<Vertex> Vertices { get; }
    ReadOnlySpan<int> Indices { get; }

    /// <summary>Changes whenever the triangles do.</summary>
    int Version { get; }
}
