/// <summary>Builds the one-line messages. Each has a band of its own, as any two can be up together.</summary>
public static class MessagesTemplate
{
    /// <summary>
    /// The text starts empty and is not set here. The glow comes before the label among the
    /// children, so it lies behind the words, and its negative inset carries it past the
    /// container's own bounds.
    /// </summary>
    public static CheerUpMessageWidget BuildCheerUp()
    {
        var label = new Label("", TextStyles.Title with { Size = 100f, Outline = 0.09f });
        var container = new Element("Cheer-up")
        {
            Place = CheerUpMessageWidget.Above,
            Children = [new Image(Sprites.Glow) { Place = Place.Inset(new Edges(-120f, -48f)), Color = Palette.Ink }, label],
        };
        return container.Attach(new CheerUpMessageWidget(container, label));
    }

    public static FinalAttackMessage BuildFinalAttack()
    {
        // Inset at the sides only, so the words keep the ribbon's full height.
        var label = new Label("<icon=flame> FINAL ATTACK <icon=flame>", TextStyles.Heading with { Size = 88f })
        {
            Place = Place.Inset(new Edges(2f * Gap.Large, 0f)),
            Gradient = (Tone.Gold.Top, Palette.Orange),
        };
        var ribbon = new MessageRibbon(label, Palette.Orange);
        // The outer element holds the place on the screen, while the ribbon inside is free to
        // scale and fade from nothing to full size.
        return new Element("Final attack")
        {
            Place = Place.At(Anchor.Bottom, 1040f, 156f, y: HudBands.Banner + Gap.Large),
            Children = [ribbon],
        }.Attach(new FinalAttackMessage(ribbon));
    }

    public static ThrowHingMessageWidget BuildThrowHint()
    {
        var label = new Label("", TextStyles.Subheading with { Size = 58f }) { Place = Place.Inset(new Edges(Gap.Huge, 0f)) };
        var ribbon = new MessageRibbon(label, Tone.Free.Top);
        // The pumper goes on this outer element and the ribbon inside it. Opening and closing
        // change the ribbon's own scale, so they leave the pumper's element alone.
        var pulse = new Element("Throw hint") { Place = Place.At(Anchor.Bottom, 740f, 111f, y: HudBands.Hint), Children = [ribbon] };
        var pumper = pulse.Attach(new AFKPumper(1.06f) { AutoLaunch = false, PumpInterval = 0f });
        return pulse.Attach(new ThrowHingMessageWidget(ribbon, pumper));
    }
}
