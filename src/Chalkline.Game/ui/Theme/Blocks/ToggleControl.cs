/// <summary>An on and off switch.</summary>
public class ToggleControl : Element
{
    private const float Height = 84f;

    public ToggleControl(ButtonMaker buttons)
    {
        Place = Place.Centered(216f, Height);
        var on = Add(Look("ON", Tone.Free, knobSide: Anchor.Right));
        var off = Add(Look("OFF", Tone.Muted, knobSide: Anchor.Left));
        // The two looks cover the same place, so CustomToggle gets both, along with the button.
        Toggle = Attach(new CustomToggle(buttons.AttachTo(this, ButtonClickType.ClickCrisp, pumps: false), on, off));
        // Starts as off, until SettingUI sets the status.
        Toggle.SetStatus(false);
    }

    public CustomToggle Toggle { get; }

    /// <summary>
    /// The caption takes the end opposite the knob: a knobSide of (1, 0.5) puts it at (0, 0.5).
    /// Meter colours its bar from Top to Bottom, so here it starts from the lip's colour.
    /// </summary>
    private static Meter Look(string text, Tone tone, Vector2 knobSide) => new(tone with { Top = tone.Lip }, Height)
    {
        Children =
        [
            new Label(text, TextStyles.Tag) { Place = Place.At(Vector2.One - knobSide, 140f, Height) },
            new Slab(Tone.Pale, radius: 38f, lip: 8f) { Place = Place.At(knobSide, 88f, 96f) },
        ],
    };
}
