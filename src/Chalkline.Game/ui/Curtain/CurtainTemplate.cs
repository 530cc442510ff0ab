/*
 * Builds the curtain that covers scene changes. Build reads the look from the content's settings
 * and passes it to Playing, which makes the matching animation, puts its node under a canvas and
 * attaches a controller to that canvas. The returned controller then shows and hides the curtain
 * through the animation.
 */
namespace Zorvane.SceneFader;

/// <summary>The curtain's objects: a canvas above every scene, and the animation that the content names.</summary>
public static partial class CurtainTemplate
{
    public const int SortingOrder = CanvasOrder.Curtain;

    private const string Ball = "brand/ball";

    private static readonly TextStyle Loading = new(56, FontWeight.Heavy) { Slanted = true };

    public static SceneFaderController Build(ContentFolder content) => Playing(CurtainSettings.Load(content).Animation);

    /// <summary>The curtain with the given animation.</summary>
    public static SceneFaderController Playing(CurtainLook look)
    {
        // A look without an arm of its own falls to the black screen without an error, so a new
        // look needs an arm here to be seen.
        BaseSceneFaderAnimation fader = look switch
        {
            CurtainLook.Circles => Circles(),
            CurtainLook.Clouds => Clouds(),
            CurtainLook.LogosScale => LogosScale(),
            CurtainLook.RandomSquares => Squares(random: true),
            CurtainLook.Scrolling => Scrolling(),
            CurtainLook.UpToDown => UpToDown(),
            CurtainLook.Wave => Wave(),
            CurtainLook.WaveSquares => Squares(random: false),
            _ => BlackScreen(),
        };
        var canvas = new Canvas("Curtain", SortingOrder) { Children = [fader.Node] };
        // The canvas is also the element whose BlocksPointer the controller switches. The
        // controller covers the screen as soon as it first becomes active.
        return canvas.Attach(new SceneFaderController(fader, canvas));
    }

    private static FaderBlackScreenAnimation BlackScreen()
    {
        // Around the screen's centre the ball spans -40 to 200 and the label -170 to -90, which
        // leaves 50 units between them.
        var ball = new Image(Sprites.Load(Ball, 320)) { Place = Place.Centered(240, 240, y: 80) };
        var label = new LoadingLabel(Loading) { Place = Place.Centered(600, 80, y: -130) };
        var content = new Element { Alpha = 0f, Children = [Backdrop.Build(), ball, label] };
        return content.Attach(new FaderBlackScreenAnimation(content, ball, label) { FadeTime = 0.35f, CircleRotateTime = 2.5f });
    }

    /// <summary>The ball over a loading label, in the middle of the screen, in a group that fades as one.</summary>
    private static Element LoadingMark(out LoadingLabel label)
    {
        label = new LoadingLabel(Loading) { Place = Place.Centered(600, 80, y: -130) };
        return new Element("Loading") { Children = [new Image(Sprites.Load(Ball, 320)) { Place = Place.Centered(240, 240, y: 80) }, label] };
    }
}
