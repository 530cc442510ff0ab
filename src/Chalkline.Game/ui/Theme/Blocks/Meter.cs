/// <summary>A bar that fills from the left.</summary>
public class Meter : Image
{
    public Meter(Tone tone, float height = 44f) : base(Sprites.Rounded(height / 2f))
    {
        var radius = height / 2f - Sizes.Outline;
        Color = Palette.Ink;
        Place = Place.Across(Anchor.Center, height);
        Bar = Add(new Image(Sprites.Rounded(radius))
        {
            Place = Place.Inset(Sizes.Outline),
            Color = tone.Top,
            BottomColor = tone.Bottom,
        });
    }

    /// <summary>The coloured part; its <see cref="Image.Fill"/> is the meter's reading.</summary>
    public Image Bar { get; }
}
