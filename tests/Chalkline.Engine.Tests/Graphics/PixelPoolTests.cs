namespace Chalkline.Engine.Tests;

public class PixelPoolTests
{
    // The pool keeps arrays in quarters of powers of two; this one's (6 MB) is larger than any picture of the other tests, so
    // that they cannot take the array in between.
    private const int Length = (5 << 20) + 3;

    [Fact]
    public void AnArrayGivenBackServesTheNextPictureUntilTheIdleOnesAreLetGo()
    {
        var first = PixelPool.Rent(Length);
        Assert.True(first.Length >= Length);

        PixelPool.Return(first);
        var second = PixelPool.Rent(Length - 1);
        Assert.Same(first, second);

        PixelPool.Return(second);
        PixelPool.LetIdleGo();
        Assert.NotSame(first, PixelPool.Rent(Length));
        Assert.Throws<ArgumentException>(() => PixelPool.Return(new byte[Length]));
    }

    [Theory]
    [InlineData(1, 4096)]
    [InlineData(4097, 5120)]
    [InlineData(384 * 384 * 4, 640 << 10)]
    [InlineData(512 * 512 * 4, 1 << 20)]
    [InlineData((1 << 20) + 1, 1280 << 10)]
    [InlineData(Length, 6 << 20)]
    public void AnArrayIsAtMostAQuarterLongerThanAsked(int length, int expected)
    {
        var array = PixelPool.Rent(length);
        Assert.Equal(expected, array.Length);
        PixelPool.Return(array);
    }

    [Fact]
    public void PixelsSentToTwoDevicesAtOnceStayWholeUntilTheLastHasThem()
    {
        var shared = Texture.FromColors(300, 300, _ => Color.White);
        var sentLast = Array.Empty<byte>();
        shared.SendPixels(first =>
        {
            shared.SendPixels(_ => { });
            // The other device is done; a picture painted now must not be painted where the first is still reading.
            _ = Texture.FromColors(300, 300, _ => Color.Black).Pixels;
            sentLast = first.ToArray();
        });

        Assert.All(sentLast, value => Assert.Equal(255, value));
    }
}
