namespace Chalkline.Engine.Graphics;

/// <summary>
/// Packs the interface's small white shapes onto shared pages of one byte a pixel, so that a screen of panels, buttons and
/// plain colour is drawn from one texture in a few draw calls rather than one for each change of shape. A shape keeps its
/// own texture for everything else; only the interface draws it from its page.
/// </summary>
/// <remarks>
/// What is drawn from a page is what the picture's own texture showed. Each picture is copied with a gutter of its edge
/// texels around it, so that filtering at its edge meets what clamping met before, and the page's smaller levels hold the
/// picture's own levels, gutters included, for as many halvings as its sides and its place on the page divide evenly: a
/// picture is placed on a multiple of that many halvings' texels, and one whose sides are not even twice over keeps to its
/// own texture. Below those levels the page is halved as a whole, which only pictures shown at a sliver of their size meet.
/// A page takes new pictures until the interface first draws from it, or <see cref="Find"/> asks after it; later ones go on a
/// new page. Its pixels are made from the pictures' own when the device first needs them, and made again should the device
/// let them go.
/// </remarks>
public sealed class SpriteAtlas(int pageHeight = SpriteAtlas.PageWidth)
{
    // Sides longer than this keep to their own texture.
    private const int LargestSide = 256;

    private const int PageWidth = 2048;

    // Levels beyond this many halvings are seldom met by the interface, and would cost wider gutters.
    private const int MostExactLevels = 4;
    private const int Alignment = 1 << MostExactLevels;
    private const int LeastExactLevels = 2;

    // Plain colour is drawn from this white square in the corner of every page.
    private const int WhiteSide = Alignment;

    private readonly Lock _gate = new();
    private Page? _open;

    /// <summary>The pages of the interface's rounded shapes.</summary>
    public static SpriteAtlas Shared { get; } = new();

    /// <summary>
    /// Puts the picture on a page, unless it holds colour, repeats, is too large, or has sides that do not halve evenly;
    /// it is drawn from there by the interface from then on.
    /// </summary>
    public Texture Pack(Texture texture)
    {
        var exactLevels = Math.Min(MostExactLevels, Math.Min(BitOperations.TrailingZeroCount(texture.Width), BitOperations.TrailingZeroCount(texture.Height)));
        if (texture.Repeats || !texture.HasMipmaps || texture.Format != TextureFormat.Opacity || texture.Region is not null
            || texture.Width > LargestSide || texture.Height > LargestSide || exactLevels < LeastExactLevels)
            return texture;

        lock (_gate)
        {
            if (_open?.TryPlace(texture, exactLevels) != true)
            {
                // A picture too tall for an empty page keeps to its own texture, and the open page stays open.
                var page = new Page(PageWidth, Math.Min(pageHeight, PageWidth));
                if (page.TryPlace(texture, exactLevels))
                    _open = page;
            }
        }

        return texture;
    }

    /// <summary>The page that a packed picture is drawn from, and the part of it that the picture covers.</summary>
    public static (Texture Page, Rect Uv)? Find(Texture texture) =>
        texture.Region is { } region ? (region.Page.Texture, region.Uv) : null;

    /// <summary>
    /// Where plain colour is drawn from on any page: inside the white square in its corner whatever its height, as pages
    /// are never taller than they are wide.
    /// </summary>
    internal static Vector2 White => new(WhiteSide / 4f / PageWidth);

    internal static bool IsPage(Texture? texture) => texture is PageTexture;

    // The pictures placed on one page, row by row, and its texture once the interface has drawn from it.
    internal sealed class Page(int width, int height)
    {
        private readonly Lock _gate = new();
        private readonly List<AtlasRegion> _regions = [];
        private int _x = WhiteSide, _y, _rowHeight = WhiteSide;
        private PageTexture? _texture;

        /// <summary>Closes the page to new pictures, and sizes it to those it holds.</summary>
        public Texture Texture
        {
            get
            {
                if (Volatile.Read(ref _texture) is { } made)
                    return made;

                lock (_gate)
                {
                    if (_texture is null)
                    {
                        var used = (_y + _rowHeight + Alignment - 1) / Alignment * Alignment;
                        var texture = new PageTexture(width, used, [.. _regions]) { Format = TextureFormat.Opacity };
                        foreach (var region in _regions)
                            region.Uv = new(region.X / (float)width, region.Y / (float)used, region.Width / (float)width, region.Height / (float)used);
                        Volatile.Write(ref _texture, texture);
                    }

                    return _texture;
                }
            }
        }

        public bool TryPlace(Texture picture, int exactLevels)
        {
            lock (_gate)
            {
                if (_texture is not null)
                    return false;

                var gutter = 1 << exactLevels;
                var (slotWidth, slotHeight) = (picture.Width + 2 * gutter, picture.Height + 2 * gutter);
                var (x, y, rowHeight) = _x + slotWidth > width ? (0, _y + _rowHeight, 0) : (_x, _y, _rowHeight);

                // Slots and rows start on the widest alignment, so a slot lies on a multiple of its own on the page.
                y = (y + Alignment - 1) / Alignment * Alignment;
                if (y + slotHeight > height || slotWidth > width)
                    return false;

                var region = new AtlasRegion(this, x + gutter, y + gutter, picture.Width, picture.Height, exactLevels, picture);
                _regions.Add(region);
                picture.Region = region;
                (_x, _y, _rowHeight) = ((x + slotWidth + Alignment - 1) / Alignment * Alignment, y, Math.Max(rowHeight, slotHeight));
                return true;
            }
        }
    }

    // A page's pixels are its pictures' own, each in its gutter; its levels are theirs where they halve evenly.
    private sealed class PageTexture(int width, int height, AtlasRegion[] regions)
        : Texture(width, height, () => Compose(width, height, regions), (pixels, w, h) => LevelsBelow(pixels, w, h, regions))
    {
        private static byte[] Compose(int width, int height, AtlasRegion[] regions)
        {
            var pixels = PixelPool.Rent(width * height);
            var page = pixels.AsSpan(0, width * height);
            page.Clear();
            for (var row = 0; row < WhiteSide; row++)
                page.Slice(row * width, WhiteSide).Fill(byte.MaxValue);

            foreach (var region in regions)
            {
                // The picture's own levels are not wanted: the page makes them from the pixels copied here.
                region.Picture.ForgetMipmaps();
                region.Picture.SendPixels(picture =>
                {
                    for (var row = 0; row < region.Height && !picture.IsEmpty; row++)
                        picture.Slice(row * region.Width, region.Width).CopyTo(pixels.AsSpan((region.Y + row) * width + region.X));
                });
                SpreadEdges(page, width, region.X, region.Y, region.Width, region.Height, region.Gutter);
            }

            return pixels;
        }

        private static MipmapLevels LevelsBelow(ReadOnlySpan<byte> pixels, int width, int height, AtlasRegion[] regions)
        {
            var levels = new MipmapLevels(width, height, bytesPerPixel: 1);
            var own = new MipmapLevels?[regions.Length];
            try
            {
                for (var i = 0; i < regions.Length; i++)
                    own[i] = OwnLevels(pixels, width, regions[i]);

                var above = pixels;
                for (var i = 0; i < levels.Count; i++)
                {
                    var (aboveWidth, aboveHeight) = Mipmaps.SizeOf(width, height, i);
                    var (levelWidth, levelHeight) = Mipmaps.SizeOf(width, height, i + 1);
                    var level = levels.Writable(i);
                    Mipmaps.Halve(above, aboveWidth, aboveHeight, level, levelWidth, levelHeight);
                    for (var r = 0; r < regions.Length; r++)
                    {
                        var region = regions[r];
                        if (i >= region.ExactLevels)
                            continue;

                        var shift = i + 1;
                        var (x, y, w, h) = (region.X >> shift, region.Y >> shift, region.Width >> shift, region.Height >> shift);
                        var from = own[r]![i];
                        for (var row = 0; row < h; row++)
                            from.Slice(row * w, w).CopyTo(level.Slice((y + row) * levelWidth + x));
                        SpreadEdges(level, levelWidth, x, y, w, h, region.Gutter >> shift);
                    }

                    above = level;
                }

                return levels;
            }
            finally
            {
                foreach (var made in own)
                    made?.Dispose();
            }
        }

        private static MipmapLevels OwnLevels(ReadOnlySpan<byte> page, int width, AtlasRegion region)
        {
            var pixels = PixelPool.Rent(region.Width * region.Height);
            try
            {
                var picture = pixels.AsSpan(0, region.Width * region.Height);
                for (var row = 0; row < region.Height; row++)
                    page.Slice((region.Y + row) * width + region.X, region.Width).CopyTo(picture.Slice(row * region.Width));
                return Mipmaps.BelowOpacity(picture, region.Width, region.Height);
            }
            finally
            {
                PixelPool.Return(pixels);
            }
        }

        // The gutter repeats the nearest edge texel, as clamping to the edge of the picture's own texture did.
        private static void SpreadEdges(Span<byte> page, int width, int x, int y, int w, int h, int gutter)
        {
            for (var row = y; row < y + h; row++)
            {
                var line = page.Slice(row * width, width);
                line.Slice(x - gutter, gutter).Fill(line[x]);
                line.Slice(x + w, gutter).Fill(line[x + w - 1]);
            }

            for (var i = 1; i <= gutter; i++)
            {
                page.Slice(y * width + x - gutter, w + 2 * gutter).CopyTo(page.Slice((y - i) * width + x - gutter));
                page.Slice((y + h - 1) * width + x - gutter, w + 2 * gutter).CopyTo(page.Slice((y + h - 1 + i) * width + x - gutter));
            }
        }
    }
}

/// <summary>Where a packed picture lies on its page: in texels of the page's full size, and as a share of it once it is closed.</summary>
internal sealed record AtlasRegion(SpriteAtlas.Page Page, int X, int Y, int Width, int Height, int ExactLevels, Texture Picture)
{
    public int Gutter => 1 << ExactLevels;

    public Rect Uv { get; set; }
}
