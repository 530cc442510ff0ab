/// <summary>A button with a caption, and an icon before it if it is given one. The caption shrinks to fit.</summary>
public class TextButton : ButtonSlab
{
    private const float IconShare = 0.72f;
    private const float TextShare = 0.58f;

    public TextButton(ButtonMaker buttons, string text, Tone tone, Sprite? icon = null) : base(buttons, tone)
    {
        Name = text;
        Place = Place.Centered(Sizes.ButtonWidth, Sizes.ButtonHeight);
        Icon = Face.Add(new Icon(icon) { Active = icon is not null });
        Label = Face.Add(new Label(text, TextStyles.Button));
    }

    public Icon Icon { get; }
    public Label Label { get; }

    protected override void OnLayOut()
    {
        var iconSize = Icon.Active ? Face.Size.Y * IconShare : 0f;
        var indent = Icon.Active ? iconSize + Gap.Small : 0f;
        var ends = Face.Size.Y * (1f - TextShare) / 2f;
        Label.Place = Place.Inset(new Edges(Gap.Medium + indent, ends, Gap.Medium, ends));
        Icon.Place = Place.Centered(iconSize, iconSize, x: -(Label.TextSize.X + indent - iconSize) / 2f);
    }
}
