/*
 * Checks the ball after it leaves the hand: scripted bounce passes, catches, stray throws and the
 * time limit, and also what energy a throw costs. The flight tests run on a ShootingCourt, where
 * Hold puts the ball in the hand, Launch sends it off, and the court runs for a time or until
 * something happens. BouncePass sets up the same pass for three tests and returns a list that its
 * listeners go on filling while the court runs. Two of these tests run at 20 and 144 frames a
 * second, since the result must not depend on the frame rate.
 */
namespace Chalkline.Game.Tests.Throw;

public class BallFlightTests
{
    private static readonly Vector3 From = new(0, 2.5f, 0);
    private static readonly Vector3 To = new(0, 2.25f, 16);

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ABouncePassTouchesTheFloorOnceWaitsForTheClockAndFliesOnIfUncaught(int frameRate)
    {
        using var court = new ShootingCourt(frameRate);
        var events = BouncePass(court);

        court.Run(0.2f);
        court.Get<CustomTimeSerivice>().UpdateTimeScale(0f);
        var frozenAt = court.Ball.Node.Position;
        court.Run(0.5f);
        // With the clock at zero the pass may not carry the ball on, though frames still go by.
        Assert.Equal(0f, Vector3.Distance(frozenAt, court.Ball.Node.Position), 1e-3f);

        court.Get<CustomTimeSerivice>().UpdateTimeScale(1f);
        // Gravity coming on marks the end of the scripted path, where physics takes over. The one
        // "sound" heard by then is the bounce off the floor.
        court.Until(() => court.Ball.RigidBody!.UseGravity);
        Assert.Equal(["sound"], events);
        Assert.Equal(0f, Vector3.Distance(To, court.Ball.Node.Position), 1e-3f);
        Assert.Equal(16.7f, court.Ball.GetBallSpeed(), 0.2f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void ADefenderOnThePathSendsABouncePassBack(int frameRate)
    {
        using var court = new ShootingCourt(frameRate);
        // The arm is 0.1 thick and stands at z = 4, so its near face is at 3.95. The ball's centre
        // must stop short of that, between 3.6 and 3.8, and then head back with a negative Z.
        var arm = new BoxCollider { Size = new(4, 6, 0.1f) };
        court.Root.Add(new Node { Layer = GameLayers.PlayerBodies, LocalPosition = new(0, 2, 4), Components = [arm] });
        var events = BouncePass(court);

        court.Until(() => events.Count > 0);

        Assert.Equal(["sound", "broken", "unexpected"], events);
        Assert.InRange(court.Ball.Node.Position.Z, 3.6f, 3.8f);
        Assert.Equal(20f, court.Ball.GetBallSpeed(), 0.1f);
        Assert.True(court.Ball.RigidBody!.Velocity.Z < 0f);
    }

    [Fact]
    public void ACatchStopsABouncePassAndARestartStopsTheHandOver()
    {
        using var court = new ShootingCourt(frameRate: 20);
        var detector = new SphereCollider { IsTrigger = true };
        var catcher = court.Root.Add(new Node { Layer = GameLayers.BallTriggers, LocalPosition = To, Components = [detector] });
        // The catcher takes the ball from inside the trigger callback, while the pass is still
        // under way. A held ball has no rigid body, hence the null below.
        detector.TriggerEntered.Add(_ => court.Service.PlaceToTargetContainer(catcher, force: false));
        BouncePass(court);

        court.Run(1.5f);
        Assert.Equal((To, null), (court.Ball.Node.Position, court.Ball.RigidBody));

        // Without force the hand-over takes time, so a Restart straight after it can cut it off
        // before the ball has left To.
        court.Service.PlaceToTargetContainer(court.Hand, force: false);
        court.Service.Restart();
        court.Run(0.5f);
        Assert.Equal(To, court.Ball.Node.Position);
    }

    [Theory]
    [InlineData(0f, 0f, "time")]
    [InlineData(20f, 0f, "out")]
    [InlineData(-20f, 0f, "out")]
    [InlineData(6f, 25f, "out")]
    [InlineData(6f, -25f, "out")]
    public void AStrayBallEndsTheThrowAndStaysInTheHall(float across, float along, string outcome)
    {
        using var court = new ShootingCourt();
        court.Hold(From);
        court.Launch(new(across, 5f, along));

        Assert.Equal(outcome, court.PlayOut());
        court.Run(3f);
        Assert.True(Bounds.Around(Vector3.Up * 5f, new(38, 10, 64)).Contains(court.Ball.Node.Position));
    }

    [Theory]
    [InlineData(0.2f, 0.5f)]
    [InlineData(0.8f, 0.82f)]
    public void TheLimitAfterABrokenPassCountsFromTheLaunch(float brokenAt, float endsAt)
    {
        using var court = new ShootingCourt();
        court.Hold(From);
        court.Launch(Vector3.Zero);

        // Both cases fit a limit of 0.5 from a launch at time zero. A pass broken at 0.2 runs on
        // until 0.5; one broken at 0.8 is already over the limit and ends a frame later, 1.2 / 60
        // = 0.02. The margin of 1e-3 absorbs rounding in Time.Now.
        court.Until(() => Time.Now >= brokenAt - 1e-3f);
        court.Get<AutoRestartService>().SetTimerForBreakFromCustomMover();
        court.PlayOut();

        Assert.Equal(endsAt, Time.Now, 0.021f);
    }

    [Fact]
    public void AHeldBallRefusesToBePushedAndSaysWhy()
    {
        using var court = new ShootingCourt();
        court.Hold(From);
        court.ExpectError("No rigidbody found");

        court.Ball.LaunchWithVelocity(Vector3.One);
        court.Ball.MoveCustomPosition(To);
        court.Run(0.2f);

        Assert.Equal((From, 0f), (court.Ball.Node.Position, court.Ball.GetBallSpeed()));
        Assert.True(court.HasLogged("Error! Try to launch ball with velocity. No rigidbody found"));
    }

    [Fact]
    public void AThrowCostsOneEnergyUnlessItIsATutorials()
    {
        using var game = TestGame.WithServices();
        var energy = game.Get<EnergyResourceService>();
        var throws = new GameEnergyService(energy);
        // Leaves one unit of energy. The flags below say whether the throw is a tutorial's: the
        // first is free, the second spends the unit, the third is refused, and the fourth goes
        // through with nothing left.
        energy.RemoveResource(energy.GetEnergyAmount() - 1);

        bool[] answers = [.. new[] { true, false, false, true }.Select(throws.TryToUseEnergyForThrow)];

        Assert.Equal([true, true, false, true], answers);
        Assert.Equal(0, energy.GetEnergyAmount());
    }

    private static List<string> BouncePass(ShootingCourt court)
    {
        List<string> events = [];
        court.Service.OnBallCollisionSoundTriggered.Add(_ => events.Add("sound"));
        court.Service.OnBallUnexpectedCollidedDuringCustomMovement.Add(() => events.Add("broken"));
        court.Service.OnBallUnexpectedCollisionIccured.Add(() => events.Add("unexpected"));

        court.Hold(From);
        court.Service.EnqueTorque(new(0.2f, -20f, 0f));
        court.Service.AttachCustomMovementLogic(new CustomMoverOnLaunchDataBouncePass
        {
            GameBall = court.Ball,
            BounceFlyDuration = 0.8f,
            BouncePointFrom = From,
            BouncePointOffset = new(0.8f, 0.25f, 8f),
            BouncePointTo = To,
        });
        // The attached mover shapes the flight, not this velocity, which alone would send the ball
        // straight up. The mover must therefore be in place before the launch.
        court.Launch(Vector3.Up * 30f);
        return events;
    }
}
