/// <summary>A faint line across its parent.</summary>
public class Divider : Image
{
    private const float Thickness = 4f;

    public Divider()
    {
        Color = Palette.SoftText.WithAlpha(0.25f);
        Place = Place.Across(Anchor.Center, Thickness);
    }
}
