using System.Runtime.InteropServices;

namespace Chalkline.Engine.Graphics;

/// <summary>Collects triangles. Build a <see cref="Mesh"/> from it, or clear and refill it each frame and draw it as it is.</summary>
public sealed class MeshBuilder : IGeometry
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int Version { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <returns>The index of the new vertex.</returns>
    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>Corners in clockwise order, seen from the front.</summary>
    public void Quad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    /// <summary>A flat face from bottom left, top left, top right and bottom right, showing <paramref name="uv"/> upright.</summary>
    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Rect? uv = null)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        var area = uv ?? Rect.Unit;
        Quad(
            Add(new(a, normal, area.At(Vector2.UnitY), color)),
            Add(new(b, normal, area.Min, color)),
            Add(new(c, normal, area.At(Vector2.UnitX), color)),
            Add(new(d, normal, area.Max, color)));
        return this;
    }

    /// <summary>A sheet of cells. Seen from its front, columns run to the right and rows run up.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var first = _vertices.Count;
        var stride = columns + 1;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var index = Add(vertexAt(column, row));
                if (row > 0 && column > 0)
                    Quad(index - stride - 1, index - 1, index, index - stride);
            }
        }

        return SmoothNormals(first);
    }

    /// <summary>Adds a copy of a shape, tinted, then scaled, turned (Euler degrees) and moved.</summary>
    public MeshBuilder Place(IGeometry shape, Color tint, Vector3 position = default, Vector3 angles = default, Vector3? scale = null) =>
        Append(shape, Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(position), tint);

    /// <summary>Adds a transformed copy of a shape. A mirroring transform keeps its faces pointing outwards.</summary>
    public MeshBuilder Append(IGeometry shape, in Matrix4x4 transform, Color? tint = null)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var vertex in shape.Vertices)
        {
            Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized,
                Color = vertex.Color * (tint ?? Color.White),
            });
        }

        var (second, third) = transform.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var indices = shape.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Triangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
        return this;
    }

    /// <summary>Changes every vertex from <paramref name="first"/> on.</summary>
    public MeshBuilder Edit(Func<Vertex, Vertex> change, int first = 0)
    {
        for (var i = first; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        Version++;
        return this;
    }

    /// <summary>Averages the faces around each vertex from <paramref name="first"/> on, across seams too.</summary>
    public MeshBuilder SmoothNormals(int first = 0)
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var i = _indices.Count - 3; i >= 0 && _indices[i] >= first; i -= 3)
        {
            Vector3 a = _vertices[_indices[i]].Position, b = _vertices[_indices[i + 1]].Position, c = _vertices[_indices[i + 2]].Position;
            var weightedNormal = Vector3.Cross(b - a, c - a);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Welded(corner), out _) += weightedNormal;
        }

        return Edit(vertex => vertex with { Normal = (sums.GetValueOrDefault(Welded(vertex.Position)) * 1e4f).Normalized }, first);

        // Adding zero turns -0 into 0, which would hash differently.
        static Vector3 Welded(Vector3 position) => Vector3.Round(position * 4096f) + Vector3.Zero;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);
}
