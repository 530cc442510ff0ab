/// <summary>A picture at its own proportions in a square, centred unless it is placed.</summary>
public class Icon : Image
{
    public Icon(Sprite? sprite, float size = Sizes.Icon) : base(sprite)
    {
        KeepsAspect = true;
        Place = Place.Centered(size, size);
    }
}
