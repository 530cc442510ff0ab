/// <summary>A club's name on a plate of its colour, with its shirt standing out at one end.</summary>
public sealed class ClubPlate : Slab
{
    private const float ShirtSize = 196f;
    /// <summary>
    /// Less than ShirtSize, because the shirt hangs partly over the plate's end and takes less room
    /// from the name.
    /// </summary>
    private const float ShirtRoom = 160f;
    private const float FarEnd = 76f;

    private readonly Icon _shirt;
    private readonly Label _name;

    public ClubPlate(bool shirtOnLeft) : base(Tone.Card, lip: 12f)
    {
        // The sign of outward pushes the shirt past its own end and also sets its tilt: 7 degrees
        // on the left, -7 on the right, so two facing plates mirror each other.
        var (end, outward) = shirtOnLeft ? (Anchor.Left, -1f) : (Anchor.Right, 1f);
        _name = Face.Add(new Label("", TextStyles.Subheading)
        {
            Place = Place.Inset(shirtOnLeft ? new Edges(ShirtRoom, 0f, FarEnd, 0f) : new Edges(FarEnd, 0f, ShirtRoom, 0f)),
        });
        _shirt = Add(new Icon(null)
        {
            Place = Place.At(end, ShirtSize, ShirtSize, outward * Gap.Small, Gap.Medium),
            LocalAngles = new(0f, 0f, -outward * 7f),
        });
    }

    public void Show(SportClubData club) =>
        (_shirt.Sprite, _name.Text, Tone) = (club.PreviewShirtIcon, club.SportTeamName, Tone.Of(club.ClubColor));
}
