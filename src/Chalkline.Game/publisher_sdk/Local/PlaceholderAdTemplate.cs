/*
 * Builds the node trees for the placeholder ad and banner, without adding either to the scene; the
 * caller does that. Build lays out a full-screen canvas and attaches the PlaceholderAdScreen that
 * runs its countdown and closing. BuildBanner returns a bare node with no component, so whoever
 * holds it must show and destroy it.
 */
namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>What is shown where an ad would be: plainly labelled, with a tip from the coach to make the wait worth something.</summary>
public static class PlaceholderAdTemplate
{
    private const float BannerHeight = 150f;
    private const float MeterHeight = 56f;

    private static readonly string[] Tips =
    [
        "Shots from behind the arc are worth three points.",
        "Bend your line to bounce a pass around a defender.",
        "Every goal you meet earns a star. Replay a level to collect all three.",
    ];

    /// <summary>
    /// The remainder lets a caller pass a running count: with three tips, 0, 1 and 2 pick each in
    /// turn and 3 starts again at the first. The count must not be negative, as the index would
    /// then be negative too.
    /// </summary>
    public static PlaceholderAdScreen Build(ButtonMaker buttons, bool isRewarded, int tip)
    {
        // The button, meter and countdown are made ahead of the canvas because each is used twice:
        // as a child to be drawn, and as a control that the screen component drives.
        var close = new IconButton(buttons, Icons.Close, Tone.Danger)
        {
            Name = "Close",
            Place = Place.At(Anchor.TopRight, Sizes.IconButton, Sizes.IconButton, -Gap.Large, -Gap.Large),
        };
        var meter = new Meter(Tone.Free, MeterHeight) { Place = Place.Across(Anchor.Bottom, MeterHeight, y: 200f, margin: 130f) };
        meter.Color = Palette.LightNavy;
        // Starts empty because the screen writes the text itself, first in OnCreated and then
        // whenever the whole second changes.
        var countdown = new Label("", TextStyles.Subheading) { Place = Place.Across(Anchor.Bottom, 70f, y: 274f) };

        return new Canvas("Placeholder ad", CanvasOrder.Ad)
        {
            BlocksPointer = true,
            Children =
            [
                Backdrop.Build(),
                new Pill("AD PLACEHOLDER", Icons.Video) { Place = Place.At(Anchor.TopLeft, 560f, Sizes.PillHeight, Gap.Huge, -Gap.Huge) },
                close,
                new Label("TIME-OUT!", TextStyles.Title) { Place = Place.Across(Anchor.Top, 170f, y: -240f) },
                new ChalkedShot { Place = Place.Centered(900f, 720f, y: 150f) },
                BuildTip(Tips[tip % Tips.Length]),
                countdown,
                meter,
                new Label("This game shows no real ads.", TextStyles.Caption)
                {
                    Color = Palette.SoftText,
                    Place = Place.Across(Anchor.Bottom, 50f, y: 124f),
                },
            ],
        }.Attach(new PlaceholderAdScreen(close.Button, meter, countdown, isRewarded));
    }

    /// <summary>Inactive until it is shown.</summary>
    public static Node BuildBanner(Color background) => new Canvas("Placeholder banner", CanvasOrder.Ad)
    {
        Active = false,
        Children =
        [
            new Image
            {
                // Here the strip blocks the pointer, whereas in Build the whole canvas does.
                Color = background,
                BlocksPointer = true,
                Place = Place.Across(Anchor.Bottom, BannerHeight),
                Children = [new Label("AD PLACEHOLDER", TextStyles.Strong) { Color = Palette.Navy }],
            },
        ],
    };

    private static Panel BuildTip(string text) => new()
    {
        Place = Place.At(Anchor.Bottom, Sizes.WindowWidth, 290f, y: 430f),
        Content =
        [
            new Heading("COACH'S TIP") { Color = Palette.Gold, Offset = new(0f, 66f) },
            new Label(text, TextStyles.Strong) { Wraps = true, Place = Place.Inset(new Edges(Gap.Huge, 108f, Gap.Huge, Gap.Medium)) },
        ],
    };
}
