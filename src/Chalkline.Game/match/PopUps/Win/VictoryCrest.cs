/// <summary>The head of the win screen: the title under an arc of sockets, into which the earned stars are slammed.</summary>
public sealed class VictoryCrest : Element
{
    private const float Height = 360f;
    private const float MiddleStarSize = 240f;
    private const float SideStarSize = 188f;
    private const float StarSpacing = 212f;
    private const float RaysSize = 1120f;
    private const float SlamSeconds = 0.14f;

    private readonly Sunburst _rays = new(RaysSize) { Color = Palette.Gold.Lighter(0.35f) };
    private readonly Image _ribbon = new(Sprites.Load("ui/ribbon", pixels: 1800))
    {
        Place = Place.At(Anchor.Bottom, 900f, 200f, y: -Gap.Medium),
        Children = [new Label("VICTORY!", TextStyles.Title with { Size = 112f }) { Place = Place.Inset(new Edges(150f, 8f, 150f, 56f)) }],
    };

    private readonly Star[] _stars = [.. Enumerable.Range(0, GameLevelConfig.GoalCount).Select(_ => new Star())];
    private int _earned;

    public VictoryCrest(float top)
    {
        Place = Place.Across(Anchor.Top, Height, y: -top);

        // The rays rise from behind the ribbon, and none falls on the players under it.
        var sky = new Element { Place = Place.Across(Anchor.Bottom, RaysSize, y: 96f), ClipsChildren = true, Children = [_rays] };
        _rays.Offset = new(0f, -RaysSize / 2f + Gap.Huge);
        Children = [sky, .. _stars, _ribbon];
    }

    /// <summary>Hides it all, with an empty socket for each goal.</summary>
    public void PrepareToShow(int goals)
    {
        _earned = 0;
        _rays.Collapse();
        _ribbon.Narrow();
        foreach (var (index, star) in _stars.Index())
        {
            var fromMiddle = index - (Math.Min(goals, _stars.Length) - 1) / 2f;
            var size = float.Lerp(MiddleStarSize, SideStarSize, MathF.Abs(fromMiddle));
            star.Collapse();
            (star.Active, star.IsEarned) = (index < goals, false);
            star.Place = Place.Centered(size, size, fromMiddle * StarSpacing, y: 104f - MathF.Abs(fromMiddle) * Gap.Large);
            star.LocalAngles = new(0f, 0f, fromMiddle * -14f);
        }
    }

    public void Show()
    {
        _ribbon.ScaleTo(1f, 0.35f).Eased(Ease.OutBack);
        _rays.ScaleTo(1f, 0.6f);
        foreach (var (index, star) in _stars.Index())
            star.ScaleTo(1f, 0.25f).Eased(Ease.OutBack).After(0.15f + index * 0.06f);
    }

    /// <summary>Fills the next socket, and says where on the screen that is.</summary>
    public Vector2 EarnStar()
    {
        var star = _stars[_earned++];
        star.IsEarned = true;
        star.Gold.FadeTo(1f, SlamSeconds / 2f).From(0f);
        star.Gold.ScaleTo(1f, SlamSeconds).From(new(3f)).Eased(Ease.InQuad).OnComplete(() => star.PunchScale(0.22f, 0.3f));
        return star.Position.XY;
    }
}
