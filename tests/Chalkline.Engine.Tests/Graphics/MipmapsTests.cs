/*
 * Checks the chain of ever smaller pictures that Mipmaps.Below makes from four-byte pixels: first
 * their sizes, then how pixels are averaged and rounded.
 */
namespace Chalkline.Engine.Tests;

public class MipmapsTests
{
    /// <summary>
    /// Odd sides round down, so 5x3 gives 2x1, and a side stays at 1 while the other goes on
    /// halving.
    /// </summary>
    [Theory]
    [InlineData(512, 384, "256x192 128x96 64x48 32x24 16x12 8x6 4x3 2x1 1x1")]
    [InlineData(16, 1, "8x1 4x1 2x1 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 1, "")]
    public void LevelsHalveDownToOnePixel(int width, int height, string sizes)
    {
        using var levels = Mipmaps.Below(new byte[width * height * 4], width, height);

        // The full picture is not in the list, so entry i is level i + 1.
        Assert.Equal(sizes, string.Join(' ', Enumerable.Range(0, levels.Count).Select(i => Mipmaps.SizeOf(width, height, i + 1) switch
        {
            var (w, h) when levels[i].Length == w * h * 4 && levels.SizeOf(i) == (w, h) => $"{w}x{h}",
            _ => "wrong length",
        })));
    }

    [Fact]
    public void EachPixelIsTheRoundedMeanOfItsFourWithoutSpillingIntoTheNextChannel()
    {
        byte[] pixels =
        [
            255, 0, 10, 255, /**/ 255, 1, 11, 255,
            255, 1, 12, 255, /**/ 255, 1, 12, 254,
        ];

        // The sums 1020, 3, 45 and 1019 over four give 255, 0.75, 11.25 and 254.75.
        Assert.Equal([255, 1, 11, 255], Mipmaps.Below(pixels, 2, 2)[0].ToArray());
    }

    [Fact]
    public void ASideOfOnePixelIsTakenTwice()
    {
        byte[] pixels = [0, 0, 0, 0, /**/ 100, 101, 102, 103];

        // Halves round up: 0 and 101 give 50.5, stored as 51.
        Assert.Equal([50, 51, 51, 52], Mipmaps.Below(pixels, 1, 2)[0].ToArray());
    }
}
