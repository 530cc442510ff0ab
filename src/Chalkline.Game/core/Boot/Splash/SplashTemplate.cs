/*
 * Builds the two canvases of the boot scene and attaches to each the widget that drives it.
 * ChalklineGame calls PreparePictures a few frames after the start, ahead of the boot scene, and
 * BootSceneInstaller registers Build and BuildBootLabel as factories. Build makes the logo through
 * BuildLogo and passes the same elements to the canvas and to the widget, so that what the widget
 * animates is what is on screen.
 */
using Zorvane.SceneFader;

/// <summary>What the boot scene shows.</summary>
public static class SplashTemplate
{
    private const int GlowCount = 3;

    private static readonly TextStyle Tagline = new(44, FontWeight.Bold) { Slanted = true, Tracking = 0.03f };
    private static readonly TextStyle BootLabel = new(30);

    private static Sprite Emblem => Sprites.Load("brand/emblem", 900);

    private static Sprite Wordmark => Sprites.Load("brand/wordmark", 1280);

    /// <summary>Starts painting the splash's pictures, so that its first frame does not wait for them.</summary>
    public static void PreparePictures()
    {
        // These are the sprites that Build and BuildLogo name. A picture added there belongs in
        // this list too, or its painting falls to the frame that first shows it.
        foreach (var sprite in (Sprite[])[Emblem, Wordmark, Sprites.Disc, Sprites.Glow])
            sprite.Texture.Prepare();
    }

    public static CustomSplashWidget Build(SceneFaderController curtain, ButtonMaker buttons)
    {
        var logo = BuildLogo(buttons);
        // Comes last among the children, so it covers all of them until CustomSplashWidget fades
        // it out.
        var shade = new Image { Color = Palette.Ink };
        return new Canvas("Splash")
        {
            Children =
            [
                Backdrop.Build(),
                new Image(Sprites.Glow) { Color = Palette.Orange, Alpha = 0.22f, Place = Place.Centered(1300, 1300, y: 240) },
                logo.Node,
                new Image(Wordmark) { KeepsAspect = true, Place = Place.Centered(900, 260, y: -260) },
                new Label("DRAW THE PLAY. WIN THE GAME.", Tagline) { Alpha = 0.85f, Place = Place.Centered(900, 60, y: -430) },
                shade,
            ],
        }.Attach(new CustomSplashWidget(logo, shade, curtain));
    }

    public static GameInitializationDebugWidget BuildBootLabel()
    {
        // Starts empty; AsyncServicesLoader fills it through the widget's SetLabel as each step
        // begins.
        var label = new Label("", BootLabel) { Alpha = 0.6f, Place = Place.Across(Anchor.Bottom, 50, y: 90, margin: 60) };
        return new Canvas("Boot label", sortingOrder: 1) { Children = [label] }.Attach(new GameInitializationDebugWidget(label));
    }

    private static SplashScreenLogoWidget BuildLogo(ButtonMaker buttons)
    {
        // The rings stand before the emblem among the children, so they spread from behind it.
        // GlowCount sets how many quick taps can show a ring at once.
        Image[] glows = [.. Enumerable.Range(0, GlowCount).Select(_ => new Image(Sprites.Disc) { Color = Palette.Orange, Place = Place.Inset(90), Scale = 0f })];
        var emblem = new Image(Emblem);
        var logo = new Element("Logo") { Place = Place.Centered(640, 640, y: 240), Children = [.. glows, emblem] };
        // The button sits on the whole logo while the emblem is passed as its content, so the
        // swell carries the rings along and a tap's pulse moves the emblem alone.
        return logo.Attach(new SplashScreenLogoWidget(buttons.AttachTo(logo, ButtonClickType.GlowSound, pumps: false), emblem, glows));
    }
}
