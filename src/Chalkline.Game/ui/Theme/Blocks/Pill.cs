/// <summary>A short text in a dark capsule, with an icon that overhangs its left end: an amount, a count, a time.</summary>
public class Pill : Image
{
    private const float IconSize = 112f;
    private const float Overhang = 38f;

    public Pill(string text, Sprite? icon = null) : base(Sprites.Rounded(Sizes.PillHeight / 2f))
    {
        Color = Palette.Glass;
        Place = Place.Centered(260f, Sizes.PillHeight);
        Add(new Image(Sprites.Rounded(Sizes.PillHeight / 2f, outline: 4f)) { Color = Palette.SoftText.WithAlpha(0.35f) });
        Icon = Add(new Icon(icon) { Active = icon is not null, Place = Place.At(Anchor.Left, IconSize, IconSize, x: -Overhang) });
        Label = Add(new Label(text, TextStyles.Number)
        {
            Place = Place.Inset(new Edges(icon is null ? Gap.Medium : IconSize - Overhang, 0f, Gap.Medium, 0f)),
        });
    }

    public Icon Icon { get; }
    public Label Label { get; }

    /// <summary>Lays something on the capsule itself, under all that was added before.</summary>
    public T AddBehindText<T>(T element) where T : Element
    {
        Add(element).SiblingIndex = 0;
        return element;
    }
}
