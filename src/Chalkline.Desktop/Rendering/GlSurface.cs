using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// Something to draw on that ends up in a texture. With several samples it is drawn aside and then resolved. It holds its
/// texture, which its owner disposes when it is done with it.
/// </summary>
internal sealed class GlSurface : IDisposable
{
    private readonly GL _gl;
    private readonly RenderTexture _source;
    private readonly uint _resolved;
    private readonly List<uint> _buffers = [];

    public GlSurface(GL gl, RenderTexture texture, int samples)
    {
        (_gl, _source, Texture, Samples) = (gl, texture, new(gl, texture), samples);
        (Width, Height) = (texture.Width, texture.Height);

        Framebuffer = _resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            // The samples are kept in a texture, so that a copy to the screen can average them itself rather than after a
            // resolve of its own.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
            Multisampled = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, Multisampled);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample,
                Multisampled, 0);
        }

        AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public GlTexture Texture { get; }
    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>The texture of the samples, or 0 without them.</summary>
    public uint Multisampled { get; }

    public RenderTarget Target => new(Framebuffer, 0, 0, Width, Height);

    /// <summary>Binds the texture that the surface ends up in.</summary>
    public void Bind() => Texture.Bind(_source);

    public void Resolve()
    {
        if (Samples == 0)
            return;

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Read(Span<byte> pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_resolved, Framebuffer]);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        if (Multisampled != 0)
            _gl.DeleteTexture(Multisampled);
        Texture.Dispose();
    }

    private void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

/// <summary>A framebuffer and the pixels of it to draw on.</summary>
/// <param name="TopRowFirst">Textures are stored top row first, so they are drawn upside down.</param>
internal readonly record struct RenderTarget(uint Framebuffer, int X, int Y, int Width, int Height, bool TopRowFirst = false)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.FrontFace(TopRowFirst ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public Matrix4x4 Orient(Matrix4x4 viewProjection) => TopRowFirst ? viewProjection * Matrix4x4.CreateScale(1f, -1f, 1f) : viewProjection;
}
