/*
 * Checks that ManagedPickerService deals out values in turn for a key and keeps that key's list
 * until Initialize clears it.
 */
namespace Chalkline.Game.Tests.Characters;

public sealed class PickerTests
{
    [Fact]
    public void AKeyRotatesThroughItsFirstListUntilTheRegistryIsEmptied()
    {
        using var engine = new TestEngine();

        // The third and fourth calls pass other values, yet yield c and then a, because the key
        // still rotates through abc.
        Assert.Equal("abca", string.Concat(
            new[] { "abc", "abc", "xy", "" }.Select(values => ManagedPickerService.PickNext(values, "key"))));
        Assert.Null(ManagedPickerService.PickNext<string>([], "empty"));
        Assert.Throws<InvalidOperationException>(() => ManagedPickerService.PickNext([1f], "key"));

        ManagedPickerService.Initialize();
        Assert.Equal('x', ManagedPickerService.PickNext("xy", "key"));
    }
}
