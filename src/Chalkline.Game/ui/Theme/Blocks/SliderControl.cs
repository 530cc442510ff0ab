/// <summary>A track with a knob to drag. The whole rectangle takes the press.</summary>
public class SliderControl : Element
{
    private const float TrackHeight = 44f;
    private const float KnobWidth = 64f;

    public SliderControl()
    {
        Place = Place.Centered(400f, 110f);
        var radius = TrackHeight / 2f;
        // The negative inset carries the groove 22 units past both ends of the track, leaving room
        // for its round caps.
        var groove = new Image(Sprites.Rounded(radius)) { Place = Place.Inset(new Edges(-radius, 0f)), Color = Palette.Ink };
        var fill = new Image(Sprites.Rounded(radius - Sizes.Outline))
        {
            Place = Place.Inset(new Edges(Sizes.Outline - radius, Sizes.Outline, 0f, Sizes.Outline)),
            Color = Tone.Main.Top,
            BottomColor = Tone.Main.Bottom,
        };
        var knob = new Slab(Tone.Pale, radius: 20f, lip: 9f) { Place = Place.Centered(KnobWidth, 88f) };
        // Half a knob of margin on each side leaves a track of 336 in the width of 400, so a knob
        // centred on either end stays inside the control.
        var track = Add(new Element
        {
            Place = Place.Across(Anchor.Center, TrackHeight, margin: KnobWidth / 2f),
            Children = [groove, fill, knob],
        });
        // Full only until SettingUI sets the value of the setting.
        Slider = Attach(new Slider(track, fill, knob) { Value = 1f });
    }

    public Slider Slider { get; }
}
