/// <summary>A heading on a slanted plate, as on top of a pop-up.</summary>
public class Banner : Image
{
    public const float Width = 720f;
    public const float Height = 160f;

    public Banner(string text) : base(Sprites.Load("ui/banner", pixels: 1440))
    {
        Place = Place.Centered(Width, Height);
        Label = Add(new Label(text, TextStyles.Heading) { Place = Place.Inset(new Edges(96f, 10f, 96f, 26f)) });
    }

    public Label Label { get; }
}
