/// <summary>The hand that shows where to touch. Its position is its fingertip, and it scales and turns about that.</summary>
public class PointingHand : Image
{
    private static readonly Vector2 Fingertip = new(0.28f, 0.86f);

    public PointingHand(float size = 240f) : base(Icons.Hand)
    {
        Origin = Fingertip;
        Place = Place.Centered(size, size) with { Pivot = Fingertip };
    }
}
