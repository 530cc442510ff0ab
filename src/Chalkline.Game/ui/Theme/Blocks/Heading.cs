/// <summary>One line of bold, slanted text across its parent.</summary>
public class Heading : Label
{
    public Heading(string text, TextStyle? style = null) : base(text, style ?? TextStyles.Subheading) =>
        Place = Place.Across(Anchor.Center, Style.Size * Style.LineHeight);
}
