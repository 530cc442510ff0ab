/*
 * Sends players running, dribbling and turning on a PracticeCourt, and steps the game until each
 * one is done. Runs are written in the script language of a level file and started with StartAct,
 * while turns are ordered directly through Order on a player who stands alone. A turn's end is
 * read from the state machine, which launches a state named NONE once no command is left. The last
 * test needs no court: it drives a SplinePathTracker by hand.
 */
namespace Chalkline.Game.Tests.Characters.Players;

public class MovementTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void EveryGaitStopsWhereItWasSent(int frameRate)
    {
        using var court = new PracticeCourt(frameRate);
        // Each gait holds exactly one space, which is where the route goes: "run Sprint" with the
        // route "3,-4" becomes "run 3,-4 Sprint". A gait with a second space would get the points
        // twice.
        string[] gaits =
            ["run Run", "run Sprint", "run NewRunFast", "dribble RunWithBall", "dribble RunWithBallNew", "dribble RunWithBallFast"];
        (string Points, Vector3 End)[] routes = [("0,14", new(0, 0, 14)), ("3,-4", new(3, 0, -4)), ("4,5 -2,11 1,18", new(1, 0, 18))];
        foreach (var (gait, (points, end)) in gaits.SelectMany(gait => routes.Select(route => (gait, route))))
        {
            var script = gait.Replace(" ", $" {points} ");
            // Friend_1 always does the moving. A dribble needs the ball in his hands, so he holds
            // it there; for a run Friend_2 holds it instead.
            var holder = gait.StartsWith("run") ? "Friend_2" : "Friend_1";
            court.StartAct(
                "'Friend_1': 'at 0,0; face hoop', 'Friend_2': 'at 12,0'",
                $"'{holder}': {{ 'start': {{ 'Friend_1': '{script}' }} }}");
            var player = court[ModularPlayerID.Friend_1];

            // Without the ball his throw does not freeze the runner.
            court[ModularPlayerID.Friend_2].UpdateHasBallStatus(false);
            court.Until(player.CanInteract, limit: 8);

            var miss = Vector3.Distance(player.Node.Position, end);
            Assert.True(miss < 0.8f, $"\"{script}\" stopped {miss} from its end");
        }
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void ATurnOfAnySizeEndsSquareEnoughToDunk(int frameRate, bool hasBall)
    {
        using var court = new PracticeCourt(frameRate);
        foreach (var angle in new[] { 3f, -20f, 45.7f, -46f, 70f, 92f, -93f, 130f, -179.5f, 180f })
        {
            // The target lies straight ahead of heading zero, so starting at minus the angle makes
            // the turn exactly that angle: for 45.7 he starts at -45.7.
            var player = court.StartAlone(heading: -angle);
            player.UpdateHasBallStatus(hasBall);
            var finished = false;
            // The flag follows the latest launch, so it falls back to false if another state
            // starts after NONE. It is declared inside the loop, so a handler left from an earlier
            // angle writes to its own flag.
            player.StateMachineHandler.OnNewStateLaunched.Add(name => finished = name == "NONE");
            court.Run(0.3f);

            court.Order(player, BasicCommandType.RotateToTarget, new RotateCommandData(new(0, 0, 10)));
            court.Until(() => finished, limit: 2);

            // The bearing is taken from where he stands after the turn, so a shift of his feet
            // during the clip is allowed for.
            var error = player.Node.Forward.AngleTo(new Vector3(0, 0, 10) - player.Node.Position);
            Assert.True(error < 3f, $"A turn of {angle} ended {error} degrees out");
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void ATurnWithNothingToTurnFinishesAtOnce(float targetZ)
    {
        // He stands at the origin facing along z. A target at z = 10 is already ahead of him, and
        // one at z = 0 is his own position, which gives no direction to turn to.
        using var court = new PracticeCourt();
        var player = court.StartAlone();

        court.Order([new(player.ModularPlayerID, [
            new(BasicCommandType.RotateToTarget, new RotateCommandData(new(0, 0, targetZ))),
            new(BasicCommandType.Jump, new JumpCommandData()),
        ])]);

        // The court has not been stepped since the order, so the jump can only be current if the
        // turn finished within the launch itself.
        Assert.IsType<SportPlayerStateJump>(player.StateMachineHandler.CurrentState);
    }

    [Theory]
    [InlineData(0.6f, "RM_Rotate_Left_45_NoBall")]
    [InlineData(-0.6f, "RM_Rotate_Right_45_NoBall")]
    public void ATurnUnderOneDegreeStillWaitsPlaysTheSmallestClipAndSettles(float heading, string clip)
    {
        using var court = new PracticeCourt();
        // A heading of 0.6 must come back to zero, which is a turn to the left, hence the left
        // clip for the positive row.
        var player = court.StartAlone(heading: heading);
        var finished = false;
        player.StateMachineHandler.OnNewStateLaunched.Add(name => finished = name == "NONE");

        court.Order(player, BasicCommandType.RotateToTarget, new RotateCommandData(new(0, 0, 10)));
        Assert.IsType<SportPlayerStateRotateToTarget>(player.StateMachineHandler.CurrentState);
        Assert.False(player.CanInteract());

        court.Until(() => player.AnimatorComponent.CurrentState == clip, limit: 0.4f);
        // The clock starts when the clip does, so the range covers the clip and its settling but
        // not the wait before it.
        var took = court.TimeUntil(() => finished);
        Assert.InRange(took, 0.25f, 0.5f);
    }

    [Fact]
    public void ATrackerFollowsItsCurveAndKnowsTheEnd()
    {
        var tracker = new SplinePathTracker();
        Assert.True(tracker.HasReachedEnd(2.2f));

        // The curve bulges to x = 5 at half its length. A runner at (8, 1, 10) is therefore
        // projected to (5, 1, 10), keeping his own height, and looks slightly left because the
        // curve bends back towards x = 0.
        tracker.Initialize(new(Vector3.Zero, new(0, 0, 20), [new(5, 0, 10)]), 20);
        tracker.UpdatePosition(new(8, 1, 10));
        Assert.InRange(Vector3.Distance(new(5, 1, 10), tracker.GetCurrentProjectedPoint()), 0f, 0.01f);
        Assert.InRange(tracker.GetLookDirection(0.3f).Heading, -10f, 0f);
        Assert.False(tracker.HasReachedEnd(2.2f));

        // This point is about 1.66 from the end at (0, 0, 20), inside the 2.2 that counts as
        // arrival.
        tracker.UpdatePosition(new(0.7f, 0, 18.5f));
        Assert.True(tracker.HasReachedEnd(2.2f));
    }
}
