/// <summary>
/// What a shot needs of a hoop: its colliders, its shot triggers, and the aim points and paths of banks and spins.
/// </summary>
public sealed class BasketballWidgetGameLogicHandler
{
    public const float MAX_POINT_FROM_OFFSET_FOR_BACK_SHOT_TYPE = 5f;

    public required BasketBallTargetWidgetColliderPart BackBoardCollider { get; init; }
    public required BasketBallTargetWidgetColliderPart RimCollider { get; init; }
    public required Node SpiralPoint { get; init; }

    /// <summary>The node at the rim that carries the shot triggers.</summary>
    public required Node ShotTargets { get; init; }

    public required IReadOnlyList<BasketballWidgetShotTriggerWidget> BasketBallTriggers { get; init; }
    public required BezierPath BankShotPath { get; init; }
    public required BezierPath SpiralShotPath { get; init; }
    public required IReadOnlyList<Node> CenterBankShotPoints { get; init; }
    public required IReadOnlyList<Node> LeftBankShotPoints { get; init; }
    public required IReadOnlyList<Node> RightBankShotPoints { get; init; }

    public void Initialize(BasketballWidget widget)
    {
        BackBoardCollider.ParentWidget = RimCollider.ParentWidget = widget;
        foreach (var trigger in BasketBallTriggers)
            trigger.BasketballWidget = widget;
    }

    public void FaceShotTargetsTo(Vector3 viewpoint) =>
        ShotTargets.Angles = new(0f, (ShotTargets.Position - viewpoint).Heading, 0f);

    public Node? GetTargetBankShotPoint(Vector3 fromPoint)
    {
        var points = fromPoint.X switch
        {
            < -MAX_POINT_FROM_OFFSET_FOR_BACK_SHOT_TYPE => LeftBankShotPoints,
            > MAX_POINT_FROM_OFFSET_FOR_BACK_SHOT_TYPE => RightBankShotPoints,
            _ => CenterBankShotPoints,
        };
        return points.Count > 0 ? points.GetRandom() : null;
    }
}
