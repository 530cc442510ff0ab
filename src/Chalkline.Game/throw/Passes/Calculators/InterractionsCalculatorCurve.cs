/// <summary>A bent stroke to a team-mate at the right distance: a bounce pass that swings to that side.</summary>
public sealed class InterractionsCalculatorCurve : InterractionsCalculator
{
    /// <summary>
    /// Both limits are inclusive and measured along the floor, from the release to the impact
    /// point.
    /// </summary>
    public const float BOUNCE_PASS_MIN_DISTANCE = 7f;
    public const float BOUNCE_PASS_MAX_DISTANCE = 20f;
    public const float BOUNCE_PASS_MIN_OFFSET = 0.6f;
    public const float BOUNCE_PASS_MAX_OFFSET = 1f;

    /// <summary>
    /// The middle of the two offsets: (0.6 + 1) / 2 = 0.8 m to the side.
    /// </summary>
    private const float BounceOffset = (BOUNCE_PASS_MIN_OFFSET + BOUNCE_PASS_MAX_OFFSET) / 2f;
    private const float BounceHeight = 0.25f;
    private const int PathResolution = 10;
    private const float PathCurvature = 0.4f;
    private const float PathThickness = 0.19f;

    private static readonly Vector3 Spin = new(0.2f, -20f, 0f);

    private TrajectoryPatternType Pattern => Input.TrajectoryPatternData.TrajectoryPatternType;

    /// <summary>
    /// The null check has to stand before ImpactPoint, which dereferences the receiver. A bent
    /// stroke whose impact is 6 m away fails here, yet still meets the straight pass's conditions.
    /// </summary>
    public override bool CanPerformCalculations() =>
        JumpReceiver is null && PassReceiver is not null && Pattern != TrajectoryPatternType.StraightLine
        && (ImpactPoint - Launch.WorldPointFrom).Flat.Length() is >= BOUNCE_PASS_MIN_DISTANCE and <= BOUNCE_PASS_MAX_DISTANCE;

    public override void LaunchCalculations()
    {
        var (from, impact, receiver) = (Launch.WorldPointFrom, ImpactPoint, PassReceiver!.SportPlayer);
        // GetBouncePoint works on the floor, so the height is put in afterwards. From (0, 2, 0) to
        // (0, 1, 10), a Right stroke bounces at (0.8, 0.25, 5) and a stroke to the other side at
        // (-0.8, 0.25, 5).
        var bounce = InterractionsCalculationsUtilities.GetBouncePoint(from, impact, Pattern, BounceOffset) with { Y = BounceHeight };
        // Sets FlyTime, which the mover and the commands below take their durations from.
        AimAt(impact);
        Resolve(PlayerIntersectionCalculationsType.Curve, BallPassType.Curve);

        Ball.EnqueTorque(Spin);
        Ball.AttachCustomMovementLogic(new CustomMoverOnLaunchDataBouncePass
        {
            GameBall = Ball.RequestGameBallReference(),
            BounceFlyDuration = Launch.FlyTime,
            BouncePointFrom = from,
            BouncePointOffset = bounce,
            BouncePointTo = impact,
        });
        Markers.CreatePointInWorld(from, MarkerColors.Target, "START");
        Markers.CreatePointInWorld(bounce, MarkerColors.Target, "BOUNCE");
        Markers.CreatePointInWorld(impact, MarkerColors.Target, "FINISH");

        foreach (var (player, point) in PlayersAlong(BouncePassPath.GenerateCurve(PathResolution, PathCurvature, from, bounce, impact)))
        {
            // The receiver gets his catch after the loop. A failed catch added here would come
            // first, and ResolveOverrideAndConfigCommands keeps only a player's first command.
            if (player == receiver)
                continue;

            Markers.CreatePointInWorld(point, MarkerColors.Closest, "INTERSECTION");
            // Half the flight time is used wherever the contact lies on the curve: a 14 m pass
            // lasts 0.7 s, so the reach is timed at 0.35 s.
            Commands.Add(InterractionsCalculationsUtilities.TryToBuildInteractionCommandDuringCurve(player, point, Launch.FlyTime / 2f, Markers));
        }

        Markers.CreatePointInWorld(impact, MarkerColors.Target, "CATCH POINT");
        Commands.Add(InterractionsCalculationsUtilities.TryToBuildPassAcceptCommand(receiver, impact, Launch.FlyTime, Markers));
    }

    /// <summary>
    /// A collider missing from Zones yields null and fails the pattern, so it is skipped. Only
    /// interaction zones of players who can interact remain, and DistinctBy leaves one contact for
    /// a player met by several colliders.
    /// </summary>
    private IEnumerable<(SportPlayer Player, Vector3 Point)> PlayersAlong(List<Vector3> path) =>
        CollisionUtility.FindFirstCollisionPointsAlongPath(path, PlayersLayer, PathThickness, out _)
            .Where(contact => Zones.GetValueOrDefault(contact.Key) is { ZoneType: PlayerZoneType.ZoneInteraction } zone && zone.ThisPlayer.CanInteract())
            .Select(contact => (Player: Zones[contact.Key].ThisPlayer, contact.Value))
            .DistinctBy(contact => contact.Player);
}
