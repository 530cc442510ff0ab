/*
 * Builds the demo's canvas and attaches a TorvekDemoScript that receives the controls as a
 * TorvekDemoScreen. Positions and sizes are shares of the screen, turned into lengths by Rectangle
 * when Build runs. Button and Field make the single controls, and Build puts them in rows.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>The demo's controls.</summary>
public sealed record TorvekDemoScreen(
    BasicButton ShowRewarded,
    BasicButton ShowInterstitial,
    BasicButton LoadBanner,
    BasicButton DestroyBanner,
    TextField RemoteConfigKeyField,
    BasicButton GetRemoteConfig,
    TextField RemoteConfigValueField);

/// <summary>Lays the demo out as a column of blue buttons and two text fields, each placed by shares of the screen.</summary>
public static class TorvekDemoTemplate
{
    /// <summary>
    /// Worked out once, when the class is first used, so a later change of screen width does not
    /// alter it. The cast drops the fraction: a width of 1080 gives 37.8 and so 37.
    /// </summary>
    private static readonly TextStyle ButtonText = TextStyles.Button with { Size = (int)(0.035f * Screen.Width) };
    private static readonly TextStyle FieldText = TextStyles.Strong with { Size = 48f };

    public static TorvekDemoScript Build(ButtonMaker buttons)
    {
        // Rows start 0.1 of the height apart and are 0.08 high, which leaves a gap of 0.02.
        var rewarded = Button(buttons, "Show Rewarded", 0.1f, 0.15f, 0.8f);
        var interstitial = Button(buttons, "Show Interstitial", 0.1f, 0.25f, 0.8f);
        var load = Button(buttons, "Load Banner", 0.1f, 0.35f, 0.35f);
        // Ends at 0.55 + 0.35 = 0.9, level with the full-width buttons at 0.1 + 0.8.
        var destroy = Button(buttons, "Destroy Banner", 0.55f, 0.35f, 0.35f);
        var (keyWell, key) = Field(0.1f, 0.45f);
        var get = Button(buttons, "Get Remote Config", 0.1f, 0.55f, 0.8f);
        var (valueWell, value) = Field(0.1f, 0.65f);
        var canvas = new Canvas("SDK demo", CanvasOrder.Screen)
        {
            Children = [Backdrop.Build(), rewarded, interstitial, load, destroy, keyWell, get, valueWell],
        };
        // The arguments go by position and several share a type, so a swapped pair would compile
        // and wire the wrong button.
        var screen = new TorvekDemoScreen(rewarded.Button, interstitial.Button, load.Button, destroy.Button, key, get.Button, value);
        return canvas.Attach(new TorvekDemoScript(screen));
    }

    /// <summary>A rectangle given as shares of the screen, measured from its top left corner.</summary>
    private static Place Rectangle(float x, float y, float width, float height = 0.08f) =>
        Place.At(Anchor.TopLeft, width * Screen.Width, height * Screen.Height, x * Screen.Width, -y * Screen.Height);

    private static TextButton Button(ButtonMaker buttons, string text, float x, float y, float width)
    {
        var button = new TextButton(buttons, text, Tone.Plain) { Place = Rectangle(x, y, width) };
        button.Label.Style = ButtonText;
        return button;
    }

    /// <summary>
    /// Returns two objects for one control: the well goes into the canvas, while the field,
    /// attached to the well, is what the script reads and writes. The label is both the well's
    /// child and the field's text.
    /// </summary>
    private static (Well Well, TextField Field) Field(float x, float y)
    {
        var label = new Label("", FieldText) { Place = Place.Inset(new Edges(Gap.Medium, 0f)) };
        var well = new Well { Place = Rectangle(x, y, 0.8f), Children = [label] };
        return (well, well.Attach(new TextField(label) { MaxLength = 40 }));
    }
}
