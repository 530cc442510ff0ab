/*
 * Builds the node tree of the internet gate: an outer node that carries the controller, with the
 * "Connection lost" canvas as its child. The canvas starts inactive, and the controller switches
 * it on and off through LostPanel. The backdrop and the retry button are made first, because both
 * the canvas and the controller need the same objects.
 */
namespace Oskra.TorvekSDK.Runtime._Torvek;

/// <summary>The internet gate and the panel that it shows while the connection is lost.</summary>
public static class InternetGateTemplate
{
    private const float SidePadding = 64f;

    public static TorvekInternetAvailabilityController Build(
        INetwork network, NetworkReachability reachability, InternetGateSettings settings, ButtonMaker buttons)
    {
        // Kept apart from the shade because the controller switches it by itself: a loss before
        // start-up is over shows the panel without it.
        var bg = Backdrop.Build();
        var tryAgain = new TextButton(buttons, "TRY AGAIN", Tone.Main, Icons.Restart) { Size = new(640f, Sizes.ButtonHeight) };
        var lostPanel = new Canvas("Connection lost", CanvasOrder.ConnectionLost)
        {
            Active = false,
            Children =
            [
                new Image { Color = Palette.Shade, BlocksPointer = true },
                bg,
                new Column
                {
                    Place = Place.Centered(Sizes.WindowWidth, 0f, y: 80f),
                    Padding = new(SidePadding, SidePadding, SidePadding, SidePadding + Sizes.Lip),
                    Spacing = Gap.Large,
                    FitsContent = true,
                    Children =
                    [
                        new Panel { IgnoresLayout = true },
                        new Icon(Icons.NoConnection, 300f),
                        new Heading("NO CONNECTION", TextStyles.Heading),
                        new Paragraph("Check your internet connection. The game goes on as soon as it is back."),
                        tryAgain,
                    ],
                },
            ],
        };

        // The controller sits on the parent of the canvas, so hiding the panel leaves the
        // controller's own node active.
        var gate = new Node("TorvekInternet") { Children = [lostPanel] };
        return gate.Attach(new TorvekInternetAvailabilityController(network, reachability, settings)
        {
            LostPanel = lostPanel,
            Bg = bg,
            TryAgainButton = tryAgain.Button,
        });
    }
}
