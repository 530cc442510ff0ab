/// <summary>The clubs of the league.</summary>
public sealed record SportClubsDataCollection(IReadOnlyList<SportClubData> SportClubsData)
{
    public const string File = "characters/clubs.json";

    /// <summary>
    /// Goes through a cache because turning a design into club data composes all its pictures,
    /// which is too much work to repeat.
    /// </summary>
    private static readonly ContentCache<SportClubsDataCollection> Cache =
        new(content => new([.. content.Read<List<ClubDesign>>(File).Select(design => new SportClubData(design, content))]));

    public static SportClubsDataCollection Load(ContentFolder content) => Cache.For(content);
}
