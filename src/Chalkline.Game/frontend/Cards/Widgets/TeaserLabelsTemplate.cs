/// <summary>A white line over a gold one.</summary>
public static class TeaserLabelsTemplate
{
    // What the prefix takes of a line at the largest size.
    private const float Indent = 70f;

    public static TeaserLabelsWidget Build(Place place)
    {
        var lineHeight = place.Size.Y / 2f;
        var reference = new Label("", TextStyles.Heading) { Active = false, Place = Place.Centered(place.Size.X - Indent, lineHeight) };
        var (first, second) = (Line(Palette.Text), Line(Palette.Gold));
        return new Column { Place = place, Children = [reference, first, second] }.Attach(new TeaserLabelsWidget(reference, first, second));

        Label Line(Color color) =>
            new("", TextStyles.Heading) { Place = Place.Across(Anchor.Center, lineHeight), Align = Anchor.Left, Color = color };
    }
}
