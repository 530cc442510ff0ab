/*
 * Draws letters with Skia when they are first asked for and tells where they lie on shared pages.
 * A lookup that finds no stored glyph runs Draw, which renders the letter into a temporary bitmap,
 * and Store, which copies that into the newest page. Pages fill row by row from one write
 * position. A glyph holds its page's texture, so it must not be kept across a Trim that empties
 * the atlas.
 */
using SkiaSharp;

namespace Chalkline.Engine.Ui;

/// <param name="Area">In pixels from the pen on the baseline, y up.</param>
internal readonly record struct Glyph(Texture Page, Rect Uv, Rect Area);

/// <param name="Outline">A share of the size.</param>
internal readonly record struct GlyphKey(char Letter, FontWeight Weight, bool Slanted, int PixelSize, float Outline);

/// <summary>White letters, each drawn once at the size it is needed, on shared pages that keep only their opacity.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestLetter = 320;

    private const int PageSize = 1024;
    private const int MostPages = 10;
    private const int Margin = 2;
    private const float Slant = -0.2f;

    private static readonly EngineLocal<GlyphAtlas> Local = new(() => new());

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly List<(Texture Texture, byte[] Pixels)> _pages = [];
    private int _x, _y, _rowHeight;

    public static GlyphAtlas Current => Local.Value;

    public Glyph this[GlyphKey key] => _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Draw(key);

    /// <summary>Starts over, between frames, once resizing the window has left too many sizes behind.</summary>
    public void Trim()
    {
        if (_pages.Count <= MostPages)
            return;

        // The glyphs must go with the pages, as they point into the disposed textures. The write
        // position can stay, because Store adds a page when there is none, and that resets it.
        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _glyphs.Clear();
    }

    private Glyph Draw(GlyphKey key)
    {
        var face = FontFace.Of(key.Weight);
        using var font = face.At(key.PixelSize);
        font.SkewX = key.Slanted ? Slant : 0f;
        using var path = font.GetTextPath(key.Letter.ToString(), SKPoint.Empty);
        // An outline of 0.05 at 100 pixels, without thickening, swells by 5: the stroke is 10
        // wide, half of it inside the shape, and the box grows by 7 on each side before rounding.
        var swell = (face.Thickening + key.Outline) * key.PixelSize;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, swell + Margin, swell + Margin), outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 2f * swell, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // Skia draws a stroke of zero width as a hairline, so a letter without swell must skip it.
        paint.IsStroke = true;
        if (swell > 0f)
            canvas.DrawPath(path, paint);

        var (page, uv) = Store(bitmap);
        return new(page, uv, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private (Texture, Rect) Store(SKBitmap bitmap)
    {
        if (_x + bitmap.Width > PageSize)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_pages.Count == 0 || _y + bitmap.Height > PageSize)
            AddPage();

        var (texture, pixels) = _pages[^1];
        // Bitmap rows are RowBytes apart and page rows PageSize apart, so each row is copied on
        // its own.
        for (var row = 0; row < bitmap.Height; row++)
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.Width).CopyTo(pixels.AsSpan((_y + row) * PageSize + _x));
        texture.Version++;

        var uv = new Rect(new Vector2(_x, _y) / PageSize, new Vector2(bitmap.Width, bitmap.Height) / PageSize);
        (_x, _rowHeight) = (_x + bitmap.Width, Math.Max(_rowHeight, bitmap.Height));
        return (texture, uv);
    }

    private void AddPage()
    {
        var pixels = new byte[PageSize * PageSize];
        _pages.Add((new(PageSize, PageSize, () => pixels) { HasMipmaps = false, Format = TextureFormat.Opacity }, pixels));
        (_x, _y, _rowHeight) = (0, 0, 0);
    }
}
