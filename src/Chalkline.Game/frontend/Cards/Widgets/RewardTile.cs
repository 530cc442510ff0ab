/// <summary>The coins that a win pays.</summary>
public sealed class RewardTile : Well
{
    /// <summary>
    /// The amount is written into the label once and no reference is kept, so showing another sum
    /// takes a new tile.
    /// </summary>
    public RewardTile(int coins)
    {
        Add(new Label("REWARD", TextStyles.Caption) { Place = Place.Across(Anchor.Top, 44f, -12f), Color = Palette.SoftText });
        Add(new Label($"<icon=coin> {coins}", TextStyles.Heading) { Place = Place.Across(Anchor.Bottom, 96f, 12f, Gap.Small) });
    }
}
