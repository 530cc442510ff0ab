/*
 * Puts sample interface elements into a running game, takes pictures of them and checks colours,
 * text sizes and positions. One theory runs three stages in a single game: the building blocks,
 * the icon sheet, then the currency bar with a message and a flying reward. The blocks and the
 * icons are destroyed after their checks, so that they don't show in the next stage's picture.
 * Blocks and IconSheet return the tree to add together with the elements whose places are sampled
 * later.
 */
using Zorvane.Modules.GameResources;
using Zorvane.UI.SettingsUI;

namespace Chalkline.Window.Tests;

/// <summary>
/// Draws the building blocks, the icons and the currency bar at the two sizes a player sees. With <c>PICTURES</c> set, it
/// saves them in <c>PICTURES/interface</c> for an author to look at.
/// </summary>
public class InterfacePictures
{

    /// <summary>
    /// The width changes only the picture's pixels; positions and sizes are still given in screen
    /// units, so the same checks serve both runs.
    /// </summary>
    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void TheBlocksTheIconsAndTheBarAreDrawnWhereTheyStand(int width)
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true, PictureWidth = width });
        var buttons = game.Get<ButtonMaker>();

        var (blocks, main) = Blocks(game, buttons);
        game.Root.Add(blocks);
        game.Run(0.5f);
        var picture = Take(game, $"blocks-{width}");
        AssertReadable(game);
        Assert.True(picture.ColorCount > 60, "The blocks came out flat.");
        // Y grows upwards, so this samples a quarter of the face's height below its centre, where
        // the lower tone of the button is expected.
        AssertColorNear(Tone.Main.Bottom, picture.At(main.Face.ScreenRect.Center - new Vector2(0f, main.Face.Size.Y / 4f)));
        blocks.Destroy();

        var (icons, cells) = IconSheet();
        game.Root.Add(icons);
        game.Step();
        picture = Take(game, $"icons-{width}");
        Assert.All(cells, cell =>
        {
            // The well's own colour is read a little way in from the cell's lower corner, and
            // serves as the background that the icon must stand out from.
            var (icon, well) = (((Element)cell.Children[0]).ScreenRect, picture.At(cell.ScreenRect.Min + new Vector2(Gap.Medium)));
            // Samples a ten by ten grid that reaches from edge to edge of the icon: i = 37 gives
            // 7/9 across and 3/9 up. At least 8 of the 100 samples must differ from the well, so a
            // blank icon fails.
            var drawn = Enumerable.Range(0, 100).Count(i => Distance(well, picture.At(icon.At(new(i % 10 / 9f, i / 10 / 9f)))) > 0.2f);
            Assert.InRange(drawn, 8, 100);
        });
        icons.Destroy();

        var bar = game.Get<CurrencyBarTemplate>().Build(offersEnergy: true);
        var wallet = game.Get<IGameResourcesService>();
        // Adding the difference brings the balance to exactly 12,480 whatever the wallet started
        // with, and the label rounds that to 12.5K.
        wallet.AddResource(ResourceType.Coins, 12_480 - wallet.GetCount(ResourceType.Coins));
        game.Get<EnergyResourceService>().RemoveResource(7);
        game.Root.Add(new Canvas { Children = [Backdrop.Build()] });
        game.Root.Add(bar.Node);
        bar.Initialize();
        game.Get<FlyingMessageService>().LaunchMessage("Finish the career's first season to open this one.");
        game.Run(1.2f);
        picture = Take(game, $"currency-bar-{width}");
        AssertReadable(game);
        Assert.Equal("12.5K", bar.GetTargetResourceWidget(UniversalResourceType.Coins)!.AmountLabel.Text);
        // The bar's top edge must stay at least a margin below the top of the screen.
        Assert.InRange(bar.CurrencyWidgetsContainerCanvas.ScreenRect.Max.Y, 0f, Screen.Height - Gap.Margin);

        var spot = new Element { Place = Place.Centered(10f, 10f) };
        game.Root.Add(new Canvas { Children = [spot] });
        var flight = game.Get<UniversalRewardProcessor>().AnimateResourceAdd(
            new(30, UniversalResourceType.Coins), spot, "Picture", RewardAnimationSpeedType.Default);
        // The picture is taken while the reward is in flight; only then is the animation awaited
        // to its end.
        game.Run(0.6f);
        Take(game, $"reward-{width}");
        game.Await(flight);
        // 12,480 and 12,510 both round to 12.5K, so the 30 coins leave the text as it was.
        Assert.Equal("12.5K", bar.GetTargetResourceWidget(UniversalResourceType.Coins)!.AmountLabel.Text);
    }

    /// <summary>
    /// Returns the main button beside the canvas because the caller samples the colour of its face.
    /// </summary>
    private static (Element, TextButton) Blocks(TestGame game, ButtonMaker buttons)
    {
        var template = game.Get<SettingRowsTemplate>();
        SettingRow[] rows = [template.BuildSound(), template.BuildMusic(), template.BuildVibration()];
        Array.ForEach(rows, row => row.Initialize());
        var main = new TextButton(buttons, "PLAY", Tone.Main, Icons.Play) { Shines = true };
        var meter = new Meter(Tone.Free);
        meter.Bar.Fill = 0.65f;
        var stars = new Row
        {
            Place = Place.Across(Anchor.Center, 110f),
            Spacing = Gap.Small,
            Children = [new Star { IsEarned = true }, new Star { IsEarned = true }, new Star()],
        };
        var frame = new PopUpFrame("SETTINGS", buttons)
        {
            Body =
            [
                new Heading("Sound and vibration"),
                .. rows.Select(row => row.Element),
                new Divider(),
                new Paragraph("Draw a line from the ball holder to pass, shoot or dunk. The longest name fits here too."),
                stars,
                meter,
                new Row
                {
                    Place = Place.Across(Anchor.Center, Sizes.ButtonHeight),
                    Spacing = Gap.Medium,
                    Children =
                    [
                        new TextButton(buttons, "FREE", Tone.Free, Icons.Video) { Place = Place.Centered(400f, Sizes.ButtonHeight) },
                        new TextButton(buttons, "QUIT", Tone.Danger, Icons.Home) { Place = Place.Centered(400f, Sizes.ButtonHeight) },
                    ],
                },
                main,
                new Row
                {
                    Place = Place.Across(Anchor.Center, Sizes.IconButton),
                    Spacing = Gap.Huge,
                    Children = [new IconButton(buttons, Icons.Gear), new Pill("3/5", Icons.Star), new Pill("120", Icons.Coin)],
                },
            ],
        };
        // The frame is placed straight into a canvas instead of being opened as a pop-up, so its
        // container is made opaque by hand.
        frame.Container.Alpha = 1f;
        return (new Canvas { Children = [Backdrop.Build(), frame] }, main);
    }

    private static (Element, List<Element>) IconSheet()
    {
        // Reflection picks up each public property of Icons, so a new icon joins the sheet by
        // itself; the cast and the null target require them to be static sprites.
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!).ToList();
        var columns = 6;
        // Rounds the row count up: 18 icons give 23 / 6 = 3 rows, and 19 give 24 / 6 = 4.
        var grid = new Grid(columns, (icons.Count + columns - 1) / columns)
        {
            Place = Place.Inset(new Edges(Gap.Margin, 200f, Gap.Margin, 200f)),
            Spacing = new(Gap.Small),
        };
        List<Element> cells = [];
        foreach (var icon in icons)
            cells.Add(grid.Add(new Well { Children = [new Icon(icon, 130f)] }));
        return (new Canvas { Children = [new Image { Color = Palette.Navy }, grid] }, cells);
    }

    private static Picture Take(TestGame game, string name) => game.TakePicture().Keep("interface", name);

    /// <summary>No text is smaller than 12 pixels on the small screen, and none runs out of its box.</summary>
    private static void AssertReadable(TestGame game)
    {
        // Converts 12 pixels of a picture 540 wide into screen units, the measure that font sizes
        // are in.
        const float SmallestUnits = 12f * Screen.Width / 540f;
        // Labels with no text or no width on the screen are passed over, since they have nothing
        // to read.
        Assert.All(game.All<Label>().Where(label => label.Text.Length > 0 && label.ScreenRect.Size.X > 0f), label =>
        {
            Assert.True(label.FontSize >= SmallestUnits, $"'{label.Text}' is drawn at {label.FontSize} units.");
            // A wrapping label is exempt from the width check; others may exceed their box by one
            // unit.
            Assert.True(label.Wraps || label.TextSize.X <= label.Size.X + 1f, $"'{label.Text}' runs out of its box.");
        });
    }

    private static void AssertColorNear(Color expected, Color actual) =>
        Assert.True(Distance(expected, actual) < 0.2f, $"Expected about {expected}, found {actual}.");

    /// <summary>
    /// Straight-line distance between the red, green and blue parts, ignoring alpha: 0 for equal
    /// colours, about 1.73 from black to white.
    /// </summary>
    private static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
}
