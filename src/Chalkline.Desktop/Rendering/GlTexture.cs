using Silk.NET.OpenGL;
using Texture = Chalkline.Engine.Graphics.Texture;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// A texture on the device, sent again whenever its pixels change. While it is here, the game does not keep a second copy of
/// pixels that it can make again; they are read back when the device lets its copy go, so showing them again costs no remaking.
/// It holds its texture weakly, so that it keeps nothing alive.
/// </summary>
internal sealed unsafe class GlTexture : IDisposable
{
    private readonly GL _gl;
    private readonly WeakReference<Texture> _source;
    private readonly (int Width, int Height, TextureFormat Format, bool HasMipmaps) _shape;
    private int _version = -1;

    public GlTexture(GL gl, Texture source)
    {
        (_gl, _source, Handle) = (gl, new(source), gl.GenTexture());
        _shape = (source.Width, source.Height, source.Format, source.HasMipmaps);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // A picture that does not repeat is mirrored at its edges rather than clamped to them. Within the picture, which is
        // all that is ever drawn of one, both read the very same texels; but the software renderer blends the mipmap levels
        // of a clamped picture through a far slower path, which made the few small icons of the match screen cost more to
        // draw than all its text and panels.
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.MirroredRepeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        // Leaning towards the larger level keeps icons and floor lines crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        if (source.Format == TextureFormat.Opacity)
        {
            // The one channel is read as white premultiplied by it, so shaders see the same colours as from RGBA.
            foreach (var channel in (TextureParameterName[])[TextureParameterName.TextureSwizzleR, TextureParameterName.TextureSwizzleG,
                         TextureParameterName.TextureSwizzleB, TextureParameterName.TextureSwizzleA])
                gl.TexParameter(TextureTarget.Texture2D, channel, (int)GLEnum.Red);
        }

        Bind(source);
    }

    public uint Handle { get; }


    public void Dispose()
    {
        if (_source.TryGetTarget(out var source) && !source.IsDisposed && !source.HoldsPixels && _version == source.Version)
            source.RestorePixels(Read());
        _gl.DeleteTexture(Handle);
    }

    /// <summary>Binds it, first sending the pixels of its texture again if they have changed since.</summary>
    public void Bind(Texture source)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_version == source.Version)
            return;

        _version = source.Version;
        source.SendPixels(pixels => Upload(source, pixels));
    }

    // The device holds an opacity picture in one channel, and hands it back in that one too.
    private (InternalFormat Format, PixelFormat Layout, int BytesPerPixel) Layout => _shape.Format == TextureFormat.Opacity
        ? (InternalFormat.R8, PixelFormat.Red, 1)
        : (InternalFormat.Rgba8, PixelFormat.Rgba, 4);

    private void Upload(Texture source, ReadOnlySpan<byte> picture)
    {
        var (format, layout, _) = Layout;
        // Rows of one byte a pixel need not start on four-byte boundaries.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = picture)
        {
            _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)_shape.Width, (uint)_shape.Height, 0, layout,
                PixelType.UnsignedByte, pixels);
        }

        if (!_shape.HasMipmaps)
            return;

        // The software renderer makes mipmaps by drawing each level, which costs more than making them on the processor.
        using var levels = source.TakeMipmaps();
        if (levels.Count == 0)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        for (var i = 0; i < levels.Count; i++)
        {
            var (width, height) = levels.SizeOf(i);
            fixed (byte* pixels = levels[i])
                _gl.TexImage2D(TextureTarget.Texture2D, i + 1, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
        }
    }

    private byte[] Read()
    {
        var (_, layout, bytesPerPixel) = Layout;
        var pixels = new byte[_shape.Width * _shape.Height * bytesPerPixel];
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* start = pixels)
            _gl.GetTexImage(TextureTarget.Texture2D, 0, layout, PixelType.UnsignedByte, start);
        return pixels;
    }
}
