/*
 * Builds the start-up screen in code and returns the handler that drives it. Build lays out the
 * canvas and BuildDribble adds a ball whose looping tweens run independently of the progress.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>The first thing that a player sees: the publisher's name, a dribbling ball and the start-up's progress.</summary>
public static class LoadingScreenTemplate
{
    private const float BallSize = 300f;
    private const float FloorHeight = 90f;
    private const float BounceHeight = 260f;
    private const float FallSeconds = 0.36f;
    private const float MeterHeight = 56f;
    private const float SideMargin = 130f;

    private static readonly TextStyle Publisher = TextStyles.Title with { Size = 190f };
    private static readonly TextStyle Presents = TextStyles.Strong with { Tracking = 0.3f };

    public static TorvekBootstrapSceneLoadingHandler Build()
    {
        // The bar starts empty to agree with the "0%" label, until the first step is reported.
        var meter = new Meter(Tone.Main, MeterHeight) { Place = Place.Across(Anchor.Bottom, MeterHeight, y: 300f, SideMargin) };
        (meter.Color, meter.Bar.Fill) = (Palette.LightNavy, 0f);
        var percent = new Label("0%", TextStyles.Subheading) { Place = Place.Across(Anchor.Bottom, 70f, y: 372f) };
        var details = new Label("", TextStyles.Caption)
        {
            Color = Palette.SoftText,
            Place = Place.Across(Anchor.Bottom, 50f, y: 226f, SideMargin),
        };

        // The meter and labels given to the handler must be the same instances as those in the
        // tree, or progress would be written to elements that nobody sees.
        return new Canvas("Loading screen", CanvasOrder.StartUp)
        {
            Children =
            [
                Backdrop.Build(),
                new Image(Sprites.Glow) { Color = Palette.Blue, Alpha = 0.3f, Place = Place.Centered(1400f, 1400f, y: 200f) },
                BuildDribble(),
                new Label("OSKRA", Publisher) { Place = Place.Centered(900f, 240f, y: -90f) },
                new Label("PRESENTS", Presents) { Color = Palette.SoftText, Place = Place.Centered(900f, 60f, y: -240f) },
                percent,
                meter,
                details,
            ],
        }.Attach(new TorvekBootstrapSceneLoadingHandler(meter, details, percent));
    }

    private static Element BuildDribble()
    {
        var shadow = new Image(Sprites.Glow) { Color = Palette.Ink, Place = Place.Centered(BallSize * 1.5f, 90f, y: FloorHeight) };
        // The resting offset is 90 + 300 / 2 = 240, which puts the ball's lower edge on the floor
        // height where the shadow is centred.
        var ball = new Icon(Sprites.Load("brand/ball", 600), BallSize) { Offset = new(0f, FloorHeight + BallSize / 2f) };

        // The ball rises from 240 to 500 in 0.36 seconds, slowing towards the top, and returns in
        // the same time. A full spin takes 6 * 0.36 = 2.16 seconds, exactly three bounces, so both
        // loops stay in step. The shadow shares the bounce's duration, easing and loop mode, and
        // is therefore smallest when the ball is highest.
        ball.OffsetTo(ball.Offset + new Vector2(0f, BounceHeight), FallSeconds).Eased(Ease.OutQuad).Looped(mode: LoopMode.PingPong);
        ball.SpinBy(new(0f, 0f, -360f), 6f * FallSeconds).Eased(Ease.Linear).Looped();
        shadow.ScaleTo(0.6f, FallSeconds).Eased(Ease.OutQuad).Looped(mode: LoopMode.PingPong);
        return new("Dribble") { Children = [shadow, ball] };
    }
}
