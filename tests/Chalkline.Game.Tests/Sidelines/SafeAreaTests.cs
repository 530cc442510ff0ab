/*
 * Checks how the safe area's anchors and the banner strip follow from a device's size, density and
 * insets. SafeArea is static and reads the device through a delegate, which the constructor points
 * at _screen. A test changes _screen and calls Refresh to play out a change of device, then reads
 * the anchors back.
 */
using Zorvane.SafeArea;

namespace Chalkline.Game.Tests.Sidelines;

public sealed class SafeAreaTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private DeviceScreen _screen = new(new(0f, 0f, 1080f, 1920f), 1080, 1920, ScreenOrientation.Portrait, 420f);

    /// <summary>
    /// The delegate reads the field at the time of the call, so assigning a new _screen is enough
    /// for the next Refresh to see it.
    /// </summary>
    public SafeAreaTests() => SafeArea.Device = () => _screen;

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The density is divided by 160 and rounded to a scale. At 320 dpi the scale is 2, so a height
    /// of 1400 counts as 700 and its strip of 128 is 64 × 2. A density of 0 gives no strip.
    /// </summary>
    [Theory]
    [InlineData(1920, 420f, 192f)] // 2.625 rounds to 3, and 1920 is within 720 × 3
    [InlineData(1920, 400f, 192f)] // 2.5 rounds to 2, halves to even
    [InlineData(700, 320f, 64f)]
    [InlineData(1400, 320f, 128f)]
    [InlineData(1700, 320f, 144f)]
    [InlineData(380, 160f, 32f)]
    [InlineData(1920, 0f, 0f)]
    public void TheBannerStripGrowsWithTheScreenAndItsDensity(int height, float dpi, float banner) =>
        Assert.Equal(banner, SafeArea.BannerHeight(height, dpi));

    [Fact]
    public void AFullScreenKeepsATenthAtTheBottomForTheBanner()
    {
        SafeArea.Refresh();

        // The strip is 192 of 1920 pixels, hence 0.1.
        Assert.Equal((new Vector2(0f, 0.1f), Vector2.One), (SafeArea.AnchorMin, SafeArea.AnchorMax));
    }

    [Fact]
    public void TurningTheDeviceRecalculatesAndANegativeResultKeepsTheAnchorsUntilSomethingChanges()
    {
        SafeArea.Refresh();
        _screen = _screen with { SafeArea = new(0f, 60f, 1080f, 1800f), Orientation = ScreenOrientation.PortraitUpsideDown };
        SafeArea.Refresh();
        // The banner sits on top of the bottom inset: 60 + 192 = 252 pixels.
        Assert.Equal(new Vector2(0f, 252f / 1920f), SafeArea.AnchorMin);

        var before = SafeArea.AnchorMin;
        // A left edge of -20 would give a negative anchor, so the old anchors stay. The area is
        // still remembered as the last one seen.
        _screen = _screen with { SafeArea = new(-20f, 0f, 1080f, 1920f) };
        SafeArea.Refresh();
        Assert.Equal((before, _screen.SafeArea), (SafeArea.AnchorMin, SafeArea.LastSafeArea));
    }

    [Fact]
    public void ALayoutMadeBeforeAnyRefreshStillFillsTheSafeArea()
    {
        var content = _engine.Root.Add(new Canvas()).Add(new Element());

        content.Attach(new SafeAreaLayout { SafeContent = content });

        Assert.Equal(new Vector2(Screen.Width, Screen.Height * 0.9f), content.Size);
    }
}
