using Silk.NET.OpenGL;
using Texture = Chalkline.Engine.Graphics.Texture;

namespace Chalkline.Desktop.Rendering;

/// <summary>A texture on the device, sent again whenever its pixels change.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;
    private readonly Texture _source;
    private int _version = -1;

    public GlTexture(GL gl, Texture source)
    {
        (_gl, _source, Handle) = (gl, source, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        // Leaning towards the larger level keeps icons and floor lines crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        Bind();
    }

    public uint Handle { get; }

    public void Bind()
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_version == _source.Version)
            return;

        _version = _source.Version;
        fixed (byte* pixels = _source.Pixels)
        {
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_source.Width, (uint)_source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        if (_source.HasMipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
