namespace Chalkline.Harness;

/// <summary>How a throw ended.</summary>
public enum Outcome
{
    /// <summary>The stroke did not become a throw.</summary>
    NoThrow,
    Caught,

    /// <summary>A basket, or a tutorial's target.</summary>
    Won,
    TimeOut,
    Out,
    Intercepted,
    WrongReceiver,
}

public partial class TestGame
{
    // Time for the camera to settle, as a player takes to look; a glide round an about-turn may take longer.
    private const float LookTime = 1f;
    private const float LongestGlide = 3f;
    private const float StillDistance = 0.002f;
    private const float StillDegrees = 0.05f;

    public GameRunner Runner => Get<GameRunner>();

    public Camera Camera => Get<GameCameraService>().GetCamera();

    public bool IsAiming => !Get<GameplayStateService>().IsLockedState();

    /// <summary>The plan of the last stroke, or null if it launched nothing.</summary>
    public GameBallLaunchBasicData? LastLaunch { get; private set; }

    /// <summary>Opens the game scene with a level of the catalogue, or one given as JSON, and plays to its first aiming frame.</summary>
    public static TestGame StartMatch(string levelIdOrJson, TestOptions? options = null, GameSettings? settings = null, int levelIndex = 0) =>
        WithServices(options, settings).Setting(game => game.OpenMatch(levelIdOrJson, levelIndex));

    /// <summary>Opens a new game scene, in which no goal has been met yet, and plays to the level's first aiming frame.</summary>
    public void OpenMatch(string levelIdOrJson, int levelIndex = 0)
    {
        Get<CareerService>().TryToBuildFirstSeason();
        var handOver = Get<GameLevelTransitionData>();
        handOver.GameplayProgressionServiceType = GameplayProgressionServiceType.Career;
        handOver.SeasonLevelData = LevelData(levelIdOrJson, levelIndex);

        // As the scene loader does between two scenes, so that the last match's win does not stand over this one.
        Get<UniversalPopUpFactory>().ReleaseAllPopUps();
        Get<UniversalRouteFactory>().ReleaseAllRoutes();
        Scenes.Open((int)SceneType.GameScene);
        UntilAiming();
    }

    public SportPlayer Player(ModularPlayerID role) =>
        Get<SportPlayersService>().GetTargetPlayer(role) ?? throw new InvalidOperationException($"{role} is not in this act.");

    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).XY;

    /// <summary>Starts a level over in the open game scene, from any act, and plays to its first aiming frame.</summary>
    public void Replay(string levelIdOrJson, int act = 0)
    {
        Runner.ForceReset();
        Runner.SetSeasonLevelData(LevelData(levelIdOrJson, levelIndex: 0), act);
        Runner.GameEntryPoint();
        UntilAiming();
    }

    public void UntilAiming()
    {
        Until(() => IsAiming);
        Run(LookTime);
        UntilCameraStandsStill();
    }

    /// <summary>Steps until the camera moves no more in a frame, as a player draws on a picture that stands still.</summary>
    public void UntilCameraStandsStill()
    {
        var camera = Camera.Node;
        for (var frames = 0; frames < LongestGlide * Options.FrameRate; frames++)
        {
            var (position, rotation) = (camera.Position, camera.Rotation);
            Step();
            if (Vector3.Distance(position, camera.Position) < StillDistance && rotation.AngleTo(camera.Rotation) < StillDegrees)
                return;
        }
    }

    /// <summary>Draws a stroke and lets go.</summary>
    public void Draw(Stroke stroke) => Draw(OnScreen(stroke.WorldTarget(this)) + stroke.Error, stroke.Bend, stroke.Seconds);

    /// <summary>Presses on the holder, moves to a screen point along a line that bulges to the right, and lets go.</summary>
    public void Draw(Vector2 to, float bend = 0f, float seconds = 0.55f)
    {
        var from = OnScreen(Stroke.ChestOf(Runner.Holder!));
        var along = (to - from).Normalized;
        var frames = MathF.Max(1f, MathF.Round(seconds * Options.FrameRate));
        DrawThrough([.. Enumerable.Range(0, (int)frames + 1).Select(frame =>
            Vector2.Lerp(from, to, frame / frames) + new Vector2(along.Y, -along.X) * bend * MathF.Sin(MathF.PI * frame / frames))]);
    }

    /// <summary>Presses on the first point, moves through the others one a frame, and lets go.</summary>
    public void DrawThrough(IReadOnlyList<Vector2> points)
    {
        LastLaunch = null;
        // A tutorial may be won before the line is finished, and its scene gone by the release.
        var runner = Runner;
        runner.Launched.Add(Remember);
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point);
        Release();
        runner.Launched.Remove(Remember);

        void Remember(GameBallLaunchDataFinal launch) => LastLaunch = launch.LaunchBasicData;
    }

    /// <summary>Plays on until the last stroke's throw has been caught or has decided the attempt.</summary>
    public Outcome UntilOutcome()
    {
        if (LastLaunch is null)
            return Outcome.NoThrow;

        var thrower = Runner.Holder;
        Until(() => Runner.Attempt != AttemptState.Open || Runner.Holder != thrower, limit: 15f);
        return (Runner.Attempt, Runner.LastFailure) switch
        {
            (AttemptState.Open, _) => Outcome.Caught,
            (AttemptState.Won, _) => Outcome.Won,
            (_, GameRunner.RestartTriggerType.AutoRestart) => Outcome.TimeOut,
            (_, GameRunner.RestartTriggerType.Out) => Outcome.Out,
            (_, GameRunner.RestartTriggerType.EnemyCatch) => Outcome.Intercepted,
            _ => Outcome.WrongReceiver,
        };
    }

    /// <summary>Waits for play to freeze, draws a stroke, and says how it ended.</summary>
    public Outcome Throw(Stroke stroke)
    {
        if (!IsAiming)
            UntilAiming();
        Draw(stroke);
        return UntilOutcome();
    }

    private SeasonLevelData LevelData(string levelIdOrJson, int levelIndex)
    {
        var level = levelIdOrJson.StartsWith('{')
            ? new LevelLoader(Content).Parse(levelIdOrJson, "levels/test.json")
            : Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(levelIdOrJson)!;
        var stored = new SeasonLevelConstructedData
        {
            LevelID = level.LevelID,
            FriendClubType = level.DesiredFriendClubType,
            EnemyClubType = level.DesiredEnemyClubType,
            FriendsPlayersIDs = level.FriendPlayers,
            EnemyPlayersIDs = level.EnemyPlayers,
        };
        return Get<SeasonLevelDataConstructor>().ConstructDataForGame(stored, levelIndex / 10, levelIndex, levelIndex % 10, level);
    }
}
