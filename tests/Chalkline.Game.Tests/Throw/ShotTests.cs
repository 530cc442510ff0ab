/*
 * Throws the ball at the hoop and checks what counts as a basket, and how the net, board, score
 * and aim marker respond. A throw test calls Hold to reset the court and place the ball, takes a
 * target from Aim or an offset from Rim, throws with Lob or Launch, and waits for an Outcome or a
 * contact. For bank shots and rim spins Aim also attaches the movement that takes over at the
 * contact, so it belongs between Hold and Lob. Two tests throw nothing: one casts rays at the shot
 * zones, the other turns the hand.
 */
using static BasketballWidgetShotTriggerType;
using static Chalkline.Game.Tests.Throw.ShootingCourt;

namespace Chalkline.Game.Tests.Throw;

public class ShotTests
{
    /// <summary>
    /// Heights run from 3 to 4.2, below 7.5, the lowest top that Lob chooses, so its square roots
    /// stay real.
    /// </summary>
    private static readonly Vector3[] Spots =
    [
        new(0, 3.5f, 21), new(0, 3.5f, 11), new(-4, 3, 20), new(9, 3.5f, 15), new(-13, 3.5f, 24.5f), new(4, 4.2f, 24), new(8, 3, -5),
    ];

    [Theory]
    [InlineData(SuccessShot, 60)]
    [InlineData(BankShot, 20)]
    [InlineData(BankShot, 60)]
    [InlineData(RimSpin, 20)]
    [InlineData(RimSpin, 144)]
    public void AGoodShotDropsThroughTheNetFromAnywhere(BasketballWidgetShotTriggerType kind, int frameRate)
    {
        using var court = new ShootingCourt(frameRate);
        foreach (var spot in Spots)
        {
            // One court serves all the spots, so this also shows that Hold clears what the last
            // shot left behind.
            court.Hold(spot);
            court.Lob(Aim(court, kind));

            // The spot is on both sides of the comparison only so that a failure names it.
            Assert.Equal((spot, "basket"), (spot, court.PlayOut()));
            // Read at the moment of the basket and compared whole: a bank shot has touched the
            // board once and nothing else, a rim spin the rim once, and a clean shot nothing.
            Assert.Equal(kind switch { BankShot => ["Board"], RimSpin => ["Rim"], _ => [] }, court.Touched);
            Assert.True(court.Hoop.RequestHoopNet().Enabled);

            court.Until(() => court.Touched.Contains("Floor"));
            // After the net the ball must land within 1 of the point below the rim's centre, so it
            // drops and does not shoot out sideways.
            Assert.InRange((court.Ball.Node.Position - Rim).Flat.Length(), 0f, 1f);
        }
    }

    [Theory]
    [InlineData(0f, 0f, SuccessShot)]
    [InlineData(0.5f, -0.5f, SuccessShot)]
    [InlineData(1.1f, 0f, RimSpin)]
    [InlineData(-1.1f, -0.3f, RimSpin)]
    [InlineData(0f, 1.3f, BankShot)]
    [InlineData(-1.5f, 1f, BankShot)]
    [InlineData(0f, -1.25f, WeakShot)]
    [InlineData(2.2f, 0f, Miss)]
    [InlineData(-2.2f, 1.5f, Miss)]
    public void TheTargetReadsAlikeFromEverySide(float across, float up, BasketballWidgetShotTriggerType expected)
    {
        using var court = new ShootingCourt();
        foreach (var eye in new Vector3[] { new(0, 7, 3), new(-18, 7, 24), new(9, 6, 16) })
        {
            court.Hoop.FaceShotTargetsTo(eye);
            // The offset is turned to the flat line from eye to rim, so across and up mean the
            // same from each eye. Subtracting eye makes the point a direction.
            var sight = new Ray(eye, Rim + Quaternion.Facing((Rim - eye).Flat) * new Vector3(across, up, 0f) - eye);

            // The ray must also meet a trajectory area in each case, even where the shot zone
            // reads as a miss.
            Assert.True(PhysicsWorld.Current.Raycast(sight, LayerMask.Of(GameLayers.TrajectoryAreas), out _));
            Assert.True(PhysicsWorld.Current.Raycast(sight, LayerMask.Of(GameLayers.ShotTriggers), out var hit));
            Assert.Equal(expected, hit.Collider.Node.Get<BasketballWidgetShotTriggerWidget>()!.TriggerType);
        }
    }

    [Fact]
    public void WildShotsAllEndNeverPassThroughTheHoopAndScoreOnlyByFallingThroughTheRing()
    {
        using var court = new ShootingCourt();
        var solids = court.Hoop.Node.GetAllBelow<Collider>().Where(collider => !collider.IsTrigger).ToList();
        var (baskets, rebounds) = (0, 0);
        for (var shot = 0; shot < 150; shot++)
        {
            court.Hold(Spots[shot % Spots.Length]);
            court.Lob(Rim + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-0.3f, 1.5f), Rng.Range(-1f, 1.2f)));
            // Taken after the launch, because a held ball has no rigid body to ask.
            var (before, fellThrough) = (court.Ball.RigidBody!.Position, false);
            court.Until(() =>
            {
                var now = court.Ball.RigidBody!.Position;
                // Finds where the ball's path met the rim's height between two frames. From 0.2
                // above to 0.3 below, the crossing lies 0.2 / 0.5 = 0.4 of the way along.
                var crossing = Vector3.Lerp(before, now, Maths.InverseLerp(before.Y, now.Y, Rim.Y));
                // Only a downward crossing inside the ring counts, and it stays counted for the
                // rest of the shot.
                fellThrough |= before.Y >= Rim.Y && now.Y < Rim.Y && (crossing - Rim).Flat.Length() < CourtMeasures.RimRadius;
                // Testing with 0.7 of the radius tolerates a shallow overlap at a contact but
                // catches a ball that sinks into the hoop's solid parts.
                Assert.DoesNotContain(solids, solid => solid.Touches(now, CourtMeasures.BallRadius * 0.7f));
                before = now;
                return court.Outcome is not null;
            }, limit: 10f);

            // Works both ways: a fall through the ring must score, and a basket without one fails.
            // The shot number is there for the failure message.
            Assert.Equal((shot, fellThrough), (shot, court.Outcome == "basket"));
            baskets += fellThrough ? 1 : 0;
            rebounds += court.Touched.Count > 0 ? 1 : 0;
        }

        // Wide bounds that keep the loop meaningful: of 150 shots, enough must score, miss and
        // touch something for the checks above to have been put to use.
        Assert.InRange(baskets, 10, 75);
        Assert.InRange(rebounds, 60, 150);
    }

    [Theory]
    [InlineData(0f, 4.99f, -0.55f)] // on the front of the rim
    [InlineData(0.23f, 4.99f, 0.5f)] // on the rim, against the board
    [InlineData(0f, 8.15f, 1.05f)] // on the score board
    [InlineData(0f, 5.95f, 1.125f)] // on the arm, behind the board
    public void ABallSetDownOnTheHoopDoesNotStayThere(float x, float y, float z)
    {
        using var court = new ShootingCourt();
        court.Hold(CourtMeasures.AttackedHoop + new Vector3(x, y, z));
        court.Launch(Vector3.Zero);
        // Without spin, the ball cannot roll off by its own turning, so the hoop's shape has to
        // shed it.
        court.Ball.ForceRemoveTorque();

        court.Until(() => court.Outcome is not null, limit: 3f);

        Assert.NotEmpty(court.Touched);
    }

    [Fact]
    public void ADunkScoresFlashesTheBoardAndTheScoreShowsUntilTheNextAct()
    {
        using var court = new ShootingCourt();
        var label = (Label)court.Hoop.Node.GetAllBelow<WorldCanvas>().Single().Content;
        // Reads the blue part of the glow on the hoop's meshes; one mesh above 0.5 is enough.
        bool IsFlashing() => court.Hoop.Node.GetAllBelow<MeshView>().Any(view => view.Material.Emission.B > 0.5f);

        court.Hold(new(0, 5.7f, 24.5f));
        // The direction is (0, -0.7, 0.4), so the ball is driven down and forward at (0, -7, 4).
        court.Launch((new Vector3(0, 5, 24.9f) - court.Hand.Position) * 10f);
        Assert.Equal("basket", court.PlayOut());
        Assert.True(IsFlashing());

        court.Get<GameScoreService>().SetStartScoreData(40, 41);
        court.Get<GameScoreService>().AddScorePoint(SportPlayerTeamType.Friend, 2);
        Assert.Equal("42", label.Text);

        // Hold restarts the hoops, which must put the label back to 0, end the flash and switch
        // the net off.
        court.Hold(Spots[0]);
        Assert.Equal(("0", false, false), (label.Text, IsFlashing(), court.Hoop.RequestHoopNet().Enabled));
    }

    [Fact]
    public void ABankShotThatIsTouchedFirstGetsNoHelpFromTheBoard()
    {
        using var court = new ShootingCourt();
        court.Hold(Spots[1]);
        // Placed 0.7 under the ball, so that the ball meets the blocker before it reaches the
        // board.
        var blocker = court.Root.Add(new Node("Blocker") { LocalPosition = Spots[1] + Vector3.Down * 0.7f });
        blocker.Attach(new SphereCollider());
        court.Lob(Aim(court, BankShot));

        court.Until(() => court.Touched.Contains("Board"));

        // The first contact was the blocker, so the attached bank movement must not take over: the
        // ball's collider is still on when it hits the board.
        Assert.Equal((blocker.Name, true), (court.Touched[0], court.Ball.IsColliderOn));
    }

    /// <summary>
    /// The two angles close in on the limit: 19.5 degrees off still shows the marker in full, 21
    /// does not show it.
    /// </summary>
    [Theory]
    [InlineData(19.5f, 1f)]
    [InlineData(21f, 0f)]
    public void TheAimMarkerShowsOnlyToAThrowerWhoFacesTheHoop(float degreesOff, float scale)
    {
        using var court = new ShootingCourt();
        var hoops = court.Get<BasketballWidgetsService>();
        var marker = court.Hoop.Node.Find("AimMarker")!;
        court.Hand.LocalAngles = new(0f, degreesOff, 0f);

        hoops.UpdateAimForHoopsStatus(court.Hand, true);
        // The wait lets the marker's scale settle before it is compared.
        court.Run(0.3f);
        Assert.Equal(scale, marker.Scale, 1e-4f);

        hoops.UpdateAimForHoopsStatus(court.Hand, false);
        court.Run(0.3f);
        Assert.Equal(0f, marker.Scale, 1e-4f);
    }

    /// <summary>
    /// Returns the point to lob at for a kind of shot. It reads the hand's position, so the hand
    /// must already be in place.
    /// </summary>
    private static Vector3 Aim(ShootingCourt court, BasketballWidgetShotTriggerType kind)
    {
        switch (kind)
        {
            case BankShot:
                court.Service.AttachOnCollisionCustomMovementData(new CustomMoverOnCollisionDataBankShot(court.Hoop, court.Ball));
                return court.Hoop.GetTargetBankShotPoint(court.Hand.Position)!.Position;
            case RimSpin:
                court.Service.AttachOnCollisionCustomMovementData(new CustomMoverOnCollisionDataSpinShot(court.Hoop, court.Ball));
                // The path is turned to the line from hand to rim before its point is read, so
                // that the point fits the side the ball comes from.
                court.Hoop.GetSpiralShotPath().Node.Rotation = Quaternion.Facing((Rim - court.Hand.Position).Flat);
                return court.Hoop.GetSpiralShotPoint().Position;
            default:
                // Single throws unless the hoop has exactly one zone of this kind.
                return court.Hoop.ExtractBasketballWidgetsHitTriggerZones()
                    .Single(trigger => trigger.TriggerType == kind).Node.Position;
        }
    }
}
