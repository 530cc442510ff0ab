/// <summary>What covers the game while an ad is on its way.</summary>
public static class AdOverlayTemplate
{
    private const float SecondsPerTurn = 1.2f;

    /// <summary>
    /// Everything starts hidden, at scale or alpha 0, and AdvertismentOverlayWidget brings it out
    /// by tweens.
    /// </summary>
    public static AdvertismentOverlayWidget Build()
    {
        var loading = new Element("Loading")
        {
            Scale = 0f,
            Children = [new SpinningBall(), new Heading("LOADING VIDEO") { Offset = new(0f, -190f) }],
        };
        var info = new Panel
        {
            Scale = 0f,
            Place = Place.Centered(Sizes.WindowWidth, 220f, y: 360f),
            Content = [new Heading("SHORT AD BREAK", TextStyles.Heading)],
        };
        // The shade blocks the pointer, but only once the widget clears IgnoresPointer on the
        // canvas above it.
        var overlay = new Canvas("Ad overlay", CanvasOrder.AdOverlay)
        {
            Alpha = 0f,
            IgnoresPointer = true,
            Children = [new Image { Color = Palette.Shade, BlocksPointer = true }, loading, info],
        };
        return overlay.Attach(new AdvertismentOverlayWidget(overlay, info, loading));
    }

    private sealed class SpinningBall() : Icon(Icons.Ball, 200f)
    {
        /// <summary>
        /// The angle comes straight from real time, at 300 degrees a second, so the ball keeps
        /// turning whatever the game's time scale is.
        /// </summary>
        protected override void OnLayOut() => LocalAngles = new(0f, 0f, Time.RealNow * -360f / SecondsPerTurn);
    }
}
