/// <summary>Plans one kind of pass: its target and flight time, and a command for each player that it involves.</summary>
public abstract class InterractionsCalculator
{
    /// <summary>
    /// Metres covered in a second, which AimAt divides the distance by: a target 10 m away gets a
    /// flight of 0.5 s.
    /// </summary>
    public const float BALL_MOVE_SPEED_METERS_PER_SEC = 20f;

    private BallLaunchCalculatorPhysics _physics = null!;

    // Set by Register, once.
    protected GameBallService Ball { get; private set; } = null!;
    protected WorldPointsService Markers { get; private set; } = null!;
    protected LayerMask PlayersLayer { get; private set; }
    protected IReadOnlyDictionary<Collider, SportPlayerZone> Zones { get; private set; } = null!;

    // Set by SetCalculationsData, for each pass.
    protected TrajectoryInputData Input { get; private set; } = null!;
    protected GameBallLaunchBasicData Launch { get; private set; } = null!;
    protected PlayerInterractionData? PassReceiver { get; private set; }
    /// <summary>
    /// When set, it outranks PassReceiver: the straight and curve passes both refuse unless this is
    /// null.
    /// </summary>
    protected PlayerInterractionData? JumpReceiver { get; private set; }
    /// <summary>
    /// Must be in the order in which the line meets the players, because PassedBefore stops at the
    /// receiver's entry.
    /// </summary>
    protected IReadOnlyList<PlayerInterractionData> Intersections { get; private set; } = [];

    /// <summary>
    /// The launch's own list, so adding here changes the launch. It must exist before
    /// LaunchCalculations runs, as the ! checks nothing at run time.
    /// </summary>
    protected List<PlayerOverrideCommandData> Commands => Launch.OverrideCommandsData.OverridePlayerCommands!;

    /// <summary>Where the pass receiver meets the ball.</summary>
    protected Vector3 ImpactPoint => InterractionsCalculationsUtilities.GetOverrideImpactPoint(PassReceiver!.SportPlayer, PassReceiver.RayHitPoint);

    public void Register(
        GameBallService ball, WorldPointsService markers, BallLaunchCalculatorPhysics physics,
        LayerMask playersLayer, IReadOnlyDictionary<Collider, SportPlayerZone> zones) =>
        (Ball, Markers, _physics, PlayersLayer, Zones) = (ball, markers, physics, playersLayer, zones);

    /// <summary>
    /// Replaces the whole state of a pass at once, so no receiver lingers from the one before. Call
    /// it before CanPerformCalculations, which already reads these values.
    /// </summary>
    public void SetCalculationsData(
        TrajectoryInputData input, GameBallLaunchBasicData launch, PlayerInterractionData? passReceiver,
        PlayerInterractionData? jumpReceiver, IReadOnlyList<PlayerInterractionData> intersections) =>
        (Input, Launch, PassReceiver, JumpReceiver, Intersections) = (input, launch, passReceiver, jumpReceiver, intersections);

    /// <summary>
    /// More than one calculator can accept the same pass: whatever the curve accepts, the straight
    /// pass accepts too. The curve therefore has to be asked first.
    /// </summary>
    public abstract bool CanPerformCalculations();

    /// <summary>
    /// Call only after CanPerformCalculations has returned true, since overrides dereference their
    /// receiver without a check.
    /// </summary>
    public abstract void LaunchCalculations();

    protected void Resolve(PlayerIntersectionCalculationsType calculator, BallPassType passType)
    {
        CustomLogger.LogMessage(LogMessageType.BallLaunch, $"[{calculator.ToString().ToUpperInvariant()} - CALCULATOR] -> USE THIS CALCULATOR");
        (Launch.PlayerIntersectionCalculationsType, Launch.StatisticsDataPass) = (calculator, new(passType));
    }

    /// <summary>
    /// Flight time comes from the straight distance, even when the ball will take a bent path. Run
    /// it before anything that reads WorldPointTo or FlyTime from the launch.
    /// </summary>
    protected void AimAt(Vector3 target) => (Launch.LaunchType, Launch.WorldPointTo, Launch.FlyTime) =
        (GameBallLaunchType.DirectThrow, target, Vector3.Distance(Launch.WorldPointFrom, target) / BALL_MOVE_SPEED_METERS_PER_SEC);

    /// <summary>The players whose bodies the line crosses before it reaches the receiver.</summary>
    protected IEnumerable<PlayerInterractionData> PassedBefore(PlayerInterractionData receiver) =>
        Intersections.TakeWhile(met => met != receiver).Where(met => met.InteractionAreaType.IsInteractionZone());

    /// <summary>Has each of these players reach for the ball as it flies by.</summary>
    protected void AddReactions(IEnumerable<PlayerInterractionData> passed)
    {
        // The flight is worked out from the launch as it stands, so an aimed pass must call AimAt
        // first; a miss keeps the target it was drawn with.
        var mass = Ball.GetBallMass();
        var flight = _physics.CalculateBallLaunchPhyicsData(Launch, mass)!;
        Commands.AddRange(passed.Select(met => InterractionsCalculationsUtilities.TryToBuildInteractionCommand(met.SportPlayer, Launch, flight, mass, Markers)));
    }
}
