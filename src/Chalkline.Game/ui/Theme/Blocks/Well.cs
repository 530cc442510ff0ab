/// <summary>A dark hollow in a panel, behind a list, a picture or a number.</summary>
public class Well : Image
{
    public Well(float radius = Sizes.Radius) : base(Sprites.Rounded(radius))
    {
        Color = Palette.Ink.WithAlpha(0.62f);
        BottomColor = Palette.Ink.WithAlpha(0.46f);
    }
}
