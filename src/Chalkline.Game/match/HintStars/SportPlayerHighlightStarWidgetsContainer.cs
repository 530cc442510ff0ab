/// <summary>
/// The two designs of hint star. Each is as large on screen as over a receiver at a usual distance, however near or far its
/// player stands, and stays whole inside the picture over a player at its side.
/// </summary>
public sealed class SportPlayerHighlightStarWidgetsContainer
{
    /// <summary>In metres: about where the first receiver of an act stands from the camera.</summary>
    public const float ApparentDistance = 20f;

    public Func<PlayerHighlightStarWidget> HighlightWidgetBots { get; } = () => Build("Star", Icons.Star, size: 1.15f);

    public Func<PlayerHighlightStarWidget> HighlightWidgetHero { get; } =
        () => Build("Hero star", Sprites.Load("match/hero-star"), size: 1.45f);

    private static PlayerHighlightStarWidget Build(string name, Sprite sprite, float size)
    {
        var picture = new Node("Picture") { Components = [new SpriteView(sprite, new(size)) { FacesCamera = true, ApparentDistance = ApparentDistance, KeptInside = Gap.Small }] };
        return new Node(name) { Children = [picture] }.Attach(new PlayerHighlightStarWidget(picture));
    }
}
