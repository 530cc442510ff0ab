/*
 * Draws strokes on the screen and checks which throw each becomes and how it ends. A table pairs
 * strokes with their outcome and kind of throw, and is replayed at several frame rates. Further
 * tests draw while the camera moves, bend a pass, cancel a stroke halfway and finally play many
 * random strokes. Replay puts the level back to a known act, so that one game can serve many
 * strokes without one result affecting the next.
 */
using static BasketballWidgetShotTriggerType;
using static PlayerIntersectionCalculationsType;

namespace Chalkline.Game.Tests.Match;

public class StrokeTests
{
    private static readonly string Level = Drills.Level(Drills.HalfCourt, Drills.Dunk);

    // Friend_1 drives at the rim and spins about to hand the ball back, so that the camera glides round over the hoop, which then
    // stands behind it out of the picture, and over Enemy_4, whose body zone the line of sight to Friend_2 crosses.
    private static readonly string AboutTurn = Drills.Level("""
        {
          "players": { "Friend_1": "at 3,5", "Friend_2": "at -1,1", "Enemy_1": "at 1,7", "Enemy_4": "at -1.5,22.5" },
          "plays": {
            "Friend_2": { "start": { "Friend_1": "idle AskForPass1" }, "next": ["Friend_1"] },
            "Friend_1": {
              "start": {
                "Friend_1": "dribble 3,12 3,18 RunWithBallNew; throw Throw180",
                "Friend_2": "run 2.5,10.5 Sprint; turn Friend_1; idle AskForPass1",
                "Enemy_1": "run 5,14 Sprint", "Enemy_4": "run 0,20.5; turn ball; idle BlockCenter",
              },
              "next": ["Friend_2 again"],
            },
            "Friend_2 again": { "start": { "Friend_2": "turn hoop" } },
          },
        }
        """);

    /// <summary>
    /// Kind is an object because it holds values of two enums: the shot type for throws at the
    /// basket and the path type for passes. It is null where no throw is launched. Both enums have
    /// a Miss, so that name has to be written out in full.
    /// </summary>
    private static readonly (Stroke Stroke, Outcome Outcome, object? Kind)[] Table =
    [
        ("Friend_2", Outcome.Caught, Straight),
        ("Friend_3", Outcome.TimeOut, Straight),
        ("Friend_3 left", Outcome.Caught, Curve),
        ("Friend_3 right", Outcome.Caught, Curve),
        ("Friend_4", Outcome.Caught, Jump),
        ("Friend_5", Outcome.WrongReceiver, Straight),
        ("Enemy_1", Outcome.Intercepted, Straight),
        ("rim", Outcome.Won, SuccessShot),
        ("board", Outcome.Won, BankShot),
        ("spin", Outcome.Won, RimSpin),
        ("short", Outcome.TimeOut, WeakShot),
        ("wide", Outcome.Out, BasketballWidgetShotTriggerType.Miss),
        ("3.5,10.5", Outcome.Caught, Straight),
        ("-4,6", Outcome.Out, PlayerIntersectionCalculationsType.Miss),
        ("0,2.5", Outcome.NoThrow, null),
        (new("rim") { Seconds = 1.4f }, Outcome.NoThrow, null),
    ];

    /// <summary>
    /// The frame rate decides how many points a stroke is made of: the one of 1.4 seconds has about
    /// 28 at 20 frames a second and 84 at 60. The result must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    public void EachStrokeBecomesTheThrowThatWasMeant(int frameRate)
    {
        using var game = TestGame.StartMatch(Level, new() { FrameRate = frameRate });

        Assert.All(Table, row =>
        {
            game.Replay(Level);
            var outcome = game.Throw(row.Stroke);
            // A pass has no shot type and falls through to its path type. The cast lets ?? join
            // the two enums, and boxed values are equal only if their types match too, so one Miss
            // cannot pass for the other.
            var kind = (object?)game.LastLaunch?.StatisticsDataScore?.ShotTriggerType ?? game.LastLaunch?.PlayerIntersectionCalculationsType;
            Assert.Equal((row.Outcome, row.Kind), (outcome, kind));
        });

        game.Replay(Level, act: 1);
        Assert.Equal(Outcome.Won, game.Throw("rim"));
        Assert.NotNull(game.LastLaunch!.DunkData);
    }

    [Fact]
    public void AStrokeDrawnWhileTheCameraGlidesRoundPassesToTheTeamMateUnderTheFinger()
    {
        using var game = TestGame.StartMatch(AboutTurn);

        // Sixteen delays, from 0 to 1.5 seconds in steps of a tenth, spread the second stroke over
        // the camera's glide.
        Assert.All(Enumerable.Range(0, 16).Select(tenths => tenths / 10f), glide =>
        {
            game.Replay(AboutTurn);
            Assert.Equal(Outcome.Caught, game.Throw("Friend_1"));
            // Waits only until aiming is possible, so that the camera may still be moving when the
            // stroke is drawn.
            game.Until(() => game.IsAiming);
            game.Run(glide);
            Assert.Equal((Outcome.Caught, ModularPlayerID.Friend_2), (game.Throw("Friend_2"), game.Runner.Holder?.ModularPlayerID));
        });
    }

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void ABounceLandsOnTheSideOfTheScreenThatTheStrokeBentTo(string side, int sign)
    {
        using var game = TestGame.StartMatch(Level);
        // The view is taken before the stroke. The camera may move afterwards, but left and right
        // are meant as they were on the screen when it was drawn.
        var (ball, camera) = (game.Get<GameBall>().Node, game.Camera.ViewProjection);

        game.Draw($"Friend_2 {side}");
        // The ball is this low when it bounces off the floor between the two players.
        game.Until(() => ball.Position.Y < 0.4f);

        var launch = game.LastLaunch!;
        var (from, to, bounce) = (AsFirstSeen(launch.WorldPointFrom), AsFirstSeen(launch.WorldPointTo), AsFirstSeen(ball.Position));
        // The cross product tells on which side of the line of the pass the bounce lies. For a
        // pass straight up, (0, 1), and a bounce at (-0.5, 0.5) it is 0.5, so the negated sign is
        // -1, which stands for left.
        Assert.Equal(sign, -MathF.Sign(Vector2.Cross(to - from, bounce - from)));

        // Dividing by W turns clip coordinates into screen positions. The var pattern only names
        // the intermediate value and matches every time, so default is never returned.
        Vector2 AsFirstSeen(Vector3 point) => Vector4.Transform(point.Flat, camera) is var clip ? clip.AsVector2() / clip.W : default;
    }

    [Fact]
    public void AStrokeIsDroppedWhenTheWindowLosesFocus()
    {
        using var game = TestGame.StartMatch(Level);

        game.Press(game.OnScreen(Stroke.ChestOf(game.Runner.Holder!)));
        game.MoveTo(Screen.Area.Center, seconds: 0.2f);
        // Cancels the pointer in the middle of the drag, without a release. The step after it lets
        // the game take notice.
        game.Engine.Input.CancelPointer();
        game.Step();

        Assert.True(game.IsAiming);
    }

    /// <summary>
    /// The seed feeds both the game and the strokes, so a failing case can be run again.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    public void RandomStrokesAlwaysEndInACatchABasketOrARestart(int seed, int frameRate)
    {
        using var game = TestGame.StartMatch(Level, new() { Seed = seed, FrameRate = frameRate });
        var random = new Random(seed);

        for (var stroke = 0; stroke < 120; stroke++)
        {
            // Each stroke costs energy, and without a refill the offer would interrupt the series.
            game.Get<EnergyResourceService>().AddResource(1);
            // Ends anywhere across the screen and between 0.25 and 0.85 of its height.
            var end = Screen.Area.At(new(random.NextSingle(), 0.25f + 0.6f * random.NextSingle()));
            game.Draw(end, bend: random.Next(-300, 300), seconds: 0.1f + 0.8f * random.NextSingle());
            game.UntilOutcome();

            // The real check: whatever the stroke led to, play must be ready for the next one
            // within ten seconds.
            game.Until(() => game.IsAiming, limit: 10f);
            // A basket leads on to the dunk act, so the level is put back for the strokes to go on
            // from the first act.
            if (game.Runner.ActIndex > 0)
                game.Replay(Level);
            game.UntilAiming();
        }
    }
}
