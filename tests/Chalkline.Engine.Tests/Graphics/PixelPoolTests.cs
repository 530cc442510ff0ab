namespace Chalkline.Engine.Tests;

public class PixelPoolTests
{
    // The pool keeps arrays by powers of two; this one's (8 MB) is larger than any picture of the other tests, so that they
    // cannot take the array in between.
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
