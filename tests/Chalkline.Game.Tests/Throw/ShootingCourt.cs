/*
 * Runs the ball, the hoops and the services that end a throw in a test engine, so that a test can
 * throw and read the result. A throw goes through Hold, which resets the services and puts the
 * ball in Hand, then Launch or Lob, then PlayOut or another wait. Listeners added in the
 * constructor fill Outcome and Touched during the flight, and Hold empties both.
 */
namespace Chalkline.Game.Tests.Throw;

/// <summary>The ball, both hoops and the watchers on an empty court, with a record of what each throw brought.</summary>
internal sealed class ShootingCourt : TestEngine
{
    public static readonly Vector3 Rim = CourtMeasures.AttackedHoop + CourtMeasures.RimCenter;

    private readonly SceneDirector _scenes;

    public ShootingCourt(int frameRate = 60, bool isDrawn = false) : base(new() { FrameRate = frameRate, IsDrawn = isDrawn })
    {
        Time.Scale = 1.2f;
        // Get resolves from this director's container, so it must exist before the first Get
        // below.
        _scenes = new(Engine, new Installer(), []);
        Hand = Root.Add(new Node("Hand"));
        Get<CustomTimeSerivice>().Initialize();
        Get<BasketballWidgetsService>().Initialize();
        Service.Initialize();
        Get<AutoRestartService>().Initialize();
        Get<GameOutService>().Initialize();
        Get<HoopNetService>().Initialize();

        // The ??= keeps the first event: a ball that scores and then goes out still counts as a
        // basket.
        Get<BasketballWidgetsService>().OnHoopScores.Add(() => Outcome ??= "basket");
        Get<AutoRestartService>().OnTimeGivenForFlyIsUp.Add(() => Outcome ??= "time");
        Get<GameOutService>().OnBallOutDetected.Add(_ => Outcome ??= "out");
        Ball.OnBallCollisionOccured.Add(contact => Touched.Add(contact.Other.Node.Name));
    }

    public GameBallService Service => Get<GameBallService>();
    public GameBall Ball => Get<GameBall>();
    public BasketballWidget Hoop => Get<BasketballWidgetsService>().FriendBasketballWidget;
    public Node Hand { get; }

    /// <summary>The first of "basket", "time" and "out" since the ball was last handed over.</summary>
    public string? Outcome { get; private set; }

    public List<string> Touched { get; } = [];

    public T Get<T>() where T : notnull => _scenes.Services.Resolve<T>();

    /// <summary>Starts an act with the ball held at a point.</summary>
    public void Hold(Vector3 at)
    {
        // The restarts come first and the record is cleared last, so nothing raised during the
        // reset counts towards the next throw. With force the ball is in the hand at once, ready
        // for a launch.
        Get<BasketballWidgetsService>().Restart();
        Service.Restart();
        Get<AutoRestartService>().Restart();
        Get<GameOutService>().Restart();
        Get<HoopNetService>().Restart();
        Hand.Position = at;
        Service.PlaceToTargetContainer(Hand, force: true);
        Outcome = null;
        Touched.Clear();
    }

    public void Launch(Vector3 velocity)
    {
        // The timer and the out detection are armed before the ball leaves, so they cover the
        // whole flight.
        Get<AutoRestartService>().SetTimerForParabolicThrow();
        Get<AutoRestartService>().UpdateBallFlyTimerStatus(true);
        Get<GameOutService>().UpdateDetectingStatus(true);
        // The service is given velocity times mass, so callers can pass a plain velocity whatever
        // the ball weighs.
        Service.LaunchWithVelocity(velocity * Service.GetBallMass());
    }

    /// <summary>A shot whose top rises with its length, about as the game's do.</summary>
    public void Lob(Vector3 target)
    {
        var (from, gravity) = (Hand.Position, -PhysicsWorld.Gravity.Y);
        // A target 10 away gives 6.4 + 3.6 = 10. With gravity 10 and both ends at height 5, the
        // rise is then 10, the flight lasts 1 + 1 = 2 seconds and the flat speed is 5. The top
        // must lie above both ends, or a square root below yields NaN.
        var top = Math.Clamp(6.4f + 0.36f * (target - from).Flat.Length(), 7.5f, 14f);
        var rise = MathF.Sqrt(2f * gravity * (top - from.Y));
        var seconds = rise / gravity + MathF.Sqrt(2f * (top - target.Y) / gravity);
        Launch((target - from).Flat / seconds + Vector3.Up * rise);
    }

    /// <summary>
    /// Needs a Hold before each throw, because an Outcome left from the last one would end the wait
    /// too early.
    /// </summary>
    public string PlayOut()
    {
        Until(() => Outcome is not null, limit: 10f);
        return Outcome!;
    }

    private sealed class Installer : Module
    {
        protected override void Load(ContainerBuilder builder) => builder
            .RegisterModule<CustomTimeServiceInstaller>()
            .RegisterModule<ActionContentSerivceInstaller>()
            .RegisterModule<WorldDirectionsServiceInstaller>()
            .RegisterModule<WorldCollidersSerivceInstaller>()
            .RegisterModule<GameBallServiceInstaller>()
            .RegisterModule<GameScoreServiceInstaller>()
            .RegisterModule<BasketballWidgetsServiceInstaller>()
            .RegisterModule<HoopNetServiceInstaller>()
            .RegisterModule<AutoRestartServiceInstaller>()
            .RegisterModule<GameOutServiceInstaller>();
    }
}
