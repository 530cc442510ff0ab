/*
 * Plays whole acts, written in the script language of a level file, through the real loader and
 * state machines. The recurring pattern is to start an act, step until a throw freezes the court,
 * launch the ball with Throw in place of a user's stroke, and order the reactions that go with its
 * flight. The long act repeats this for each link of a chain of plays, and gathers the names of
 * the launched states on the way. Shorter tests look at single moments: the pose in a freeze, an
 * alley-oop, and what freezing, restarting and releasing stop.
 */
using static ModularPlayerID;

namespace Chalkline.Game.Tests.Characters.Players;

public class ScriptedActTests
{
    /// <summary>
    /// Pieces of JSON with apostrophes for quotation marks; StartAct puts them between braces and
    /// converts them.
    /// </summary>
    private const string LineUp = """
        'Friend_1': 'at -6,-12; face 0,-12', 'Friend_2': 'at 10,2', 'Friend_3': 'at -9,8', 'Friend_4': 'at 1.8,8', 'Enemy_1': 'at 5.6,7'
        """;

    /// <summary>
    /// Three plays in a chain: Friend_1 passes to Friend_2, who lobs to Friend_3, who dunks.
    /// Between them, the scripts and the orders given in the test have to cover the command types,
    /// so removing a command here can make the last assertion of the test fail.
    /// </summary>
    private const string Plays = """
        'Friend_1': {
          'start': {
            'Friend_1': 'turn 0,-6; dribble 0,-6; dribble 3,-3 0,3 RunWithBallNew; turn Friend_2; bounce; throw DirectShot',
            'Friend_2': 'run 8,13 Sprint; turn ball; idle AskForPass1',
            'Friend_3': 'run -8,14 -3,18; turn Friend_2; lob',
            'Friend_4': 'fake Left; jump',
            'Enemy_1': 'idle BlockCenter',
          },
          'next': ['Friend_2'],
        },
        'Friend_2': { 'start': { 'Friend_2': 'turn Friend_3; throw ParabolicShot' }, 'next': ['Friend_3'] },
        'Friend_3': { 'start': { 'Friend_3': 'turn hoop; throw DunkStart' } },
        """;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void AnActRunsEveryTypeOfCommandToItsEnd(int frameRate)
    {
        using var court = new PracticeCourt(frameRate);
        HashSet<string> launched = [];
        // Subscribed before the act starts, since StartAct launches the first commands itself and
        // their names would otherwise be missed.
        foreach (var handler in court.All<PlayerStateMachineHandler>())
            handler.OnNewStateLaunched.Add(name => launched.Add(name));
        var play = court.StartAct(LineUp, Plays);
        var (guard, wing, centre) = (court[Friend_1], court[Friend_2], court[Friend_3]);

        court.Until(() => court.HasFrozen);
        // The places are the last points of the three routes in the scripts, for example -3,18 for
        // Friend_3.
        foreach (var (player, place) in new[] { (guard, new Vector3(0, 0, 3)), (wing, new(8, 0, 13)), (centre, new(-3, 0, 18)) })
            Assert.InRange(Vector3.Distance(player.Node.Position, place), 0f, 0.8f);
        Assert.All(court.Players.ActPlayers, player => Assert.True(player.CanInteract()));
        Assert.Equal(guard.GetTrajectoryCalculatingData().BallContainer.Position, court.BallPosition);

        // The catch point is read before the throw, because both the launch and the catch order
        // need the same point and the flight time that follows from it.
        var catchPoint = wing.SportPlayerAcceptPassWidget.PotentialCatchPoint.Position;
        var flight = court.Throw(guard, catchPoint);
        // No step has been taken since the launch, so the ball is still at its starting point. The
        // middle of the line is passed, seen from above, at half the flight time, which is the
        // time given to the two players who fail to stop the ball.
        var halfway = Vector3.Lerp(court.BallPosition, catchPoint, 0.5f);
        court.Order(play.OnThrowCommands);
        court.Order(wing, BasicCommandType.PassAcceptSuccess, new PassAcceptSuccessCommandData(catchPoint, flight) { Force = true });
        court.Order(court[Friend_4], BasicCommandType.PassAcceptFail, new PassAcceptFailCommandData(halfway, flight / 2) { Force = true });
        court.Order(court[Enemy_1], BasicCommandType.BlockFail, new BlockFailCommandData(halfway, flight / 2) { Force = true });
        Assert.Equal(flight, court.TimeUntil(wing.HasBall), 0.1f);

        // Moves on to the play of the player who has just caught the ball, the first entry of
        // 'next'.
        play = play.PotentialGameActions[0];
        court.Order(play.OnStartCommands);
        court.Until(() => court.HasFrozen);
        // The lob is aimed 5.5 above his feet, out of standing reach, and so is met with a jump
        // catch.
        var lob = centre.Node.Position + Vector3.Up * 5.5f;
        flight = court.Throw(wing, lob);
        court.Order(centre, BasicCommandType.JumpPassCatch, new JumpPassAcceptSuccessCommandData(lob, flight) { Force = true });
        Assert.Equal(flight, court.TimeUntil(centre.HasBall), 0.1f);

        court.Order(play.PotentialGameActions[0].OnStartCommands);
        court.Until(() => court.HasFrozen);
        Assert.IsType<SportPlayerStateIdleNoBall>(guard.StateMachineHandler.CurrentState);
        Assert.True(centre.IsThrowForDunk());
        Assert.True(centre.CanPickDunkAnimation());

        // Keeps every release rather than the last, so that a ball let go twice is noticed below.
        List<Vector3> releases = [];
        court.Players.OnDunkReleaseBallEvent.Add(() => releases.Add(court.BallPosition));
        // A dunk does not go through Throw, which would have resumed play, so it is resumed here.
        court.Freeze(false);
        court.Order(centre, BasicCommandType.Dunk, new DunkCommandData { Force = true });
        Assert.Equal(2.5f, court.TimeUntil(() => releases.Count > 0), 0.1f);
        // Asked for right after the release, while he is still in the dunk: the celebration must
        // not cut the dunk short but follow it.
        court.Players.TryToLaunchCelebrationAnimations();
        Assert.IsType<SportPlayerStateDunk>(centre.StateMachineHandler.CurrentState);
        court.Until(() => centre.StateMachineHandler.CurrentState is SportPlayerStateWinCelebration);

        Assert.InRange(Vector3.Distance(Assert.Single(releases), CourtMeasures.AttackedHoop + Vector3.Up * 5.7f), 0f, 0.8f);
        // Skips the first name of the enum and requires every other one among the launched states,
        // so a command type added later fails here until an act uses it. Other names, such as
        // NONE, may be launched too.
        Assert.Superset(Enum.GetNames<BasicCommandType>().Skip(1).ToHashSet(), launched);
    }

    [Fact]
    public void TheClipsRaiseEveryEventOfTheBusAndNoOther()
    {
        using var court = new PracticeCourt();
        var player = court.StartAlone();
        var bus = player.AnimationEventsBus;

        var raised = player.AnimatorComponent.Controller.States.SelectMany(state => state.Motion.Events)
            .Select(clipEvent => bus.EventFor(clipEvent.Name)).ToList();

        // Reflection finds the events of the bus, so a new property is checked without a change
        // here, and the property's name is the message when no clip raises it.
        Assert.All(
            typeof(AnimationEventsHandler).GetProperties().Where(property => property.PropertyType == typeof(GameEvent)),
            property => Assert.True(raised.Contains(property.GetValue(bus)), property.Name));
    }

    [Fact]
    public void AnAlleyOopFreezesInMidAirWithTheDetectorOff()
    {
        using var court = new PracticeCourt();
        // Friend_2's play has the alley-oop mark and no commands, so the second freeze comes from
        // his catch and not from a scripted throw.
        court.StartAct("'Friend_1': 'at 0,8', 'Friend_2': 'at 2,20'", """
            'Friend_1': { 'start': { 'Friend_2': 'lob' }, 'next': ['Friend_2'] }, 'Friend_2': { 'alleyOop': true }
            """);
        var centre = court[Friend_2];
        court.Until(() => court.HasFrozen);

        var lob = centre.Node.Position + Vector3.Up * 5.5f;
        var flight = court.Throw(court[Friend_1], lob);
        court.Order(centre, BasicCommandType.JumpPassCatch, new JumpPassAcceptSuccessCommandData(lob, flight) { Force = true });
        // Throw has cleared the frozen flag, so this waits for a new freeze and not for the one
        // before the lob.
        court.Until(() => court.HasFrozen, limit: 3);

        Assert.True(centre.HasBall());
        Assert.False(centre.BallDetectorHandler.Node.Active);
        Assert.InRange(court.BallPosition.Y, 4.5f, 6.2f);
        AssertStrokeCanStartOnBallAndFeet(court, centre);
    }

    [Fact]
    public void EveryThrowFreezesInAPoseThatAStrokeCanStartOn()
    {
        using var court = new PracticeCourt();
        foreach (var type in Enum.GetNames<ThrowType>().Skip(1))
        {
            // Each throw type gets a fresh act, whose restart clears the frozen flag of the one
            // before. The first name of the enum is left out above.
            court.StartAct("'Friend_1': 'at 2,8'", $"'Friend_1': {{ 'start': {{ 'Friend_1': 'throw {type}' }} }}");
            court.Until(() => court.HasFrozen, limit: 2);
            AssertStrokeCanStartOnBallAndFeet(court, court[Friend_1]);
        }
    }

    [Fact]
    public void FreezingHoldsARunnerAndRestartingSilencesADribble()
    {
        using var court = new PracticeCourt();
        var bounces = 0;
        court.Players.OnExternalBallCollisionSoundTriggered.Add(() => bounces++);
        court.StartAct(
            "'Friend_1': 'at 0,-20', 'Friend_2': 'at 5,-20'",
            "'Friend_1': { 'start': { 'Friend_1': 'dribble 0,20', 'Friend_2': 'run 5,20' } }");
        var runner = court[Friend_2].Node;
        // Two bounces prove that the dribble is under way and its sound is heard, so the silence
        // after the restart means something.
        court.Until(() => bounces == 2);

        court.Freeze(true);
        var frozenAt = runner.Position;
        court.Run(1);
        Assert.Equal(frozenAt, runner.Position);
        court.Freeze(false);
        court.Until(() => runner.Position.Z > frozenAt.Z + 3, limit: 1);

        court.Restart();
        // The count is cleared after the restart, so only bounces from then on can fail the test.
        bounces = 0;
        court.Run(2);
        Assert.Equal(0, bounces);
        // A restart parks the players far above the court.
        Assert.Equal(10000f, runner.Position.Y);

        court.Players.Release();
        Assert.True(runner.IsDestroyed);
        // The tick event is static and outlives a court, so a handler left on it would go on being
        // called in later tests.
        Assert.Equal(0, CustomTimeSerivice.OnFixedDeltaTimeTick.Count);
    }

    /// <summary>
    /// Looks from a fixed point 7 above and 9 behind the holder, in his own space, towards the ball
    /// and then his left foot. Both rays must hit the start area and the drawing area, or a stroke
    /// begun there would not register; the clip's name is the message, to tell which pose failed.
    /// </summary>
    private static void AssertStrokeCanStartOnBallAndFeet(PracticeCourt court, SportPlayer holder)
    {
        holder.UpdateTrajectoryListeningStatus(true);
        var (_, startArea, drawArea) = holder.GetTrajectoryCalculatingData();
        var eye = holder.Node.ToWorld(new(0, 7, -9));
        foreach (var point in new[] { court.BallPosition, holder.Node.Find(nameof(AthleteBone.LeftFoot))!.Position })
        {
            var ray = new Ray(eye, (point - eye).Normalized);
            Assert.True(startArea.Raycast(ray, out _) && drawArea.Raycast(ray, out _), holder.AnimatorComponent.CurrentState);
        }
    }
}
