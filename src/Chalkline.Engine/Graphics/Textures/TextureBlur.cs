namespace Chalkline.Engine.Graphics;

/// <summary>Puts a small picture out of focus.</summary>
public static class TextureBlur
{
    private const int Channels = 4;

    // Two box filters in each direction are as soft as a lens at the sizes that this is used for.
    private const int Passes = 2;

    /// <summary>A copy in which each pixel has spread by about <paramref name="radius"/> pixels.</summary>
    public static Texture Blurred(this Texture source, int radius) => new(source.Width, source.Height, () =>
    {
        var pixels = source.Pixels.ToArray();
        var turned = new byte[pixels.Length];
        for (var pass = 0; pass < Passes; pass++)
        {
            SmearRowsIntoColumns(pixels, turned, source.Width, source.Height, radius);
            SmearRowsIntoColumns(turned, pixels, source.Height, source.Width, radius);
        }

        return pixels;
    });

    private static void SmearRowsIntoColumns(byte[] from, byte[] to, int width, int height, int radius)
    {
        for (var y = 0; y < height; y++)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                var (row, sum) = (y * width * Channels + channel, 0);
                for (var x = -radius; x <= radius; x++)
                    sum += At(row, x);

                for (var x = 0; x < width; x++)
                {
                    to[(x * height + y) * Channels + channel] = (byte)(sum / (2 * radius + 1));
                    sum += At(row, x + radius + 1) - At(row, x - radius);
                }
            }
        }

        int At(int row, int x) => from[row + Math.Clamp(x, 0, width - 1) * Channels];
    }
}
