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
    private readonly Lock _gate = new();
    private readonly Func<byte[]> _makePixels;
    private readonly bool _recipeLends, _handsOver;
    private readonly LevelMaker? _levelsBelow;
    private PixelSlot? _pixels;
    private MipmapLevels? _mipmaps;
    private bool _mipmapsTaken, _prepared;

    public Texture(int width, int height, Func<byte[]> makePixels)
        : this(width, height, makePixels, recipeLends: false)
    {
    }

    // A recipe that lends makes its pixels in an array from the PixelPool, which may be longer than they are.
    private Texture(int width, int height, Func<byte[]> makePixels, bool recipeLends)
    {
        (Width, Height, _makePixels, _recipeLends) = (width, height, makePixels, recipeLends);
        _pixels = new(makePixels, recipeLends);
    }

    // Pixels made elsewhere, which go to the device: a copy that outlived its device would be blank.
    private Texture(int width, int height, byte[] pixels)
    {
        var length = pixels.Length;
        (Width, Height, _makePixels, _handsOver) = (width, height, () => new byte[length], true);
        _pixels = new(pixels);
    }

    // A picture that is painted anew when it is needed again, in a lent array, with levels below it of its own making.
    private protected Texture(int width, int height, Func<byte[]> makePixels, LevelMaker levelsBelow)
        : this(width, height, makePixels, recipeLends: true)
    {
        _levelsBelow = levelsBelow;
        CanRemakePixels = true;
    }

    private protected delegate MipmapLevels LevelMaker(ReadOnlySpan<byte> pixels, int width, int height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    public TextureFormat Format { get; init; }

    /// <summary>Stays smooth when shown much smaller than it is.</summary>
    public bool HasMipmaps { get; init; } = true;

    public bool IsDisposed => _pixels is null;

    /// <summary>The pixels, made if they are not held. Whoever reads them here may keep them as long as it likes.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            PixelSlot? slot;
            lock (_gate)
            {
                slot = _pixels;
                slot?.ReadElsewhere = true;
            }

            return slot is null ? default : Span(slot);
        }
    }

    /// <summary>Its recipe makes new pixels each time it runs, so they may be let go and made again.</summary>
    public bool CanRemakePixels { get; private init; }

    /// <summary>False once the pixels have been let go, until something asks for them again.</summary>
    public bool HoldsPixels => _pixels is { Pixels.IsValueCreated: true };

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; internal set; }

    /// <summary>Where the interface draws this picture from, when it is packed with others on one page.</summary>
    internal AtlasRegion? Region { get; set; }

    /// <summary>Draws an SVG document stretched to the given size. Its text is set in the game's font.</summary>
    public static Texture FromSvg(int width, int height, Func<string> svg, bool repeats = false) =>
        new(width, height, () => SvgPainter.Paint(svg(), width, height), recipeLends: true) { Repeats = repeats, CanRemakePixels = true };

    /// <summary>
    /// Pixels made elsewhere, such as read back from the device, that are handed to the device when first shown: the texture
    /// then keeps no copy of its own, and takes them back when the device lets its copy go.
    /// </summary>
    public static Texture HandedOver(int width, int height, byte[] pixels) => new(width, height, pixels);

    /// <summary>Asks for the colour at the middle of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture FromColors(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) => new(width, height, () =>
    {
        var pixels = PixelPool.Rent(width * height * 4);
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), (color * new Color(color.A, color.A, color.A)).Pack());
        }

        return pixels;
    }, recipeLends: true)
    { Repeats = repeats, CanRemakePixels = true };

    /// <summary>White at the opacity asked for at the middle of each pixel, in coordinates from 0 to 1.</summary>
    public static Texture FromOpacity(int width, int height, Func<Vector2, float> opacityAt) => new(width, height, () =>
    {
        var pixels = PixelPool.Rent(width * height);
        for (var i = 0; i < width * height; i++)
            pixels[i] = (byte)(Maths.Clamp01(opacityAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height))) * 255f + 0.5f);
        return pixels;
    }, recipeLends: true)
    { Format = TextureFormat.Opacity, CanRemakePixels = true };

    /// <summary>
    /// Starts making the pixels, and their mipmaps, on another thread, so that the first frame that shows them does not
    /// wait.
    /// </summary>
    public Texture Prepare()
    {
        if (_pixels is { Pixels.IsValueCreated: false } slot && GameEngine.CurrentOrNull?.Host.Renderer is not null
            && !Interlocked.Exchange(ref _prepared, true))
            Task.Run(() => MakeMipmaps(slot));
        return this;
    }

    /// <summary>
    /// Hands the pixels to the device, which keeps its own copy of them, and then lets them go if the recipe can make them
    /// again. Pixels that nothing else has read go back to the pool they came from, for the next picture to be painted in.
    /// </summary>
    public void SendPixels(Action<ReadOnlySpan<byte>> send)
    {
        PixelSlot? slot;
        lock (_gate)
        {
            slot = _pixels;
            if (slot is not null)
                slot.Senders++;
        }

        try
        {
            send(slot is null ? default : Span(slot));
        }
        finally
        {
            if (slot is not null)
                LetGo(slot);
        }
    }

    // A texture may be shown by more than one engine at once, each sending the same pixels to its own device, so their
    // array goes back to the pool only when the last of them is done with it.
    private void LetGo(PixelSlot slot)
    {
        lock (_gate)
        {
            slot.Senders--;
            if ((CanRemakePixels || _handsOver) && _pixels == slot && slot.Pixels.IsValueCreated)
            {
                _pixels = new(_makePixels, _recipeLends);
                slot.Retired = true;
            }

            if (!slot.Retired || slot.Senders > 0 || !slot.MayReturn || slot.Returned)
                return;
            slot.Returned = true;
        }

        PixelPool.Return(slot.Pixels.Value);
    }

    /// <summary>
    /// The levels below the pixels, for the device to take as it receives them and then dispose: those
    /// made beside the pixels are handed over once, and any later call makes them again.
    /// </summary>
    public MipmapLevels TakeMipmaps()
    {
        PixelSlot? slot;
        lock (_gate)
        {
            _mipmapsTaken = true;
            var made = _mipmaps;
            _mipmaps = null;
            if (made is not null)
                return made;
            slot = _pixels;
        }

        return slot is null ? MipmapLevels.None : LevelsBelow(Span(slot));
    }

    /// <summary>Lets go of levels made beside the pixels that nothing will take, as those of a picture copied onto a page.</summary>
    internal void ForgetMipmaps()
    {
        lock (_gate)
        {
            _mipmapsTaken = true;
            _mipmaps?.Dispose();
            _mipmaps = null;
        }
    }

    /// <summary>Takes back the device's copy of pixels that were let go, when the device is about to free it.</summary>
    public void RestorePixels(byte[] pixels)
    {
        lock (_gate)
        {
            if (_pixels is { Pixels.IsValueCreated: false })
                _pixels = new(pixels);
        }
    }

    /// <summary>Frees the pixels now. What still shows the texture is drawn without it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _pixels = null;
            _mipmaps?.Dispose();
            _mipmaps = null;
        }

        GC.SuppressFinalize(this);
    }

    private MipmapLevels LevelsBelow(ReadOnlySpan<byte> pixels) =>
        _levelsBelow?.Invoke(pixels, Width, Height)
        ?? (Format == TextureFormat.Opacity ? Mipmaps.BelowOpacity(pixels, Width, Height) : Mipmaps.Below(pixels, Width, Height));

    private ReadOnlySpan<byte> Span(PixelSlot slot)
    {
        var pixels = slot.Pixels.Value;
        return slot.Lent ? pixels.AsSpan(0, Width * Height * (Format == TextureFormat.Opacity ? 1 : 4)) : pixels;
    }

    // Made on a worker from the pixels of the slot it started from. Should the device take those first and give their array
    // back, what is read here may already be another picture's; the levels are then thrown away unseen, as they are taken.
    private void MakeMipmaps(PixelSlot slot)
    {
        if (_mipmapsTaken)
            return;

        // The pixels are painted here even where no levels are wanted, so that the first frame that shows them finds them.
        _ = slot.Pixels.Value;
        // A packed picture's levels are made with its page.
        if (!HasMipmaps || Region is not null)
            return;

        var levels = LevelsBelow(Span(slot));
        lock (_gate)
        {
            if (!_mipmapsTaken && _pixels is not null)
            {
                _mipmaps = levels;
                return;
            }
        }

        levels.Dispose();
    }

    // The pixels as they are now, or as they will be made. What is read through Pixels is never given back to the pool.
    private sealed class PixelSlot
    {
        public PixelSlot(Func<byte[]> make, bool lent) => (Pixels, Lent) = (new(make), lent);

        public PixelSlot(byte[] made)
        {
            Pixels = new(() => made);
            _ = Pixels.Value;
        }

        public Lazy<byte[]> Pixels { get; }

        public bool Lent { get; }

        public bool ReadElsewhere { get; set; }

        /// <summary>How many devices are being sent these pixels now.</summary>
        public int Senders { get; set; }

        /// <summary>The texture holds newer pixels, or will make them, so these go once the last sender is done.</summary>
        public bool Retired { get; set; }

        public bool Returned { get; set; }

        public bool MayReturn => Lent && !ReadElsewhere;
    }
}
