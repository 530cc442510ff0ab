/// <summary>Shows a bounce pass: the path swings wide to one side of the straight line, where the ball meets the floor.</summary>
public sealed class TutorialWidgetBouncePass(
    TutorialWidgetParts parts,
    GameBall ball,
    GameplayTutorialsService service,
    ICustomAnalyticsService customAnalyticsService,
    SportPlayersService sportPlayersService) : PathTutorialWidget(parts, ball, service, customAnalyticsService)
{
    public const float SideOffset = 5f;
    public const float BendAlong = 0.4f;

    private SportPlayer? _toPlayer;
    private bool _isRightBounce;

    public override string GetTutorialName() => TutorialsIDataBase.SHOW_BOUNCE_PASS_TUTORIAL;

    /// <summary>Where the path bends towards, for a pass along <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 BendPoint(Vector3 from, Vector3 to, bool isRightBounce)
    {
        var across = Vector3.Cross(Vector3.Up, to - from);
        var side = across.Length() > 0.00001f ? across.Normalized : Vector3.Zero;
        return from + (to - from) * BendAlong + side * SideOffset * (isRightBounce ? 1f : -1f);
    }

    protected override bool Accepts(BasicTutorialData data) => data is BouncePassTutorialData;

    protected override void SetUp(BasicTutorialData data)
    {
        var pass = (BouncePassTutorialData)data;
        _isRightBounce = pass.IsRightBounce;
        _toPlayer = sportPlayersService.GetTargetPlayer(pass.PassAcceptor);
    }

    protected override (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from) =>
        TutorialTargets.PassPoint(_toPlayer) is { } to ? (to, BendPoint(from, to, _isRightBounce)) : null;
}
