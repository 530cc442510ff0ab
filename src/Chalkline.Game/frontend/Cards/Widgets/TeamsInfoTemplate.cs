/// <summary>Two club plates that meet under a "VS", or one in the middle. It fills its parent.</summary>
public static class TeamsInfoTemplate
{
    private const float PlateWidth = 504f;
    private const float PlateHeight = 132f;
    private const float VersusSize = 140f;

    public static TeamsInfoWidget Build(SportClubDataCollectionProvider clubs)
    {
        var friend = new ClubPlate(shirtOnLeft: true) { Place = Place.At(Anchor.Left, PlateWidth, PlateHeight, Gap.Margin) };
        var enemy = new ClubPlate(shirtOnLeft: false) { Place = Place.At(Anchor.Right, PlateWidth, PlateHeight, -Gap.Margin) };
        // Lies over the same area as the pair. The widget keeps at most one of the two layouts
        // active.
        var alone = new ClubPlate(shirtOnLeft: true) { Place = Place.Centered(Sizes.ButtonWidth, PlateHeight) };
        // Half the size less the outline as radius makes the slab round. The extra 10 of height is
        // for the lip, which leaves the face 140 by 140.
        var versus = new Slab(Tone.Gold, radius: VersusSize / 2f - Sizes.Outline, lip: 10f)
        {
            Place = Place.Centered(VersusSize, VersusSize + 10f),
            Content = [new Label("VS", TextStyles.Button) { Place = Place.Inset(Gap.Medium) }],
        };
        // The "VS" comes last so that it draws over the inner ends of both plates.
        var both = new Element { Children = [friend, enemy, versus] };
        // The single plate is both the container to switch on and the plate to fill, while the
        // pair has a separate parent, so that one switch hides both plates and the "VS".
        return new Element("Teams") { Children = [both, alone] }.Attach(new TeamsInfoWidget(clubs)
        {
            SingleTeamContainer = alone,
            DoubbeTeamContainer = both,
            Friend = friend,
            Enemy = enemy,
            FriendSingle = alone,
        });
    }
}
