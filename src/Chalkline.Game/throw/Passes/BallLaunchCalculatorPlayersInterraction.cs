/// <summary>Finds the players on a pass's way, picks the receiver, and lets the first calculator that accepts the pass plan it.</summary>
public sealed class BallLaunchCalculatorPlayersInterraction(Camera gameCamera)
{
    /// <summary>
    /// Height passed to the raycast that looks for players along a lengthened stroke.
    /// </summary>
    private const float SearchHeight = 2.25f;

    private static readonly LayerMask PlayersLayer = LayerMask.Of(GameLayers.PlayerZones);

    /// <summary>
    /// Players met by the current throw. BuildTrajectoryIntersections refills it, a lengthened
    /// stroke may add to it, and the calculators then read it.
    /// </summary>
    private readonly List<PlayerInterractionData> _trajectoryIntersections = [];
    private readonly List<PlayerInterractionData> _helperIntersections = [];
    private readonly List<RayHit> _raycastHitsBuffer = [];
    private readonly Dictionary<Collider, SportPlayerZone> _colliderToZoneMap = [];
    private InterractionsCalculator[] _playerInteractionCalculators = [];

    /// <summary>
    /// Must run before a pass is planned: without it no collider resolves to a player and there is
    /// no calculator to try.
    /// </summary>
    public void Initialize(GameBallService ball, WorldPointsService markers, BallLaunchCalculatorPhysics physics, IEnumerable<SportPlayerZone> zones)
    {
        RegisterAllZonesColliders(zones);
        // The order is the priority, since the first calculator that accepts a pass plans it and
        // the rest are not asked. Moving one changes which kind of pass wins when several would
        // accept.
        _playerInteractionCalculators =
            [new InterractionsCalculatorCurve(), new InterractionsCalculatorJumpPass(), new InterractionsCalculatorStraight(), new InterractionsCalculatorMiss()];
        // Each calculator is registered with the same collider map, which has been filled just
        // above.
        foreach (var calculator in _playerInteractionCalculators)
            calculator.Register(ball, markers, physics, PlayersLayer, _colliderToZoneMap);
    }

    /// <summary>Collects the players that the camera sees in front of the throw's target, nearest first.</summary>
    public void BuildTrajectoryIntersections(GameBallLaunchBasicData launch)
    {
        // Limits the ray to the target, so a player standing behind the target point is not met.
        var distance = Vector3.Distance(gameCamera.Node.Position, launch.WorldPointTo);
        PhysicsWorld.Current.RaycastAll(gameCamera.RayThrough(launch.WorldPointTo), PlayersLayer, _raycastHitsBuffer, distance);
        BuildIntersectionsWithPlayers(_raycastHitsBuffer.Select(hit => new HelperIntersectionData(hit.Collider, hit.Point)), _trajectoryIntersections);
    }

    public static bool IsAnySportPlayersMajorHit(List<PlayerInterractionData> players) => players.Exists(player => player.IsMajorHit);

    public bool IsAnySportPlayersMajorHitOriginal() => IsAnySportPlayersMajorHit(_trajectoryIntersections);

    /// <summary>
    /// Speaks of the last lengthened search; the helper list is not cleared when the camera's own
    /// hits were enough.
    /// </summary>
    public bool IsAnySportPlayersMajorHitExtended() => IsAnySportPlayersMajorHit(_helperIntersections);

    /// <summary>
    /// Expects BuildTrajectoryIntersections to have run for this launch, as it starts from the list
    /// left there.
    /// </summary>
    public void LaunchInteractionsCalculations(GameBallLaunchBasicData launch, TrajectoryInputData input)
    {
        if (!IsAnySportPlayersMajorHitOriginal())
            TryToExtendIntersectionsArea(input);
        CalculatePlayerInteractions(launch, input);
    }

    // Each player is listed once, where he was first met; a zone that receives outranks his body's.
    private static void AddOrUpdateInteraction(List<PlayerInterractionData> players, PlayerInterractionData met)
    {
        // A better zone replaces the entry in its old slot. If player A's body is met first, then
        // player B, then A's receiving zone, the list stays A, B, with A now listed by the
        // receiving zone.
        var known = players.FindIndex(other => other.SportPlayer.ModularPlayerID == met.SportPlayer.ModularPlayerID);
        if (known < 0)
            players.Add(met);
        else if (met.IsMajorHit && players[known].InteractionAreaType.IsInteractionZone())
            players[known] = met;
    }

    /// <summary>
    /// Null means that the hit does not count. A pass zone counts only when the player's override
    /// impact point for the hit lies inside his catch area; the other two zone types count wherever
    /// they are hit.
    /// </summary>
    private static SportPlayerInterceptionZone? InterceptionZoneOf(SportPlayerZone zone, Vector3 hitPoint) => zone.ZoneType switch
    {
        PlayerZoneType.ZoneInteraction => SportPlayerInterceptionZone.PlayerAreaInteraction,
        PlayerZoneType.ZoneAskForJumpPass => SportPlayerInterceptionZone.PlayerAreaAskForJumpPass,
        PlayerZoneType.ZonePass when zone.ThisPlayer.IsWorldPointInsidePotectialPassCatchArea(
            InterractionsCalculationsUtilities.GetOverrideImpactPoint(zone.ThisPlayer, hitPoint)) => SportPlayerInterceptionZone.PlayerAreaPass,
        _ => null,
    };

    private void RegisterAllZonesColliders(IEnumerable<SportPlayerZone> zones)
    {
        _colliderToZoneMap.Clear();
        foreach (var zone in zones)
        {
            // A zone without a collider is left out, and if two zones share a collider the first
            // one keeps it.
            if (zone.Node.Get<Collider>() is { } collider)
                _colliderToZoneMap.TryAdd(collider, zone);
        }
    }

    /// <summary>
    /// Rebuilds the given list from scratch, keeping the order of the hits. This order decides who
    /// is found first as receiver.
    /// </summary>
    private void BuildIntersectionsWithPlayers(IEnumerable<HelperIntersectionData> hits, List<PlayerInterractionData> players)
    {
        players.Clear();
        foreach (var (collider, point) in hits)
        {
            // Drops colliders without a registered zone, players who cannot interact now, and
            // zones whose hit does not count.
            if (_colliderToZoneMap.TryGetValue(collider, out var zone) && zone.ThisPlayer.CanInteract() && InterceptionZoneOf(zone, point) is { } type)
                AddOrUpdateInteraction(players, new(point, zone.ThisPlayer, type));
        }
    }

    // A stroke that stops short of a team-mate but points at him is still meant for him.
    private void TryToExtendIntersectionsArea(TrajectoryInputData input)
    {
        // Searches from the stroke's end onwards, not from the thrower.
        var hits = BallLaunchHelperArea.SnapshotUsingRaycastAtHeight(input.ToPoint, BallLaunchHelperArea.LengthenedEnd(input), PlayersLayer, SearchHeight);
        BuildIntersectionsWithPlayers(hits, _helperIntersections);
        // The extra hits are merged only if one of them can receive; otherwise the list stays as
        // the camera saw it. They are added after the players already listed, or replace a body
        // hit of the same player.
        if (IsAnySportPlayersMajorHitExtended())
            _helperIntersections.ForEach(met => AddOrUpdateInteraction(_trajectoryIntersections, met));
    }

    private void CalculatePlayerInteractions(GameBallLaunchBasicData launch, TrajectoryInputData input)
    {
        // Gives this launch a fresh, empty set of commands before any calculator is tried.
        launch.OverrideCommandsData.OverridePlayerCommands = [];
        // The first match in the list wins, so players seen by the camera come before those added
        // by the lengthened stroke. The two receivers are looked up separately and may be
        // different players.
        var passReceiver = _trajectoryIntersections.Find(met => met.InteractionAreaType.IsPassAcceptZone());
        var jumpReceiver = _trajectoryIntersections.Find(met => met.InteractionAreaType.IsJumpPassAcceptZone());
        foreach (var calculator in _playerInteractionCalculators)
        {
            // The data must be set before the question below, which each calculator answers for
            // this throw.
            calculator.SetCalculationsData(input, launch, passReceiver, jumpReceiver, _trajectoryIntersections);
            if (calculator.CanPerformCalculations())
            {
                calculator.LaunchCalculations();
                // Stops at the first calculator that accepts, so two plans cannot overwrite each
                // other on one launch. If none accepts, the launch keeps the target and flight
                // time it came with.
                return;
            }
        }
    }
}
