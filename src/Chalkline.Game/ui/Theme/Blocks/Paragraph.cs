/// <summary>Plain text across its parent, as tall as its lines need.</summary>
public class Paragraph : Label
{
    public Paragraph(string text) : base(text, TextStyles.Body)
    {
        (Wraps, FitsText) = (true, true);
        Color = Palette.SoftText.Lighter(0.45f);
        Place = Place.Across(Anchor.Center, Style.Size);
    }
}
