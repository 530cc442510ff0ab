using SkiaSharp;

namespace Chalkline.Harness;

/// <summary>A drawn frame, to examine or to save and look at.</summary>
public sealed class Picture(Texture frame)
{
    /// <summary>How many clearly different colours it has; a blank picture has one.</summary>
    public int ColorCount => frame.Pixels.ToArray().Chunk(4).Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();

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

    public Picture Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul), frame.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }
}
