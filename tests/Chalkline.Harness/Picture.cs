using SkiaSharp;

namespace Chalkline.Harness;

/// <summary>A drawn frame, to examine or to save and look at.</summary>
public sealed class Picture(Texture frame)
{
    /// <summary>How many clearly different colours it has; a blank picture has one.</summary>
    public int ColorCount => frame.Pixels.ToArray().Chunk(4).Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();

    /// <summary>How many clearly different colours an area in <see cref="Screen"/> units has.</summary>
    public int ColorCountIn(Rect area) => PixelsIn(area).Select(at => frame.Pixels.Slice((at.Y * frame.Width + at.X) * 4, 3).ToArray())
        .Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();

    /// <summary>Whether every pixel is the same as in another picture.</summary>
    public bool IsExactly(Picture other) => frame.Pixels.SequenceEqual(other.Pixels);

    private ReadOnlySpan<byte> Pixels => frame.Pixels;

    /// <summary>The colour at a point in <see cref="Screen"/> units.</summary>
    public Color At(Vector2 point)
    {
        var (x, y) = ((int)(point.X / Screen.Width * frame.Width), (int)((1f - point.Y / Screen.Height) * frame.Height));
        var pixel = frame.Pixels.Slice((y * frame.Width + x) * 4, 4);
        return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }

    /// <summary>How bright an area is on average, from 0 for black to 1 for white; the area is in <see cref="Screen"/> units.</summary>
    public float Brightness(Rect area)
    {
        var (sum, count) = (0f, 0);
        foreach (var (x, y) in PixelsIn(area))
        {
            var pixel = frame.Pixels.Slice((y * frame.Width + x) * 4, 3);
            (sum, count) = (sum + (pixel[0] + pixel[1] + pixel[2]) / (3f * 255f), count + 1);
        }

        return count == 0 ? throw new ArgumentException($"{area} holds no pixel of the picture.") : sum / count;
    }

    /// <summary>Where another picture of the same size differs from this one by more than a shade.</summary>
    public Difference Against(Picture other)
    {
        const int Shade = 12;

        var changed = new bool[frame.Width * frame.Height];
        ReadOnlySpan<byte> mine = frame.Pixels, theirs = other.Pixels;
        for (var i = 0; i < changed.Length; i++)
        {
            for (var channel = 0; channel < 3; channel++)
                changed[i] |= Math.Abs(mine[i * 4 + channel] - theirs[i * 4 + channel]) > Shade;
        }

        return new(this, changed);
    }

    /// <summary>The pixels whose middles lie in an area in <see cref="Screen"/> units, as columns from the left and rows from the top.</summary>
    internal IEnumerable<(int X, int Y)> PixelsIn(Rect area)
    {
        var (left, right) = (Column(area.Min.X), Column(area.Max.X));
        var (top, bottom) = (Row(area.Max.Y), Row(area.Min.Y));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                yield return (x, y);
        }

        int Column(float screenX) => Math.Clamp((int)MathF.Round(screenX / Screen.Width * frame.Width), 0, frame.Width);
        int Row(float screenY) => Math.Clamp((int)MathF.Round((1f - screenY / Screen.Height) * frame.Height), 0, frame.Height);
    }

    /// <summary>The middle of a pixel in <see cref="Screen"/> units.</summary>
    internal Vector2 ScreenPointOf(int x, int y) => new((x + 0.5f) / frame.Width * Screen.Width, (1f - (y + 0.5f) / frame.Height) * Screen.Height);

    internal int Width => frame.Width;

    public Picture Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul), frame.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }
}
