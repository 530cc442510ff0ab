namespace Chalkline.Engine.Graphics;

/// <summary>How a texture's pixels are laid out.</summary>
public enum TextureFormat
{
    /// <summary>Premultiplied RGBA, four bytes a pixel.</summary>
    Rgba,

    /// <summary>White at the opacity of its one byte a pixel: a quarter of the memory, for pictures that only ever hold white.</summary>
    Opacity,
}

/// <summary>
/// A picture, top row first, in premultiplied RGBA unless its format says otherwise. Its pixels are made when first drawn,
/// so a game without a window never pays for them. One that has been made from a recipe may be shared between engines.
/// </summary>
public class Texture : IDisposable
{
    private readonly Lock _mipmapsGate = new();
    private readonly Func<byte[]> _makePixels;
    private Lazy<byte[]>? _pixels;
    private byte[][]? _mipmaps;
    private bool _mipmapsTaken, _prepared;

    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height, _makePixels) = (width, height, makePixels);
        _pixels = new(makePixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    public TextureFormat Format { get; init; }

    /// <summary>Stays smooth when shown much smaller than it is.</summary>
    public bool HasMipmaps { get; init; } = true;

    public bool IsDisposed => _pixels is null;

    public ReadOnlySpan<byte> Pixels => _pixels?.Value;

    /// <summary>Its recipe makes new pixels each time it runs, so they may be let go and made again.</summary>
    public bool CanRemakePixels { get; private init; }

    /// <summary>False once the pixels have been let go, until something asks for them again.</summary>
    public bool HoldsPixels => _pixels is { IsValueCreated: true };

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; internal set; }

    /// <summary>Draws an SVG document stretched to the given size. Its text is set in the game's font.</summary>
    public static Texture FromSvg(int width, int height, Func<string> svg, bool repeats = false) =>
        new(width, height, () => SvgPainter.Paint(svg(), width, height)) { Repeats = repeats, CanRemakePixels = true };

    /// <summary>Asks for the colour at the middle of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture FromColors(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) => new(width, height, () =>
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), (color * new Color(color.A, color.A, color.A)).Pack());
        }

        return pixels;
    })
    { Repeats = repeats, CanRemakePixels = true };

    /// <summary>
    /// Starts making the pixels, and their mipmaps, on another thread, so that the first frame that shows them does not
    /// wait.
    /// </summary>
    public Texture Prepare()
    {
        if (_pixels is { IsValueCreated: false } pixels && GameEngine.CurrentOrNull?.Host.Renderer is not null
            && !Interlocked.Exchange(ref _prepared, true))
            Task.Run(() => MakeMipmaps(pixels.Value));
        return this;
    }

    /// <summary>
    /// The levels below the pixels of an RGBA texture, for the device to take as it receives them: those made beside the
    /// pixels are handed over once and then let go, and any later call makes them again.
    /// </summary>
    public byte[][] TakeMipmaps()
    {
        lock (_mipmapsGate)
        {
            _mipmapsTaken = true;
            var made = _mipmaps;
            _mipmaps = null;
            return made ?? (IsDisposed ? [] : Mipmaps.Below(Pixels, Width, Height));
        }
    }

    /// <summary>
    /// Lets the pixels go once the device holds a copy of them, if the recipe can make them again. Anything that asks for
    /// them later has them made again.
    /// </summary>
    public void ReleasePixels()
    {
        if (CanRemakePixels && HoldsPixels)
            _pixels = new(_makePixels);
    }

    /// <summary>Takes back the device's copy of pixels that were let go, when the device is about to free it.</summary>
    public void RestorePixels(byte[] pixels)
    {
        if (_pixels is { IsValueCreated: false })
        {
            var restored = new Lazy<byte[]>(() => pixels);
            _ = restored.Value;
            _pixels = restored;
        }
    }

    /// <summary>Frees the pixels now. What still shows the texture is drawn without it.</summary>
    public void Dispose()
    {
        _pixels = null;
        _mipmaps = null;
        GC.SuppressFinalize(this);
    }

    private void MakeMipmaps(byte[] pixels)
    {
        if (!HasMipmaps || Format != TextureFormat.Rgba || _mipmapsTaken)
            return;

        var levels = Mipmaps.Below(pixels, Width, Height);
        lock (_mipmapsGate)
        {
            if (!_mipmapsTaken && _pixels is not null)
                _mipmaps = levels;
        }
    }
}
