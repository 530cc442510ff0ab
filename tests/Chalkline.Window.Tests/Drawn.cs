namespace Chalkline.Window.Tests;

/// <summary>Checks that a part of the interface is drawn where its layout puts it.</summary>
internal static class Drawn
{
    /// <summary>
    /// The element shows over at least <paramref name="fill"/> of its own rectangle, and nowhere further out than
    /// <paramref name="margin"/> from it.
    /// </summary>
    public static void WhereItStands(TestEngine game, Element element, float fill = 0.8f, float margin = 4f)
    {
        var (footprint, area) = (game.Footprint(element), element.ScreenRect);
        Assert.True(footprint.LiesWithin(area, margin), $"{element} shows at {footprint}, outside {area}.");
        Assert.True(footprint.ShareOf(area) >= fill, $"{element} shows over {footprint.ShareOf(area):P0} of {area}.");
    }
}
