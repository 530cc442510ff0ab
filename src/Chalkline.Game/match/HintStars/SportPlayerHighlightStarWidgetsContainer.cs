/// <summary>The two designs of hint star.</summary>
public sealed class SportPlayerHighlightStarWidgetsContainer
{
    public Func<PlayerHighlightStarWidget> HighlightWidgetBots { get; } = () => Build("Star", Icons.Star, size: 1.15f);

    public Func<PlayerHighlightStarWidget> HighlightWidgetHero { get; } =
        () => Build("Hero star", Sprites.Load("match/hero-star"), size: 1.45f);

    private static PlayerHighlightStarWidget Build(string name, Sprite sprite, float size)
    {
        var picture = new Node("Picture") { Components = [new SpriteView(sprite, new(size)) { FacesCamera = true }] };
        return new Node(name) { Children = [picture] }.Attach(new PlayerHighlightStarWidget(picture));
    }
}
