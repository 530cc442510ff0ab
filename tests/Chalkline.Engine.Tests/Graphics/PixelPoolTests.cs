namespace Chalkline.Engine.Tests;

public class PixelPoolTests
{
    // A size that no picture of the other tests needs, so that they cannot take the array in between.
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
}
