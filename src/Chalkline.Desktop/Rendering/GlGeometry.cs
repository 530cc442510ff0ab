using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// Triangles on the device, sent again whenever they change. The attribute numbers are those of surface.vert. It keeps no
/// hold on its triangles, which come with each draw.
/// </summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private const uint FirstInstanceAttribute = 6;
    private const int InstanceAttributes = 6;

    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;
    private int _version = -1;

    public GlGeometry(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);

        BindVertexAttributes(gl);
    }

    public void Draw(IGeometry source, int firstIndex, int indexCount, GlInstances? instances)
    {
        _gl.BindVertexArray(_layout);
        if (_version != source.Version)
            Upload(source);

        var start = (void*)(firstIndex * sizeof(int));
        if (instances is null)
        {
            _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start);
            return;
        }

        if (instances.CanWriteOut(source, firstIndex, indexCount))
        {
            instances.DrawWrittenOut(source);
            return;
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances.Handle);
        BindInstanceAttributes(_gl, divisor: 1);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start, instances.Count);
    }

    /// <summary>Reads the surface shader's vertex attributes from the bound buffer of vertices.</summary>
    public static void BindVertexAttributes(GL gl)
    {
        Floats(gl, attribute: 0, count: 3, offset: 0, sizeof(Vertex));
        Floats(gl, attribute: 1, count: 3, offset: 12, sizeof(Vertex));
        Floats(gl, attribute: 2, count: 2, offset: 24, sizeof(Vertex));
        Floats(gl, attribute: 3, count: 4, offset: 32, sizeof(Vertex));
        // A vertex's bones and their shares stay in the buffer unread: the engine bends skinned meshes before they come here.
    }

    /// <summary>Reads a copy's transform, colour, cell and sway from the bound buffer, once a copy or once a vertex.</summary>
    public static void BindInstanceAttributes(GL gl, uint divisor)
    {
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            Floats(gl, FirstInstanceAttribute + i, count: 4, (int)i * sizeof(Vector4), sizeof(Instance));
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, divisor);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload(IGeometry source)
    {
        _version = source.Version;
        var usage = source is Mesh ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, usage);
    }

    private static void Floats(GL gl, uint attribute, int count, int offset, int stride)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}

/// <summary>The copies of an instanced mesh, on the device.</summary>
internal sealed unsafe class GlInstances : IDisposable
{
    // A software renderer runs its whole pipeline once for every copy in an instanced draw, which costs far more than a small
    // mesh's few vertices do: the copies of a mesh this small are written out instead, each vertex beside its copy's values,
    // and drawn in one plain call through the same shader. A graphics card draws the few thousand vertices as fast either way.
    public const int MostVerticesWrittenOut = 16;

    private readonly GL _gl;
    private readonly WeakReference<Instance[]> _instances;
    private WeakReference<IGeometry>? _writtenOutFrom;
    private int _writtenOutVersion = -1;
    private uint _layout, _vertices, _copies, _indices;

    public GlInstances(GL gl, Instance[] instances)
    {
        (_gl, _instances, Handle, Count) = (gl, new(instances), gl.GenBuffer(), (uint)instances.Length);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StaticDraw);
    }

    public uint Handle { get; }

    public uint Count { get; }

    /// <summary>Whether copies of this part of <paramref name="source"/> are small enough to be written out.</summary>
    public static bool WritesOut(IGeometry source, int firstIndex, int indexCount) =>
        source.Vertices.Length <= MostVerticesWrittenOut && firstIndex == 0 && indexCount == source.Indices.Length;

    /// <summary>Whether these copies of the whole of <paramref name="source"/> are drawn from a written-out mesh.</summary>
    public bool CanWriteOut(IGeometry source, int firstIndex, int indexCount) =>
        WritesOut(source, firstIndex, indexCount)
        && (_writtenOutFrom is null || (_writtenOutFrom.TryGetTarget(out var from) && from == source));

    /// <summary>Draws every copy of <paramref name="source"/> in one call, writing them out the first time.</summary>
    public void DrawWrittenOut(IGeometry source)
    {
        if (_writtenOutFrom is null)
        {
            (_layout, _vertices, _copies, _indices) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer(), _gl.GenBuffer());
            _writtenOutFrom = new(source);
        }

        _gl.BindVertexArray(_layout);
        if (_writtenOutVersion != source.Version)
            WriteOut(source);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(source.Indices.Length * Count), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteBuffer(Handle);
        if (_writtenOutFrom is null)
            return;

        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _copies, _indices]);
    }

    private void WriteOut(IGeometry source)
    {
        if (!_instances.TryGetTarget(out var instances))
            return;

        _writtenOutVersion = source.Version;
        var vertices = source.Vertices;
        var indices = source.Indices;
        var allVertices = new Vertex[vertices.Length * instances.Length];
        var allCopies = new Instance[allVertices.Length];
        var allIndices = new int[indices.Length * instances.Length];
        for (var copy = 0; copy < instances.Length; copy++)
        {
            var first = copy * vertices.Length;
            vertices.CopyTo(allVertices.AsSpan(first));
            allCopies.AsSpan(first, vertices.Length).Fill(instances[copy]);
            for (var i = 0; i < indices.Length; i++)
                allIndices[copy * indices.Length + i] = first + indices[i];
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, allVertices, BufferUsageARB.StaticDraw);
        GlGeometry.BindVertexAttributes(_gl);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _copies);
        _gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, allCopies, BufferUsageARB.StaticDraw);
        GlGeometry.BindInstanceAttributes(_gl, divisor: 0);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, allIndices, BufferUsageARB.StaticDraw);
    }
}
