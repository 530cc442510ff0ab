/*
 * Plays the content folder's animation clips on a bare rig and checks them against the tables in
 * AnimationsDataBase: names, lengths, parameters, events, distances, angles and where hands and
 * ball are at the key moments. A test typically makes an AnimatedAthlete in some state, moves it
 * with Body.Advance, without an engine, and reads positions off the rig. The shared controller is
 * read for what it declares, while each athlete plays on animators of its own. One test instead
 * loads faulty files and checks what the error names.
 */
using static AnimationsDataBase;

namespace Chalkline.Game.Tests;

/// <summary>The clips in the content folder keep what the rules of play take for granted.</summary>
public class AthleteClipTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// How far the knuckles may be from the ball's skin, inside or outside, and still count as
    /// holding it.
    /// </summary>
    private const float Touching = 0.12f;

    private static readonly AnimatorController Body = AnimatedAthlete.Library.Body;

    private static IEnumerable<RotationAreaData> RightTurns => [.. RotationData_Ball_Right, .. RotationData_NoBall_Right];
    private static IEnumerable<RotationAreaData> LeftTurns => [.. RotationData_Ball_Left, .. RotationData_NoBall_Left];

    [Fact]
    public void EveryStateThatTheTablesNameExistsAndLastsAsLongAsTheySay()
    {
        // IsLiteral picks out the constants, so a new RM_ constant is covered as soon as it is
        // declared; the jump variants are no constant and are listed by name below.
        var constants = typeof(AnimationsDataBase).GetFields().Where(field => field.IsLiteral && field.Name.StartsWith("RM_"));
        string[] names =
        [
            STATE_NONE, GetAskForJumpPassAnimationData().AnimationName, .. RM_ANIM_JUMP_VARIANTS,
            .. constants.Select(field => (string)field.GetRawConstantValue()!),
            .. IdleAnimationsData.Select(row => row.AnimationName),
            .. CelebrationAnimationsDaraCollection.SelectMany(row => row.AnimationsNames),
        ];
        AnimationDurationData[] timed =
        [
            .. RightTurns.Concat(LeftTurns).Select(row => new AnimationDurationData(row.AnimationName, row.AnimationDuration)),
            .. BlockAnimationsData.BlockAnimationsData.SelectMany(row =>
                new[] { row.LowerBlockAnimation, row.MiddleBlockAnimation, row.UpperBlockAnimation, row.TopBlockAnimation }),
            .. DunkAnimations.Select(row => new AnimationDurationData(row.DunkAnimationName, row.DunkAnimationDuration)),
        ];

        Assert.All(names, name => Assert.True(Body.HasState(name)));
        // The tables repeat the clips' lengths, so a clip that is retimed needs its row changed
        // too.
        Assert.All(timed, row => Assert.Equal(row.AnimationDuration, Body[row.AnimationName].Motion.Duration, 0.001f));
    }

    [Fact]
    public void EveryParameterThatTheStatesSetExistsAndIsOfItsKind()
    {
        (string Name, AnimatorParameterType Type)[] used =
        [
            (PARAMETER_CATCH_X, AnimatorParameterType.Float), (PARAMETER_CATCH_Y, AnimatorParameterType.Float),
            .. MovementAnimationDataCollection.SelectMany(row => Gait(row.BoolParameterName, row.VelocityParameterName)),
            .. MovementWithBallAnimationDataCollection.SelectMany(row => Gait(row.BoolParameterName, row.VelocityParameterName)),
        ];

        Assert.All(used, parameter => Assert.Contains(new AnimatorParameter(parameter.Name, parameter.Type), Body.Parameters));

        static (string, AnimatorParameterType)[] Gait(string running, string velocity) =>
            [(running, AnimatorParameterType.Bool), (velocity, AnimatorParameterType.Float)];
    }

    [Fact]
    public void TheClipsRaiseEveryEventOfTheBodyAndNoOther()
    {
        var bus = new AnimationEventsHandler(new AnimatedAthlete(STATE_NONE).Body);
        // EventFor turns a clip's event name into the handler's own GameEvent, so the events are
        // compared as objects. The properties are found by reflection, and one that no clip raises
        // fails the test.
        var raised = Body.States.SelectMany(state => state.Motion.Events).Select(moment => bus.EventFor(moment.Name)).ToList();

        Assert.All(
            typeof(AnimationEventsHandler).GetProperties().Where(property => property.PropertyType == typeof(GameEvent)),
            property => Assert.Contains((GameEvent?)property.GetValue(bus), raised));
    }

    [Theory]
    [InlineData(RM_ANIM_PREPARE_FOR_THROW, "OnBallConnectToBone OnBallRemoveFromBone OnPrepareToThrowFinished")]
    [InlineData(RM_ANIM_FAKE_RUN_LEFT, "OnFakeRunFinished")]
    [InlineData(RM_ANIM_FAKE_RUN_RIGHT, "OnFakeRunFinished")]
    [InlineData("RM_Jump", "OnJumpFinished")]
    [InlineData("RM_Jump_Alternative", "OnJumpFinished")]
    [InlineData("RM_Dunk", "OnDunkAnimationFinished")]
    [InlineData(RM_ANIMATION_NAME_PASS_CATCH_JUMP, "OnForceReadyToDrawTrajectory OnCatchAnimationFinished")]
    public void AClipRaisesTheEventsThatItsCommandWaitsFor(string state, string events)
    {
        var athlete = new AnimatedAthlete(state);
        athlete.Body.Advance(10f);
        // One long advance passes the whole clip, and the joined text checks number and order as
        // well as names.
        Assert.Equal(events, string.Join(' ', athlete.Events));
    }

    [Fact]
    public void EveryThrowCanBeAimedWithTheBallInHandAndThenFinishes() => Assert.All(ThrowAnimationsData, row =>
    {
        var athlete = new AnimatedAthlete(RM_ANIM_IDLE_NO_BALL);
        // Freezes the body at the moment of aiming; any other event sets the speed to 1. The first
        // ten seconds therefore end with the ball still in hand, and the clip goes on once the
        // speed is restored.
        athlete.Body.ClipEvent.Add(name => athlete.Body.Speed = name == "OnReadyToDrawTrajectory" ? 0f : 1f);
        athlete.Body.CrossFade(row.AnimationName, row.CrossfadeDuration);

        athlete.Body.Advance(10f);
        Assert.InRange(athlete.GapToBall(AthleteBone.RightFingers), 0f, Touching);

        athlete.Body.Speed = 1f;
        athlete.Body.Advance(10f);
        Assert.Matches(
            @"^OnTriggerFrameBallLaunchStart OnReadyToDrawTrajectory OnThrowBall\w+Finished$", string.Join(' ', athlete.Events));
    });

    [Fact]
    public void EveryRunGoesOnUntilItIsToldToStopAndThenStopsWithinItsMargin()
    {
        const string withBall = "OnStartBallRun OnFinishBallRun OnRunWithBallFinishFinished";
        foreach (var row in MovementAnimationDataCollection)
            AssertRun(row.AnimationName, row.BoolParameterName, row.VelocityParameterName, 1.7f, "OnRunFinishFinished");
        foreach (var row in MovementWithBallAnimationDataCollection)
            AssertRun(row.AnimationName, row.BoolParameterName, row.VelocityParameterName, 2f, withBall);

        static void AssertRun(string state, string running, string velocity, float margin, string events)
        {
            foreach (var seconds in (float[])[2f, 2.2f, 2.4f])
            {
                var athlete = new AnimatedAthlete(state);
                athlete.Body.SetBool(running, true);
                athlete.Body.SetFloat(velocity, 1f);
                athlete.Body.Advance(seconds);
                // Root motion carries the node along Z, so its position is the distance run. It
                // must exceed 8 even after 2 s, and after the stop it may grow by the margin, give
                // or take 0.2: for 1.7, from 1.5 to 1.9.
                var told = athlete.Node.Position.Z;

                athlete.Body.SetBool(running, false);
                athlete.Body.Advance(3f);
                Assert.True(told > 8f, state);
                Assert.Equal(margin, athlete.Node.Position.Z - told, 0.2f);
                Assert.Equal(events, string.Join(' ', athlete.Events));
            }
        }
    }

    /// <summary>
    /// The side gives the sign: a left turn with a ToAngle of 90 must have the root at a yaw of -90
    /// when the clip ends, to within one degree.
    /// </summary>
    [Fact]
    public void EveryTurnCoversItsRangeOfAngles() =>
        Assert.All([.. RightTurns.Select(row => (row, side: 1)), .. LeftTurns.Select(row => (row, side: -1))], turn =>
            Assert.Equal(
                turn.side * turn.row.ToAngle, Body[turn.row.AnimationName].Motion.RootAt(turn.row.AnimationDuration).Yaw, 1f));

    [Theory]
    [InlineData(0f)]
    [InlineData(17f)]
    [InlineData(-44f)]
    [InlineData(CatchReach.HalfAngle)]
    [InlineData(-CatchReach.HalfAngle)]
    public void ACatchMeetsThePassWithBothHands(float angle)
    {
        var arrival = Quaternion.Euler(0f, angle, 0f) * new Vector3(0f, CatchReach.Height, CatchReach.Distance);
        // Scales the sideways offset so that straight ahead gives 0 and the edges of the reach
        // give -1 and 1. The second parameter, 1 - across², is then 1 in the middle and 0 at
        // either edge.
        var across = arrival.X / (CatchReach.Distance * MathF.Sin(CatchReach.HalfAngle * Maths.ToRadians));
        var athlete = new AnimatedAthlete(RM_ANIM_IDLE_NO_BALL);
        athlete.Body.SetFloat(PARAMETER_CATCH_X, across);
        athlete.Body.SetFloat(PARAMETER_CATCH_Y, 1f - across * across);

        athlete.Body.CrossFade(RM_BLENDTREE_CATCH, 0.25f);
        // Longer than the 0.25 s fade, so the pose is the catch alone and no longer mixed with the
        // idle one.
        athlete.Body.Advance(0.4f);

        AssertHolds(athlete, arrival);
    }

    [Fact]
    public void TheJumpCatchMeetsAHighPassWithBothHands()
    {
        var athlete = new AnimatedAthlete(RM_ANIMATION_NAME_PASS_CATCH_JUMP);
        athlete.Body.Advance(1.2f);
        AssertHolds(athlete, Vector3.Up * CatchReach.JumpHeight);
    }

    [Fact]
    public void TheDunkBringsTheBallOverTheRimAndCoversItsDistance()
    {
        var dunk = DunkAnimations[0];
        var athlete = new AnimatedAthlete(RM_ANIM_THROWBALL_SMALLDUNK_START);
        athlete.Body.CrossFade(dunk.DunkAnimationName, 0.3f);

        // The release time counts from the start of the fade. The table's distance is where the
        // ball must be along Z at release, and where the athlete must be 3 s later.
        athlete.Body.Advance(dunk.TimeToReleaseBall);
        Assert.InRange(Vector3.Distance(new(0f, 5.7f, dunk.DunkOriginalDistance), athlete.Ball), 0f, 0.25f);
        Assert.InRange(athlete.GapToBall(AthleteBone.RightFingers), 0f, Touching);

        athlete.Body.Advance(3f);
        Assert.Equal(dunk.DunkOriginalDistance, athlete.Node.Position.Z, 0.02f);
    }

    [Theory]
    [InlineData(RM_ANIM_PREPARE_FOR_THROW, RunWithBallType.None)]
    [InlineData("RM_Run_Ball_Loop", RunWithBallType.RunWithBall)]
    [InlineData("RM_New_Ball_Run_Loop", RunWithBallType.RunWithBallNew)]
    [InlineData("RM_Ball_Run_Fast_Loop", RunWithBallType.RunWithBallFast)]
    public void ABallAnimatorKeepsTimeWithTheBodyAndSoundsOnTheFloor(string state, RunWithBallType run)
    {
        var athlete = new AnimatedAthlete(state);
        // Without an entry for the run, as for None, the dribble is used, and its state bears the
        // body's own state name; the running balls play BALL_STATE_RUN.
        var (animator, point) = athlete.Animators.RunWithBall.GetValueOrDefault(run) ?? athlete.Animators.Dribble;
        animator.Play(run == RunWithBallType.None ? state : BALL_STATE_RUN);
        athlete.Body.SetBool(GetMovementWithBallAnimationData(run)?.BoolParameterName ?? "isRunning", true);
        // Stops the ball at its first event. The body is then advanced by the ball's own time, so
        // that both stand at the same moment: the ball must be within 0.08 above its resting
        // height, and the held ball no more than 0.001 from it.
        animator.ClipEvent.Add(_ => animator.Speed = 0f);

        animator.Advance(1f);
        athlete.Body.Advance(animator.StateTime);

        Assert.InRange(point.Position.Y, CourtMeasures.BallRadius, CourtMeasures.BallRadius + 0.08f);
        Assert.InRange(Vector3.Distance(athlete.Ball, point.Position), 0f, 0.001f);
    }

    [Fact]
    public void InEveryClipTheFeetNeitherSinkNorSkateAndNoJointJumps() => Assert.All(Body.States, state =>
    {
        const float onFloor = 0.062f;
        var athlete = new AnimatedAthlete(state.Name);
        // Keeps runs in their loops; with their parameter off they would go into their stops.
        foreach (var parameter in Body.Parameters.Where(parameter => parameter.Type == AnimatorParameterType.Bool))
            athlete.Body.SetBool(parameter.Name, true);

        // Loops are followed across their seam, and starts into their loop.
        var goesOn = state.Motion.Loops || state.Transitions.Any(transition => transition.Fade == 0f);
        // The extra 0.1 s is about six frames, enough to compare poses on both sides of the seam.
        // A clip that neither loops nor goes straight into another is followed only to its end.
        for (var time = Frame; time < state.Motion.Duration + (goesOn ? 0.1f : 0f); time += Frame)
        {
            // Copied before the advance, because the bones move in place. The list is then indexed
            // by the enum's number, so Rig.Bones must keep the order of AthleteBone.
            var before = athlete.Rig.Bones.Select(bone => (bone.Position, bone.LocalRotation)).ToList();
            athlete.Body.Advance(Frame);
            foreach (var bone in Enum.GetValues<AthleteBone>())
            {
                var (was, now) = (before[(int)bone], athlete.Rig[bone]);
                var what = $"{state.Name} at {time:0.00} s: {bone}";
                Assert.True(now.Position.Y > 0.04f, $"{what} sinks");
                Assert.True(was.LocalRotation.AngleTo(now.LocalRotation) < 75f, $"{what} jumps");
                // A joint low in both frames counts as standing: it must slide less than 0.025 in
                // a sixtieth of a second, or 1.5 a second. One that is lifted or set down in
                // between is free to move.
                if (was.Position.Y < onFloor && now.Position.Y < onFloor)
                    Assert.True(Vector3.Distance(was.Position, now.Position) < 0.025f, $"{what} skates");
            }
        }
    });

    /// <summary>
    /// In turn: a pose that is not defined, a clip based on itself, a following clip that does not
    /// exist, an event at 2 s in a clip of 1 s, and a key with an unknown name in it.
    /// </summary>
    [Theory]
    [InlineData("""{ "duration": 1, "keys": [{ "pose": "Sit" }] }""", "clips.Wave.pose")]
    [InlineData("""{ "basedOn": ["Wave"] }""", "clips.Wave.basedOn")]
    [InlineData("""{ "duration": 1, "then": "Bow" }""", "clips.Wave")]
    [InlineData("""{ "duration": 1, "events": { "Late": 2 } }""", "clips.Wave.events")]
    [InlineData("""{ "duration": 1, "keys": [{ "tail": 3 }] }""", "tail")]
    public void AMistakeNamesItsFileAndField(string clip, string field)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "animation"));
        File.WriteAllText(
            Path.Combine(folder.Path, "animation", "a.json"), $$"""{ "poses": { "Stand": {} }, "clips": { "Wave": {{clip}} } }""");

        var error = Assert.Throws<ContentException>(() => new AthleteMotionLibrary(new(folder.Path)).Body);

        Assert.StartsWith("animation/a.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    private static void AssertHolds(AnimatedAthlete athlete, Vector3 arrival)
    {
        // The ball may be 0.15 off the point of arrival, but both hands must touch it, so a catch
        // with one hand fails.
        Assert.InRange(Vector3.Distance(arrival, athlete.Ball), 0f, 0.15f);
        Assert.InRange(athlete.GapToBall(AthleteBone.LeftFingers), 0f, Touching);
        Assert.InRange(athlete.GapToBall(AthleteBone.RightFingers), 0f, Touching);
    }
}
