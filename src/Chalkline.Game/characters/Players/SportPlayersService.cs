/// <summary>The ten bodies of a match: dressed once per level, cast in their roles for each act, and given their commands.</summary>
public sealed class SportPlayersService(SportPlayerTemplate template, GameActionContentHolder contentHolder)
{
    /// <summary>
    /// Both sides draw on this one pool, so the looks of a whole level, friends and enemies
    /// together, must fit into ten bodies.
    /// </summary>
    public const int MAX_PLAYERS_AMOUNT = 10;

    private static readonly Vector3 ParkingPlace = new(0f, 10000f, 0f);

    /// <summary>
    /// Holds the bodies from Initialize until Release, whether they are placed, parked or not yet
    /// dressed.
    /// </summary>
    private readonly List<SportPlayer> _allSportPlayers = [];
    /// <summary>
    /// The part of the pool that the current act has placed. Role lookups, commands and pause
    /// changes reach only these bodies.
    /// </summary>
    private readonly List<SportPlayer> _currentActPlayers = [];

    public GameEvent OnDunkReleaseBallEvent { get; } = new();

    /// <summary>A throw's wind-up has begun.</summary>
    public GameEvent OnTriggerFrameBallLaunchStart { get; } = new();

    /// <summary>The holder has reached his aiming frame.</summary>
    public GameEvent OnSportPlayerTriggeredTrajectoryThrow { get; } = new();

    /// <summary>A dribbled ball has hit the floor.</summary>
    public GameEvent OnExternalBallCollisionSoundTriggered { get; } = new();

    public GameEvent<SportPlayer> OnSportPlayerCatchesBall { get; } = new();

    /// <summary>The bodies of the current act, in the order they were placed.</summary>
    public IReadOnlyList<SportPlayer> ActPlayers => _currentActPlayers;

    /// <summary>Makes the bodies. The match clock must be initialised first.</summary>
    public void Initialize()
    {
        // Clearing only drops the references. Destroying the nodes and unsubscribing is done in
        // Release, which therefore has to come before a second Initialize.
        _allSportPlayers.Clear();
        for (var i = 0; i < MAX_PLAYERS_AMOUNT; i++)
        {
            var player = template.Build();
            PutAt(player, Vector3.Zero);
            player.RegisterFreshUnit();
            // This event carries the player, so it does not fit the table of plain events below
            // and is added, and later removed, by itself.
            player.OnBallCatched.Add(OnSportPlayerCatchesBall.Raise);
            foreach (var (source, target) in ForwardedEvents(player))
                source.Add(target.Raise);

            _allSportPlayers.Add(player);
        }
    }

    /// <summary>Parks every body out of sight, still dressed, until an act places it.</summary>
    public void Restart()
    {
        // Parking keeps look and side, so PrepareSportPlayers can find the same bodies again for
        // the next act without dressing them anew.
        foreach (var player in _allSportPlayers)
        {
            player.RestartRuntimeData();
            PutAt(player, ParkingPlace);
        }

        // From here until PrepareSportPlayers runs, GetTargetPlayer finds nobody and the group
        // calls do nothing.
        _currentActPlayers.Clear();
    }

    /// <summary>Frees every body to be dressed for another level.</summary>
    public void ForceRestart()
    {
        foreach (var player in _allSportPlayers)
        {
            player.GameTestForceResetVisuals();
            PutAt(player, Vector3.Zero);
        }
    }

    public void Release()
    {
        // Called as a static method, Reverse yields the bodies last to first and leaves the list
        // itself in its order.
        foreach (var player in Enumerable.Reverse(_allSportPlayers))
        {
            // The body is released while its events are still forwarded, then unsubscribed, and
            // its node is destroyed last.
            player.Release();
            player.OnBallCatched.Remove(OnSportPlayerCatchesBall.Raise);
            // The pairs are built anew here, yet removal can match: delegates made from the same
            // method on the same object compare equal. A pair added to the table is thus both
            // subscribed and unsubscribed.
            foreach (var (source, target) in ForwardedEvents(player))
                source.Remove(target.Raise);

            player.Node.Destroy();
        }

        _allSportPlayers.Clear();
        _currentActPlayers.Clear();
    }

    /// <summary>Dresses one free body for each look of a side.</summary>
    public void PrepareSportPlayersVisuals(
        IReadOnlyDictionary<SportPlayerCharcterType, GameCharacterMaterialsData>? visuals, SportPlayerTeamType teamType)
    {
        // A missing or empty set of looks is logged and leaves the bodies as they are.
        if (visuals is not { Count: > 0 })
        {
            LogError("CAN NOT INITIALIZE VISUALS");
            return;
        }

        foreach (var (preset, look) in visuals)
        {
            // A free body is one with neither look nor side. The search runs again for each look,
            // so it relies on the dressing below to mark the body as taken; otherwise the next
            // look would land on the same one.
            var player = FindBody(SportPlayerCharcterType.None, SportPlayerTeamType.None);
            var outcome = player is null ? "VISUALS INITIALIZATION FAILED" : $"FRESH INITIALIZATION : {preset} {teamType}";
            CustomLogger.LogMessage(LogMessageType.ModelVisualsHandler, outcome);
            // When the pool has run out, the look is skipped after its failure is logged, and the
            // loop goes on.
            player?.SetSportPlayerVisuals(look, teamType, preset);
        }
    }

    /// <summary>Gives a side's dressed bodies their roles and places for an act.</summary>
    public void PrepareSportPlayers(IEnumerable<ModularPlayerInitialData>? configs, SportPlayerTeamType teamType)
    {
        // No configs at all counts as an empty side, without an error.
        foreach (var config in configs ?? [])
        {
            // The look and the side together pick the body. Each config of a side needs a look of
            // its own: a repeated one would find the same body, move it again and list it twice.
            if (FindBody(config.VisualsPresset, teamType) is not { } player)
            {
                LogError("ACT INITIALIZATION DATA FAILED");
                continue;
            }

            // The role is what GetTargetPlayer searches by, so commands can address this body only
            // from here on.
            player.SetSportPlayerModularID(config.ModularPlayerID);
            (player.Node.Position, player.Node.Angles) = (config.Position, config.Rotation);
            // Bodies are added to those already placed, so that both sides can be prepared one
            // after the other. Restart is what empties the list between acts.
            _currentActPlayers.Add(player);
        }
    }

    /// <summary>
    /// Gives null when nobody in the act has the role. If two bodies shared a role, the one placed
    /// first would be found.
    /// </summary>
    public SportPlayer? GetTargetPlayer(ModularPlayerID id) => _currentActPlayers.Find(player => player.ModularPlayerID == id);

    /// <summary>Queues commands; <see cref="LaunchCommandsExecution"/> starts them.</summary>
    public void SetPlayersCommands(IEnumerable<ImprovedTargetCommandData> commands)
    {
        foreach (var (role, chain) in commands)
        {
            // An unknown role loses its whole chain, while the chains of the other roles are still
            // queued.
            if (GetTargetPlayer(role) is not { } player)
            {
                LogError("NO TARGET PLAYER FOUND");
                continue;
            }

            foreach (var command in chain)
            {
                // An empty entry is logged and left out; the commands after it in the chain keep
                // their order.
                if (command?.customClass is null)
                    LogError("EMPTY COMMAND DETECTED");
                else
                    player.AssignCommand(command);
            }
        }
    }

    /// <summary>
    /// Reaches the whole act, including bodies that were given nothing in the last
    /// SetPlayersCommands.
    /// </summary>
    public void LaunchCommandsExecution() => _currentActPlayers.ForEach(player => player.ExecuteCommand());

    public void UpdatePlayerAnimatorsPauseStatus(bool isPaused) =>
        _currentActPlayers.ForEach(player => player.UpdatePauseStatus(isPaused));

    public void TryToInterruptCatchAnimation() => _currentActPlayers.ForEach(player => player.TryToInterruptCatchAnimation());

    /// <summary>
    /// Friends play the success reaction while the enemies play the failing one.
    /// </summary>
    public void TryToLaunchCelebrationAnimations() => React(friendsReaction: WinCelebrationAnimationType.Success);

    /// <summary>
    /// Here both sides play the failing reaction, since React gives the enemies that one in either
    /// case.
    /// </summary>
    public void TryToLaunchOutReactionAnimations() => React(friendsReaction: WinCelebrationAnimationType.Fail);

    /// <summary>
    /// Takes the zones of the whole pool, parked bodies included, so the result does not depend on
    /// the act.
    /// </summary>
    public List<SportPlayerZone> ExtractAllSportPlayersZones() =>
        [.. _allSportPlayers.SelectMany(player => player.ExtractAllSportPlayersZones())];

    public void UpdateDisplayInfoStatusForPlayers(bool status) =>
        _currentActPlayers.ForEach(player => player.UpdateInfoDisplayStatus(status));

    private static void LogError(string message) => CustomLogger.LogMessage(LogMessageType.Error, message);

    /// <summary>
    /// Pairs an event of one body with the event of this service that repeats it. Listeners can
    /// subscribe once here and hear all ten bodies, though without learning which one raised it.
    /// </summary>
    private (GameEvent Source, GameEvent Target)[] ForwardedEvents(SportPlayer player) =>
    [
        (player.OnDunkReleaseBallEvent, OnDunkReleaseBallEvent),
        (player.OnExternalBallCollisionSoundTriggered, OnExternalBallCollisionSoundTriggered),
        (player.OnTriggerFrameHold, OnSportPlayerTriggeredTrajectoryThrow),
        (player.OnTriggerFrameBallLaunchStart, OnTriggerFrameBallLaunchStart),
    ];

    /// <summary>
    /// Both values must match, and the body built first wins. Null means there is no such body.
    /// </summary>
    private SportPlayer? FindBody(SportPlayerCharcterType preset, SportPlayerTeamType team) =>
        _allSportPlayers.Find(player => player.PlayerPresetType == preset && player.PlayerTeam == team);

    private void PutAt(SportPlayer player, Vector3 position)
    {
        player.Node.SetParent(contentHolder.GameActContentHolder);
        (player.Node.Position, player.Node.Rotation) = (position, Quaternion.Identity);
    }

    /// <summary>
    /// The reactions of both sides are queued before any is launched, so they start in the same
    /// pass.
    /// </summary>
    private void React(WinCelebrationAnimationType friendsReaction)
    {
        SetPlayersCommands([
            .. ReactionOf(SportPlayerTeamType.Enemy, WinCelebrationAnimationType.Fail),
            .. ReactionOf(SportPlayerTeamType.Friend, friendsReaction),
        ]);
        LaunchCommandsExecution();
    }

    // Whoever is in the middle of something that must not be cut short reacts when that is done.
    private List<ImprovedTargetCommandData> ReactionOf(SportPlayerTeamType team, WinCelebrationAnimationType reaction)
    {
        var side = _currentActPlayers.FindAll(player => player.PlayerTeam == team);
        // A level without opponents has nobody on their side to react.
        if (side is [] && team == SportPlayerTeamType.Friend)
            LogError($"Failed to build celebration commands for {team} -> No players registered");

        // The reactions go out by role and pass through GetTargetPlayer again, so roles have to be
        // unique across both sides for each body to get its own.
        return side.ConvertAll(player =>
        {
            var command = new WinCelebrationCommandData(reaction) { Force = player.CanInstantTransitionToCelebration() };
            return new ImprovedTargetCommandData(player.ModularPlayerID, [new(BasicCommandType.WinCelebration, command)]);
        });
    }
}
