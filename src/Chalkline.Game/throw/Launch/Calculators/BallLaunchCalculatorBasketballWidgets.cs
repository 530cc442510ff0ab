/// <summary>The part of the hoop that a shot aims at; the default value is none.</summary>
public readonly record struct BasketballWidgetAreaThrowData(
    Vector3 HitPoint, BasketballWidgetShotTriggerType TriggerType, BasketballWidgetShotTriggerWidget? TriggerWidget);

/// <summary>Makes a shot turn out as the part of the hoop under the finger says.</summary>
public sealed class BallLaunchCalculatorBasketballWidgets(Camera gameCamera, GameBallService gameBallService)
{
    /// <summary>
    /// Distance along the floor. At exactly 3 the thrower still counts as too close, because the
    /// test below is inclusive.
    /// </summary>
    private const float NearestSpin = 3f;
    /// <summary>
    /// Share of the way to the aimed point that a weak shot covers: with the point 10 away, the
    /// target is set 9 away.
    /// </summary>
    private const float WeakShotReach = 0.9f;

    private Dictionary<Collider, BasketballWidgetShotTriggerWidget> _colliderToZoneMap = [];

    /// <summary>
    /// Has to run before the first shot is planned; until then the map is empty and no hit resolves
    /// to a trigger. Each trigger needs a collider of its own, since a duplicate key makes
    /// ToDictionary throw.
    /// </summary>
    public void Initialize(IEnumerable<BasketballWidgetShotTriggerWidget> shotTriggers) =>
        _colliderToZoneMap = shotTriggers.ToDictionary(trigger => trigger.Node.Get<Collider>()!);

    /// <summary>
    /// Casts from the camera through the point, so the trigger found may lie nearer or farther than
    /// the point itself. The default result has a null TriggerWidget, which TryToAdjustThrowData
    /// takes as nothing to adjust.
    /// </summary>
    public BasketballWidgetAreaThrowData TryToCalculateBasketballWidgetZoneHit(Vector3 point) =>
        gameCamera.FirstHitThrough(point, GameLayers.ShotTriggers) is { } hit && _colliderToZoneMap.TryGetValue(hit.Collider, out var trigger)
            ? new(hit.Point, trigger.TriggerType, trigger)
            : default;

    public void TryToAdjustThrowData(TrajectoryInputData input, GameBallLaunchBasicData launch, BasketballWidgetAreaThrowData aim)
    {
        if (aim.TriggerWidget is not { BasketballWidget: { } hoop } trigger)
            return;

        // The planners read the old WorldPointTo while they run, because the assignment happens
        // only after the chosen arm returns.
        launch.WorldPointTo = aim.TriggerType switch
        {
            BasketballWidgetShotTriggerType.Miss => aim.HitPoint,
            BasketballWidgetShotTriggerType.BankShot => PlanBankShot(hoop, launch),
            BasketballWidgetShotTriggerType.SuccessShot => trigger.Node.Position,
            BasketballWidgetShotTriggerType.RimSpin => PlanRimSpin(hoop, launch, input.PlayerWithBall),
            BasketballWidgetShotTriggerType.WeakShot => Vector3.Lerp(launch.WorldPointFrom, aim.HitPoint, WeakShotReach),
            _ => launch.WorldPointTo,
        };
    }

    private Vector3 PlanBankShot(BasketballWidget hoop, GameBallLaunchBasicData launch)
    {
        gameBallService.AttachOnCollisionCustomMovementData(new CustomMoverOnCollisionDataBankShot(hoop, gameBallService.RequestGameBallReference()));
        // Without a bank point for this start, the target stays where it was planned.
        return hoop.GetTargetBankShotPoint(launch.WorldPointFrom)?.Position ?? launch.WorldPointTo;
    }

    private Vector3 PlanRimSpin(BasketballWidget hoop, GameBallLaunchBasicData launch, SportPlayer thrower)
    {
        // Turned before the spiral point is read below, to face along the floor from the camera to
        // the planned target.
        hoop.GetSpiralShotPath().Node.Rotation = Quaternion.Facing((launch.WorldPointTo - gameCamera.Node.Position).Flat);
        // Being too close only leaves out the spin mover; the ball is still aimed at the spiral
        // point.
        if ((CourtMeasures.AttackedHoop - thrower.Node.Position).Flat.Length() <= NearestSpin)
            CustomLogger.LogMessage(LogMessageType.BallLaunch, "SKIP SPIN -> TOO CLOSE");
        else
            gameBallService.AttachOnCollisionCustomMovementData(new CustomMoverOnCollisionDataSpinShot(hoop, gameBallService.RequestGameBallReference()));
        return hoop.GetSpiralShotPoint().Position;
    }
}
