namespace Chalkline.Engine.Graphics;

/// <summary>
/// Triangles that never change once made, so one mesh may be shared freely. A front face runs clockwise on screen, which
/// makes <c>Cross(b - a, c - a)</c> its outward normal.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : IGeometry
{
    private const int CoarseFrom = 1000;
    private const float CoarseShare = 0.55f;

    private Mesh? _coarse;
    private int _coarseAsked;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Bounds.Of([.. vertices.Select(vertex => vertex.Position)]);

    int IGeometry.Version => 0;

    /// <summary>
    /// The same shape from fewer triangles, for where it covers few pixels; a mesh already that small is its own. Made once,
    /// on first asking, which may come from any thread.
    /// </summary>
    public Mesh Coarse => LazyInitializer.EnsureInitialized(ref _coarse,
        () => indices.Length / 3 < CoarseFrom ? this : MeshSimplifier.Simplify(this, (int)(indices.Length / 3 * CoarseShare)));

    /// <summary>
    /// <see cref="Coarse"/> once it is made, and this mesh until then: the first asking has it made on a worker thread, so that
    /// neither a frame nor the loading of a scene waits for it.
    /// </summary>
    public Mesh CoarseWhenMade
    {
        get
        {
            if (Volatile.Read(ref _coarse) is { } coarse)
                return coarse;

            if (Interlocked.Exchange(ref _coarseAsked, 1) == 0)
                ThreadPool.UnsafeQueueUserWorkItem(static mesh => mesh.MakeCoarse(), this, preferLocal: false);
            return this;
        }
    }

    /// <summary>
    /// The same surface with each set of exactly alike vertices joined into one, such as the two edges of a seam that nothing
    /// tells apart, and without the triangles that this leaves without area, such as those meeting at the tip of a cone. It
    /// covers the same pixels in the same way from fewer vertices.
    /// </summary>
    public Mesh Welded()
    {
        Dictionary<Vertex, int> joined = [];
        List<Vertex> kept = [];
        var moved = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!joined.TryGetValue(vertices[i], out moved[i]))
            {
                joined.Add(vertices[i], moved[i] = kept.Count);
                kept.Add(vertices[i]);
            }
        }

        List<int> triangles = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (moved[indices[i]], moved[indices[i + 1]], moved[indices[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }

        return new([.. kept], [.. triangles]);
    }

    // A worker thread has no game to tell, and an exception there would end the process: a mesh that cannot be made coarse is
    // drawn whole wherever it stands, as it was before there were coarse forms.
    private void MakeCoarse()
    {
        try
        {
            _ = Coarse;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Interlocked.CompareExchange(ref _coarse, this, null);
        }
    }

    /// <summary>
    /// Cuts the mesh into parts by where the middle of each triangle lies, so that a camera can leave out the parts it does
    /// not see. A vertex on a cut is copied into each part that uses it; the triangles keep their order, and empty parts are
    /// left out.
    /// </summary>
    /// <param name="partOf">From a triangle's middle to its part, from 0 to <paramref name="parts"/> - 1.</param>
    public Mesh[] Split(int parts, Func<Vector3, int> partOf)
    {
        var cut = new (List<Vertex> Vertices, List<int> Indices, Dictionary<int, int> Copies)[parts];
        for (var i = 0; i < parts; i++)
            cut[i] = ([], [], []);

        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position) / 3f;
            var part = cut[partOf(middle)];
            foreach (var index in indices.AsSpan(i, 3))
            {
                if (!part.Copies.TryGetValue(index, out var copy))
                {
                    part.Copies.Add(index, copy = part.Vertices.Count);
                    part.Vertices.Add(vertices[index]);
                }

                part.Indices.Add(copy);
            }
        }

        return [.. cut.Where(part => part.Indices.Count > 0).Select(part => new Mesh([.. part.Vertices], [.. part.Indices]))];
    }
}

/// <summary>Triangles as a renderer sees them.</summary>
public interface IGeometry
{
    ReadOnlySpan<Vertex> Vertices { get; }
    ReadOnlySpan<int> Indices { get; }

    /// <summary>Changes whenever the triangles do.</summary>
    int Version { get; }
}
