using System.Runtime.InteropServices;

namespace Chalkline.Engine.Graphics;

/// <summary>
/// The smaller copies of a picture that keep it smooth from afar, each half the size of the one above it down to a single
/// pixel, and each pixel the mean of the two by two above it. Made by the processor, they can be made beside the picture
/// on another thread, where the software renderer would make them on the frame that first shows the picture.
/// </summary>
public static class Mipmaps
{
    /// <summary>The size of a level; level 0 is the picture itself.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    /// <summary>The levels below a picture of premultiplied RGBA, the first being half its size.</summary>
    public static byte[][] Below(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var levels = new List<byte[]>();
        var above = pixels;
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = SizeOf(width, height, 1);
            var level = new byte[halfWidth * halfHeight * 4];
            Halve(MemoryMarshal.Cast<byte, uint>(above), width, height, MemoryMarshal.Cast<byte, uint>(level.AsSpan()), halfWidth, halfHeight);
            levels.Add(level);
            above = level;
            (width, height) = (halfWidth, halfHeight);
        }

        return [.. levels];
    }

    // Two channels of a pixel are summed at a time, each in sixteen bits, which four pixels cannot overflow. A side of one
    // pixel is taken twice, and an odd last row or column is left to the level below, as the sizes round down.
    private static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> to, int halfWidth, int halfHeight)
    {
        const uint EvenChannels = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        for (var y = 0; y < halfHeight; y++)
        {
            var top = from.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = from.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = to.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                uint a = top[left], b = top[right], c = bottom[left], d = bottom[right];
                var even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding;
                var odd = ((a >> 8) & EvenChannels) + ((b >> 8) & EvenChannels) + ((c >> 8) & EvenChannels) + ((d >> 8) & EvenChannels) + Rounding;
                row[x] = ((even >> 2) & EvenChannels) | (((odd >> 2) & EvenChannels) << 8);
            }
        }
    }
}
