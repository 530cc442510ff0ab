/*
 * Builds the starter screens in code: each is an element tree with a component attached that
 * drives it, and Build returns those components together with two canvases. Elements are made
 * first, because the components take them as init-only properties, and a screen that another one
 * opens is made before its opener. Start, heads-up display, settings, win and lose share one
 * canvas, while the result window is a canvas of its own, sorted one step higher. Nothing here
 * adds the canvases to a scene; that is left to the caller.
 */
using NewUI;
using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.Modules.Core.AssetProvider;
using Zorvane.Modules.Levels;
using Zorvane.UI.SettingsUI;

namespace Zorvane.UI;

/// <summary>The starter kit's screens, laid out in the game's theme: start, heads-up display, win, lose and a result window.</summary>
public sealed record TemplateScreens(
    StartUI Start, Hud Hud, SettingsUiService Settings, WinUI Win, LoseUI Lose, ResultWindow Result, Canvas Canvas, Canvas ResultCanvas);

/// <summary>Lays out the starter kit's screens. A scene that holds them adds both canvases to itself.</summary>
public static class TemplateScreensTemplate
{
    /// <summary>
    /// The services are passed on to the components rather than used here, except assets, which is
    /// read once for the resources configuration.
    /// </summary>
    public static TemplateScreens Build(
        ButtonMaker buttons, GameplayStateMachine gameplay, ILevelsService levels, ScreensService screens, IAssetProvider assets)
    {
        var canvas = new Canvas("Template screens", CanvasOrder.Screen);

        var play = new TextButton(buttons, "PLAY", Tone.Main) { Place = Place.At(Anchor.Bottom, Sizes.ButtonWidth, Sizes.ButtonHeight, y: 260f) };
        var tap = new Label("Tap to start", TextStyles.Subheading) { Place = Place.Across(Anchor.Bottom, 70f, 480f) };
        var startRoot = Screen("Start", Backdrop.Build(), new Label("CHALKLINE", TextStyles.Title) { Place = Place.Across(Anchor.Center, 160f, 200f) }, tap, play);
        tap.Attach(new FadingText { Text = tap });
        // ShowOnStart is set on this screen alone; the heads-up display is shown later, by the
        // listener added to the play button below.
        var start = startRoot.Attach(new StartUI(gameplay) { CanvasGroup = startRoot, StartButton = play.Button, ShowOnStart = true });

        // The text is left empty on purpose: LevelPanel holds this label along with the levels
        // service.
        var level = new Label("", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 100f, -130f) };
        level.Attach(new LevelPanel(levels) { Text = level });
        var restart = new IconButton(buttons, Icons.Home, Tone.Plain) { Place = Place.At(Anchor.TopLeft, Sizes.IconButton, Sizes.IconButton, Gap.Margin, -Gap.Margin) };
        // Offsets count from the anchor, so at the right edge a negative x moves the button
        // inwards, mirroring the positive x of the button on the left.
        var gear = new IconButton(buttons, Icons.Gear, Tone.Plain) { Name = "Settings", Place = Place.At(Anchor.TopRight, Sizes.IconButton, Sizes.IconButton, -Gap.Margin, -Gap.Margin) };
        // Has to exist before the heads-up display, whose SettingsButton takes it as the screen to
        // open.
        var settings = SettingsScreen(buttons);
        var hudRoot = Screen("Hud", level, restart, gear);
        var hud = hudRoot.Attach(new Hud
        {
            CanvasGroup = hudRoot,
            Buttons =
            [
                restart.Attach(new RestartButton(levels) { Button = restart.Button }),
                gear.Attach(new SettingsButton(settings) { Button = gear.Button }),
            ],
        });

        // Play fades the start screen out and the heads-up display in.
        play.Button.AddListener(() => hud.Show());

        // The global:: prefix picks the Star declared outside any namespace, whatever else of that
        // name the usings bring in.
        var stars = Enumerable.Range(0, 3).Select(_ => new global::Star(180f) { IsEarned = true }).ToList();
        var rays = new Sunburst(900f) { Place = Place.Centered(900f, 900f, y: 260f) };
        var starsRow = new Element("Stars") { Place = Place.Centered(700f, 300f, y: 260f) };
        foreach (var star in stars)
            starsRow.Add(star);
        // For i = 0, 1, 2 the last vector comes to (-220, 0), (0, 40) and (220, 0): a shallow arch
        // with the middle star raised. The vector before it, (0, -300), is the same for all three.
        var starsUi = starsRow.Attach(new StarsUI
        {
            StarsAnimation = new()
            {
                AnimationsData = [.. stars.Select((star, i) => new StarsData(star, new(0f, -300f), new((i - 1) * 220f, i == 1 ? 40f : 0f)))],
                MoveCurve = Ease.OutBack,
                ScaleCurve = Ease.OutBack,
            },
            RaysAnimation = new() { Target = rays },
        });
        // Doubles as the tap target: it fills the screen and becomes BackgroundButton below, whose
        // click hides the win screen and moves to the next level.
        var winShade = new Image { Place = Place.Fill, Color = Palette.Shade };
        var winRoot = Screen("Win", winShade, rays, starsRow,
            new Label("YOU WIN!", TextStyles.Title) { Place = Place.Across(Anchor.Center, 160f, -60f), Color = Palette.Gold },
            new Label("Tap to go on", TextStyles.Subheading) { Place = Place.Across(Anchor.Center, 70f, -200f) });
        // To show earned stars, call Show(starsCount), since the plain Show passes 0. WinUI chains
        // the star animation after the base unfade, so the stars start once the screen has faded
        // in.
        var win = winRoot.Attach(new WinUI(screens, levels)
        {
            Id = ScreenID.WinUI,
            HideOnRegister = true,
            CanvasGroup = winRoot,
            BackgroundButton = buttons.AttachTo(winShade, pumps: false),
            StarsUI = starsUi,
        });

        // Made clickable below in the same way as the win shade, so a tap anywhere on the shade
        // counts and not just one on the text.
        var loseShade = new Image { Place = Place.Fill, Color = Palette.Shade };
        var loseRoot = Screen("Lose", loseShade, new Icon(Icons.Hoop, 320f) { Place = Place.Centered(320f, 320f, y: 330f) },
            new Label("TRY AGAIN", TextStyles.Title) { Place = Place.Across(Anchor.Center, 160f, 60f), Color = Palette.Red },
            new Label("Tap to play the level again", TextStyles.Subheading) { Place = Place.Across(Anchor.Center, 70f, -80f) });
        var lose = loseRoot.Attach(new LoseUI(screens, levels)
        {
            Id = ScreenID.LoseUI,
            HideOnRegister = true,
            CanvasGroup = loseRoot,
            BackgroundButton = buttons.AttachTo(loseShade, pumps: false),
        });

        // One row with two users: it sits in the window's body, and ResultWindow gets it as the
        // holder for the rewards.
        var holder = new Row { Place = Place.Centered(800f, 220f), Spacing = Gap.Large };
        var resultWindow = new PopUpFrame("REWARDS") { Body = [new Paragraph("Well played! This is what you won."), holder] };
        // One above the order of the shared canvas, so the window is drawn over the other screens.
        resultWindow.SortingOrder = CanvasOrder.Screen + 1;
        // A missing configuration becomes an empty one, so ResultWindow gets a non-null Resources
        // either way.
        var resources = assets.Load<GameResourcesConfig>(AssetPath.GAME_RESOURCES_CONFIG) ?? new([]);
        // RewardPanel is handed over as a method, not called, so each call the window makes builds
        // a new panel.
        var result = resultWindow.Attach(new ResultWindow { RewardHolder = holder, ResourceRewardPanel = RewardPanel, Resources = resources });

        // The cast holds because SettingsScreen attaches its service to an Element made by Screen.
        // The result window is left out, being a canvas itself.
        foreach (var screen in (Element[])[startRoot, hudRoot, (Element)settings.Node, winRoot, loseRoot])
            canvas.Add(screen);
        return new(start, hud, settings, win, lose, result, canvas, resultWindow);
    }

    // The kit's settings screen sets nothing: a window with its title and a button that closes it.
    private static SettingsUiService SettingsScreen(ButtonMaker buttons)
    {
        // Gets no button here, unlike the shades of win and lose; closing goes through the close
        // button.
        var shade = new Image { Place = Place.Fill, Color = Palette.Shade };
        // Positive x and y from the top right corner push the button outwards, so it overhangs the
        // card's edge.
        var close = new IconButton(buttons, Icons.Close, Tone.Danger) { Name = "Close", Place = Place.At(Anchor.TopRight, 112f, 116f, x: Gap.Margin, y: Gap.Large) };
        var window = new Card
        {
            Place = Place.Centered(Sizes.WindowWidth, 360f),
            Content = [new Label("SETTINGS", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 100f, -60f) }, close],
        };
        var root = Screen("Settings", shade, window);
        (root.Active, root.Alpha) = (false, 0f);
        // Attached after the root was made inactive and transparent, so the screen starts hidden,
        // and before the close button, which needs it as its CloseUI.
        var settings = root.Attach(new SettingsUiService { CanvasGroup = root });
        close.Attach(new CloseButton { Button = close.Button, CloseUI = settings });
        return settings;
    }

    /// <summary>
    /// Builds a blank panel: the icon has no picture and the amount no text until
    /// ResourceRewardPanel, which holds both, is given a reward.
    /// </summary>
    private static ResourceRewardPanel RewardPanel()
    {
        var icon = new Icon(null, 120f) { Place = Place.At(Anchor.Top, 120f, 120f) };
        var amount = new Label("", TextStyles.Number) { Place = Place.Across(Anchor.Bottom, 64f) };
        var card = new Card { Place = Place.Centered(220f, 210f), Content = [icon, amount] };
        return card.Attach(new ResourceRewardPanel { AmountText = amount, Image = icon });
    }

    /// <summary>
    /// Children keep the order in which they are passed, which is why callers put the shade first,
    /// behind the rest.
    /// </summary>
    private static Element Screen(string name, params Element[] children) => new(name) { Children = children };
}
