/*
 * Builds three curtains that move or fill across the screen. As with the other curtains, each
 * method makes the elements, gathers them under a root and attaches an animation that drives them.
 * The starting places and alphas are part of the contract: the cloud animation takes each cloud's
 * first x as its covering place, and the scrolling one fades its parts up from 0.
 */
namespace Zorvane.SceneFader;

// The curtains that sweep across the screen: clouds from both sides, a scrolling picture, and bands that fill.
public static partial class CurtainTemplate
{
    /// <summary>
    /// Must be more than the largest reach, 0.86 of the screen's width, or a cloud that has drifted
    /// in would leave a gap at its own side.
    /// </summary>
    private const float CloudWidth = 1250f;

    /// <summary>Each cloud's height, its share of the screen's width that it reaches over, and its colour.</summary>
    private static readonly (float Y, float Reach, Color Color)[] LeftClouds =
    [
        (1560f, 0.82f, Palette.LightNavy), (1080f, 0.7f, Palette.Navy), (560f, 0.86f, Palette.LightNavy), (150f, 0.72f, Palette.Navy),
    ];

    /// <summary>
    /// These heights fall between those of the left clouds. Taken together the steps are at most
    /// 260 units, less than a cloud's height of 300, so the bodies overlap.
    /// </summary>
    private static readonly (float Y, float Reach, Color Color)[] RightClouds =
    [
        (1800f, 0.7f, Palette.Navy), (1320f, 0.84f, Palette.LightNavy), (820f, 0.72f, Palette.Navy), (330f, 0.8f, Palette.LightNavy),
    ];

    private static FaderCloudAnimation Clouds()
    {
        // Its far end is pinned to its side of the screen, so at x 0 it lies just beyond it; where it is made, it reaches in.
        Image Cloud((float Y, float Reach, Color Color) cloud, bool fromLeft)
        {
            // The sign mirrors a cloud: a left one with reach 0.82 has its right end 82% of the
            // way across, and a right one counts the same way from the other side.
            var (side, end, sign) = fromLeft ? (Anchor.BottomLeft, Anchor.BottomRight, 1f) : (Anchor.BottomRight, Anchor.BottomLeft, -1f);
            // The puffs stay within the body's half width of 625: the furthest ends at 400 + 180 =
            // 580. So none peeks into the screen while the cloud rests outside.
            var puffs = new Element[]
            {
                new Image(Sprites.Disc) { Place = Place.Centered(420f, 420f, x: -sign * 260f, y: 110f), Color = cloud.Color },
                new Image(Sprites.Disc) { Place = Place.Centered(520f, 520f, x: sign * 90f, y: 150f), Color = cloud.Color },
                new Image(Sprites.Disc) { Place = Place.Centered(360f, 360f, x: sign * 400f, y: 60f), Color = cloud.Color },
            };
            return new Image(Sprites.Rounded(150f))
            {
                Place = new(side, side, end, new(sign * cloud.Reach * Screen.Width, cloud.Y), new(CloudWidth, 300f)),
                Color = cloud.Color,
                BottomColor = cloud.Color.Darker(0.25f),
                Children = puffs,
            };
        }

        // The list is needed: a bare Select would make new images on each pass, and the animation
        // would move other clouds than those under the root.
        var left = LeftClouds.Select(cloud => Cloud(cloud, fromLeft: true)).ToList();
        var right = RightClouds.Select(cloud => Cloud(cloud, fromLeft: false)).ToList();
        var background = (Image)Backdrop.Build();
        var loading = LoadingMark(out _);
        var root = new Element("Clouds") { Children = [background, .. left, .. right, loading] };
        return root.Attach(new FaderCloudAnimation(new(0.45f, 0.7f), left, right, background, loading));
    }

    /// <summary>The width of the chalked plays that the scrolling picture repeats, and how far it scrolls.</summary>
    private const float PlaysWidth = 1560f;

    private static FaderScrollingAnimation Scrolling()
    {
        // Twice the scroll distance, so a full scroll to the left still leaves 1560 units of
        // picture to the right of the edge.
        var size = new Vector2(2f * PlaysWidth, Screen.Height);
        var plays = new Image(new(Texture.FromSvg(720, 720, () => GameEngine.Current.Host.Content.ReadText("pictures/brand/plays.svg"), repeats: true)))
        {
            // Repeats the 720-unit tile without stretching it: 3120 / 720 is about 4.3 times
            // across.
            Uv = new(Vector2.Zero, size / 720f),
            Alpha = 0.12f,
        };
        var picture = new Image
        {
            Place = Place.At(Anchor.BottomLeft, size.X, size.Y),
            Origin = Anchor.BottomLeft,
            Color = Palette.Navy,
            BottomColor = Palette.Ink,
            Alpha = 0f,
            Children = [plays],
        };
        var circle = new Image(Sprites.Load(Ball, 320)) { Place = Place.Centered(240, 240, y: 80), Alpha = 0f };
        var label = new LoadingLabel(Loading) { Place = Place.Centered(600, 80, y: -130) };
        var labelGroup = new Element("Loading") { Alpha = 0f, Children = [label] };
        var root = new Element("Scrolling") { Children = [picture, circle, labelGroup] };
        // The scroll lasts 20 fade times, so 0.35 s makes it 7 s, in which the ball turns 1560
        // degrees.
        return root.Attach(new FaderScrollingAnimation(picture, PlaysWidth, circle, labelGroup, label) { FadeTime = 0.35f });
    }

    private static FaderWaveAnimation Wave()
    {
        // A factory and not an image, since the animation calls it once for each band: 8 bands
        // take 4 from each of the two.
        Func<Image> Band(Color color) => () => new Image { Color = color, BottomColor = color.Darker(0.15f) };

        var bands = new Column { SharesLength = true };
        var loading = LoadingMark(out _);
        var root = new Element("Wave") { Children = [bands, loading] };
        return root.Attach(new FaderWaveAnimation([Band(Palette.Navy), Band(Palette.DeepNavy)], bands, loading) { AnimationTime = 0.45f, WaveCount = 8f });
    }
}
