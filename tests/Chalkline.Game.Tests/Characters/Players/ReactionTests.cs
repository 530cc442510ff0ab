/*
 * Checks how a player alone on the court reacts to a ball: when a catch or block clip starts and
 * how fast it plays, where the hands meet the ball, when a dunk is allowed and where it lets go,
 * and when the head turns. Most tests place him with StartAlone, order one reaction with a point
 * and a time to reach it, and step the court. No ball is thrown in them; the point and time stand
 * for its flight. Points are given in the player's own space and turned into world space, so that
 * his position and heading count.
 */
using static BasicCommandType;

namespace Chalkline.Game.Tests.Characters.Players;

public class ReactionTests
{
    /// <summary>
    /// A clip touches the ball at a fixed moment, and a reaction waits until that moment fits the
    /// reach time. A jump catch touches at 1.2 seconds: with 2 seconds to go it waits 0.8 at normal
    /// speed, and with 0.6 it starts at once at double speed. The speed has a ceiling for each
    /// reaction: a catch due in 0.01 seconds plays at 8, not at 40. The side and height pick the
    /// clip, and a block at side 0.2 still takes the left one.
    /// </summary>
    [Theory]
    [InlineData(PassAcceptSuccess, 0f, 2.25f, 1f, "RM_PassCatch", 0.6f, 1f)]
    [InlineData(PassAcceptSuccess, 0f, 2.25f, 0.01f, "RM_PassCatch", 0f, 8f)]
    [InlineData(JumpPassCatch, 0f, 5.5f, 2f, "RM_Pass_Catch_Jump", 0.8f, 1f)]
    [InlineData(JumpPassCatch, 0f, 5.5f, 0.6f, "RM_Pass_Catch_Jump", 0f, 2f)]
    [InlineData(PassAcceptFail, -0.3f, 2f, 2f, "RM_PassCatch_Fail_Center", 0.4f, 1f)]
    [InlineData(PassAcceptFail, -0.8f, 2f, 0f, "RM_PassCatch_Fail_Left", 0f, 1.5f)]
    [InlineData(BlockFail, 0.2f, 1f, 0.8f, "RM_Block_Left_Middle", 0f, 1.4f)]
    [InlineData(BlockFail, 0.8f, 2.5f, 0.3f, "RM_Block_Right_Upper", 0f, 1.8f)]
    [InlineData(BlockFail, 0.8f, 0.4f, 1.34f, "RM_Block_Right_Bottom", 0.5f, 1f)]
    public void AReactionWaitsOrHurriesToMeetTheBall(
        BasicCommandType type, float side, float height, float reachTime, string clip, float wait, float speed)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone(new(3, 0, 4), heading: 120);
        var point = player.Node.ToWorld(new(side, height, 1));
        court.Order(player, type, type switch
        {
            PassAcceptSuccess => new PassAcceptSuccessCommandData(point, reachTime),
            JumpPassCatch => new JumpPassAcceptSuccessCommandData(point, reachTime),
            PassAcceptFail => new PassAcceptFailCommandData(point, reachTime),
            _ => new BlockFailCommandData(point, reachTime),
        });
        court.Freeze(true);
        // Half a second passes while play is frozen and must not use up any of the wait, which is
        // why the whole wait is still expected afterwards.
        court.Run(0.5f);
        court.Freeze(false);

        Assert.Equal(wait, court.TimeUntil(() => player.AnimatorComponent.CurrentState == clip), 0.03f);
        // The speed is read at the moment the clip has just started, so this has to follow the
        // wait above.
        Assert.Equal(speed, player.AnimatorComponent.Speed, 0.001f);
    }

    /// <summary>
    /// With a half angle of 30 a ball at 0.4 across and 3 ahead is well inside the cone, while one
    /// at 5 across is held to the right edge. In the third row the edges have changed places, so a
    /// ball dead ahead is outside both of them, and the left edge wins.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.4f, "hit")]
    [InlineData(30f, 5f, "right")]
    [InlineData(-30f, 0f, "left")] // a cone authored with a negative angle: its left edge lies right of its right one
    [InlineData(-30f, 5f, "right")]
    [InlineData(200f, -5f, "left")] // and so does one of more than half a turn
    public void AReceiverMeetsTheBallAtArmsLengthNoFurtherToTheSideThanHisConeReaches(float halfAngle, float across, string clampedTo)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        var reach = player.SportPlayerAcceptPassWidget;
        reach.PositionSpheres(halfAngle);

        var impact = InterractionsCalculationsUtilities.GetOverrideImpactPoint(player, new(across, 1f, 3f));

        var x = clampedTo switch { "left" => reach.LeftPassPoint.Position.X, "right" => reach.RightPassPoint.Position.X, _ => across };
        // Only the sideways part is held to the cone. The direction is then shortened to 1.25 and
        // lifted to the catch point's height, so the ball's own height of 1 plays no part. For 0.4
        // across, the result is about 0.165 to the side and 1.24 ahead.
        var expected = new Vector3(0f, reach.PotentialCatchPoint.Position.Y, 0f) + new Vector3(x, 0f, 3f).Normalized * 1.25f;
        Assert.InRange(Vector3.Distance(expected, impact), 0f, 1e-4f);
    }

    [Theory]
    [InlineData(-60f)]
    [InlineData(0f)]
    [InlineData(35f)]
    [InlineData(60f)]
    public void AnywhereInTheCatchConeTheDetectorMeetsTheBall(float bearing)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone(new(3, 0, 4), heading: 120);
        var point = player.Node.ToWorld(Quaternion.Euler(0, bearing, 0) * new Vector3(0, 2.25f, 1.25f));
        Assert.True(player.IsWorldPointInsidePotectialPassCatchArea(point));
        // This point is about 63 degrees to the side and 1.34 away, just past the widest bearing
        // and the distance used above.
        Assert.False(player.IsWorldPointInsidePotectialPassCatchArea(player.Node.ToWorld(new(1.2f, 2.25f, 0.6f))));

        court.Order(player, PassAcceptSuccess, new PassAcceptSuccessCommandData(point, 0.6f));
        // Run counts unscaled time, so dividing by the time scale lets exactly 0.6 seconds of game
        // time pass, the moment at which the ball is due.
        court.Run(0.6f / Time.Scale);

        Assert.InRange(Vector3.Distance(point, player.BallDetectorHandler.Node.Position), 0f, 0.3f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void AJumpCatchMeetsTheLobWithTheDetectorAtTheTopOfTheLeap(float reachTime)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone(new(3, 0, 4), heading: 120);
        var point = player.Node.ToWorld(Vector3.Up * CatchReach.JumpHeight);

        court.Order(player, JumpPassCatch, new JumpPassAcceptSuccessCommandData(point, reachTime));
        court.Run(reachTime / Time.Scale);

        // The right position is not enough for a catch: the detector also has to be switched on at
        // the top of the leap.
        Assert.True(player.BallDetectorHandler.Node.Active);
        Assert.InRange(Vector3.Distance(point, player.BallDetectorHandler.Node.Position), 0f, 0.3f);
    }

    /// <summary>
    /// The rows vary one condition at a time around allowed spots: too near, too far, the wrong
    /// side of the hoop, and facing 6 degrees off where 4 is accepted. The sides are not alike, as
    /// 80 degrees round is allowed and -70 is not.
    /// </summary>
    [Theory]
    [InlineData(7.6f, 0f, 0f, true)]
    [InlineData(4.5f, 0f, 0f, false)]
    [InlineData(8.7f, 0f, 0f, false)]
    [InlineData(6f, 80f, 4f, true)]
    [InlineData(6f, -70f, 0f, false)]
    [InlineData(6f, 0f, 6f, false)]
    public void ADunkNeedsTheRightDistanceSideAndFacing(float distance, float roundHoop, float facingError, bool canDunk)
    {
        using var court = new PracticeCourt();
        // Starts straight back from the hoop and swings round it. A player whose heading equals
        // the same angle looks right at the hoop, so the facing error can simply be added to it.
        var place = CourtMeasures.AttackedHoop + Quaternion.Euler(0, roundHoop, 0) * Vector3.Back * distance;

        // Pins down which way round is positive: 80 degrees at a distance of 6 puts him about 5.9
        // towards negative x.
        Assert.Equal(roundHoop > 0, place.X < -0.01f);
        Assert.Equal(canDunk, court.StartAlone(place, roundHoop + facingError).CanPickDunkAnimation());
    }

    [Theory]
    [InlineData(4.7f)]
    [InlineData(8.5f)]
    public void ADunkFromAnyDistanceLetsGoOverTheRim(float distance)
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone(CourtMeasures.AttackedHoop + Vector3.Back * distance);
        court.GiveBall(player, force: true);
        Vector3? release = null;
        // The position is taken inside the event, because the ball moves on as soon as it has been
        // let go.
        court.Players.OnDunkReleaseBallEvent.Add(() => release = court.BallPosition);

        court.Order(player, Dunk, new DunkCommandData());
        court.Until(() => release is not null);

        // The horizontal distance and the height are checked apart, since the ball is let go above
        // the rim and not at its centre.
        Assert.InRange((release!.Value - CourtMeasures.AttackedHoop).Flat.Length(), 0f, CourtMeasures.RimRadius);
        Assert.InRange(release.Value.Y, 5.2f, 6.2f);
    }

    [Fact]
    public void AHeadFollowsTheBallOnlyWhileItIsInFront()
    {
        using var court = new PracticeCourt();
        var head = court.StartAlone().HeadMovementHandler;

        // He stands at the origin facing along z, so this ball is 45 degrees to his right and in
        // front, and the later one at z = -2 is behind him. The second of running gives the weight
        // time to blend to its new value.
        court.Ball.GetBallTransform().Position = new(4, 2, 4);
        court.Run(1);
        Assert.Equal(0.7f, head.Weight, 0.01f);

        court.Ball.GetBallTransform().Position = new(4, 2, -2);
        court.Run(1);
        Assert.Equal(0f, head.Weight, 0.01f);
    }
}
