using System.Runtime.CompilerServices;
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

    /// <summary>The levels below a picture of one byte a pixel, the first being half its size.</summary>
    public static MipmapLevels BelowOpacity(ReadOnlySpan<byte> pixels, int width, int height) =>
        Below<byte, OpacityMean>(pixels, width, height);

    /// <summary>The levels below a picture of premultiplied RGBA, the first being half its size.</summary>
    public static MipmapLevels Below(ReadOnlySpan<byte> pixels, int width, int height) =>
        Below<uint, PremultipliedMean>(MemoryMarshal.Cast<byte, uint>(pixels), width, height);

    /// <summary>Makes one level of a picture of one byte a pixel from the level above it.</summary>
    internal static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int halfWidth, int halfHeight) =>
        Halve<byte, OpacityMean>(from, width, height, to, halfWidth, halfHeight);

    private static MipmapLevels Below<TPixel, TMean>(ReadOnlySpan<TPixel> pixels, int width, int height)
        where TPixel : unmanaged
        where TMean : IMean<TPixel>
    {
        var levels = new MipmapLevels(width, height, bytesPerPixel: Unsafe.SizeOf<TPixel>());
        var above = pixels;
        for (var i = 0; i < levels.Count; i++)
        {
            var (aboveWidth, aboveHeight) = SizeOf(width, height, i);
            var (levelWidth, levelHeight) = SizeOf(width, height, i + 1);
            var level = MemoryMarshal.Cast<byte, TPixel>(levels.Writable(i));
            Halve<TPixel, TMean>(above, aboveWidth, aboveHeight, level, levelWidth, levelHeight);
            above = level;
        }

        return levels;
    }

    // A side of one pixel is taken twice, and an odd last row or column is left to the level below, as the sizes round
    // down. The mean is a struct's, so that the runtime compiles the loop once for each kind of pixel with the mean inlined.
    private static void Halve<TPixel, TMean>(ReadOnlySpan<TPixel> from, int width, int height, Span<TPixel> to, int halfWidth, int halfHeight)
        where TPixel : unmanaged
        where TMean : IMean<TPixel>
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var top = from.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = from.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = to.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                row[x] = TMean.Of(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    // The rounded mean of the two by two pixels above one pixel of a level.
    private interface IMean<TPixel>
    {
        static abstract TPixel Of(TPixel a, TPixel b, TPixel c, TPixel d);
    }

    private readonly struct OpacityMean : IMean<byte>
    {
        public static byte Of(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
    }

    // Two channels of a pixel are summed at a time, each in sixteen bits, which four pixels cannot overflow.
    private readonly struct PremultipliedMean : IMean<uint>
    {
        private const uint EvenChannels = 0x00FF00FF;
        private const uint Rounding = 0x00020002;

        public static uint Of(uint a, uint b, uint c, uint d)
        {
            var even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding;
            var odd = ((a >> 8) & EvenChannels) + ((b >> 8) & EvenChannels) + ((c >> 8) & EvenChannels) + ((d >> 8) & EvenChannels) + Rounding;
            return ((even >> 2) & EvenChannels) | (((odd >> 2) & EvenChannels) << 8);
        }
    }
}

/// <summary>
/// The levels below a picture, one after another in a buffer lent by a pool. The device copies them once, so giving the
/// buffer back as soon as they are sent lets the same few buffers serve every picture, where each picture would otherwise
/// leave its levels behind for a full collection that play seldom makes.
/// </summary>
public sealed class MipmapLevels : IDisposable
{
    public static readonly MipmapLevels None = new(1, 1);

    private readonly int _width, _height;
    private readonly int[] _starts;
    private byte[]? _buffer;

    internal MipmapLevels(int width, int height, int bytesPerPixel = 4)
    {
        (_width, _height) = (width, height);
        var starts = new List<int> { 0 };
        for (var level = 1; Mipmaps.SizeOf(width, height, level - 1) != (1, 1); level++)
        {
            var (levelWidth, levelHeight) = Mipmaps.SizeOf(width, height, level);
            starts.Add(starts[^1] + levelWidth * levelHeight * bytesPerPixel);
        }

        _starts = [.. starts];
        _buffer = Count == 0 ? [] : PixelPool.Rent(_starts[^1]);
    }

    /// <summary>How many levels there are below the picture.</summary>
    public int Count => _starts.Length - 1;

    /// <summary>The level <paramref name="index"/> + 1, the first being half the picture's size.</summary>
    public ReadOnlySpan<byte> this[int index] => Writable(index);

    /// <summary>The size of the level at <paramref name="index"/>.</summary>
    public (int Width, int Height) SizeOf(int index) => Mipmaps.SizeOf(_width, _height, index + 1);

    /// <summary>Gives the buffer back to the pool; the levels must not be read after this.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _buffer, null) is { Length: > 0 } buffer)
            PixelPool.Return(buffer);
    }

    internal Span<byte> Writable(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        ObjectDisposedException.ThrowIf(_buffer is null, this);
        return _buffer.AsSpan(_starts[index], _starts[index + 1] - _starts[index]);
    }
}
