/// <summary>A glossy slab that sinks under the finger and clicks. Its <see cref="Slab.Content"/> is up to the screen.</summary>
public class ButtonSlab : Slab
{
    private const float PressedDepth = 0.7f;

    public ButtonSlab(ButtonMaker buttons, Tone tone, float radius = Sizes.Radius, float lip = Sizes.Lip) : base(tone, radius, lip)
    {
        Face.Add(new Image(Sprites.Rounded(radius - Gap.Tiny))
        {
            Place = Place.Inset(new Edges(10f, 9f, 10f, 0f)) with { AnchorMin = Anchor.Left },
            Color = Palette.Gloss,
            BottomColor = Palette.Gloss.WithAlpha(0.07f),
        });
        Button = buttons.AttachTo(this, tone == Tone.Main ? ButtonClickType.ClickMedium : ButtonClickType.ClickLight);
        Button.ThisButton.Pressed.Add(() => Sink(PressedDepth));
        Button.ThisButton.Exited.Add(() => Sink(0f));
        Button.ThisButton.Released.Add(() => Sink(0f));
    }

    public BasicButton Button { get; }

    /// <summary>Sends a glint across the face now and then.</summary>
    public bool Shines
    {
        init
        {
            if (value)
                Face.Add(new Shine(Face.Sprite) { Components = [new ShineSweeper()] });
        }
    }
}
