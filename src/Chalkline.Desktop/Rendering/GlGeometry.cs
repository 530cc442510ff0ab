using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>Triangles on the device, sent again whenever they change. The attribute numbers are those of surface.vert.</summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private const uint FirstInstanceAttribute = 6;
    private const int InstanceAttributes = 6;

    private readonly GL _gl;
    private readonly IGeometry _source;
    private readonly uint _layout, _vertices, _indices;
    private int _version = -1;

    public GlGeometry(GL gl, IGeometry source)
    {
        (_gl, _source, _layout, _vertices, _indices) = (gl, source, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);

        Floats(attribute: 0, count: 3, offset: 0, sizeof(Vertex));
        Floats(attribute: 1, count: 3, offset: 12, sizeof(Vertex));
        Floats(attribute: 2, count: 2, offset: 24, sizeof(Vertex));
        Floats(attribute: 3, count: 4, offset: 32, sizeof(Vertex));
        // A vertex's bones and their shares stay in the buffer unread: the engine bends skinned meshes before they come here.
    }

    public void Draw(int firstIndex, int indexCount, GlInstances? instances)
    {
        _gl.BindVertexArray(_layout);
        if (_version != _source.Version)
            Upload();

        var start = (void*)(firstIndex * sizeof(int));
        if (instances is null)
        {
            _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start);
            return;
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances.Handle);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            Floats(FirstInstanceAttribute + i, count: 4, (int)i * sizeof(Vector4), sizeof(Instance));
            _gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, start, instances.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload()
    {
        _version = _source.Version;
        var usage = _source is Mesh ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _source.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _source.Indices, usage);
    }

    private void Floats(uint attribute, int count, int offset, int stride)
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}

/// <summary>The copies of an instanced mesh, on the device.</summary>
internal sealed class GlInstances : IDisposable
{
    private readonly GL _gl;

    public GlInstances(GL gl, Instance[] instances)
    {
        (_gl, Handle, Count) = (gl, gl.GenBuffer(), (uint)instances.Length);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StaticDraw);
    }

    public uint Handle { get; }

    public uint Count { get; }

    public void Dispose() => _gl.DeleteBuffer(Handle);
}
