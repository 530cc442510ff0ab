/// <summary>One line of a list: an icon, a caption, and at the right end a control or a value of a fixed size.</summary>
public class ListRow : Well
{
    private const float IconSize = 84f;

    public ListRow(Sprite? icon, string text, Element? end = null)
    {
        Place = Place.Across(Anchor.Center, Sizes.RowHeight);
        var left = icon is null ? Gap.Large : Gap.Medium + IconSize + Gap.Medium;
        var right = Gap.Medium + (end is null ? 0f : end.Size.X + Gap.Small);

        Icon = Add(new Icon(icon) { Active = icon is not null, Place = Place.At(Anchor.Left, IconSize, IconSize, x: Gap.Medium) });
        Label = Add(new Label(text, TextStyles.Strong)
        {
            Place = Place.Inset(new Edges(left, Gap.Tiny, right, Gap.Tiny)),
            Align = Anchor.Left,
            Wraps = true,
        });
        if (end is not null)
            Add(end).Place = Place.At(Anchor.Right, end.Size.X, end.Size.Y, x: -Gap.Medium);
    }

    public Icon Icon { get; }
    public Label Label { get; }
}
