/*
 * Plays scripted matches from start to finish and checks how the match runner steps through acts,
 * scores baskets, ends attempts and leaves the scene. Most tests start the same three-act level,
 * throw strokes at named targets, then compare the runner's act index, attempt state or holder
 * with what a service reports. Some raise a service's event or call it directly, to create a
 * moment that play alone would seldom hit. Each test that needs a game builds its own and disposes
 * it at the end.
 */
namespace Chalkline.Game.Tests.Match;

public class MatchDriverTests
{
    private static readonly string Level = Drills.Level(Drills.HalfCourt, Drills.HalfCourt, Drills.Dunk);

    [Fact]
    public void ALevelGoesFromActToActAndABasketIsWorthWhatItsSpotSays()
    {
        using var game = TestGame.StartMatch(Level);
        var score = game.Get<GameScoreService>().GetScoreData;

        game.Throw("rim");
        Assert.Equal(13, score().Friend.Points);

        game.Throw("Friend_2");
        game.Throw("rim");
        // Points do not carry over from the first act. An act starts at 10, as the next test
        // shows, so the first basket gave 10 + 3 = 13 and this one, thrown by Friend_2 after a
        // pass, gives 10 + 2 = 12.
        Assert.Equal((1, 12), (game.Runner.ActIndex, score().Friend.Points));

        game.Throw("rim");
        game.Until(() => game.Runner.Attempt == AttemptState.Over);
        Assert.Equal(3, game.Get<GameGoalsService>().ExtractGameGoalsResultStars());
        Assert.Equal(1, game.Get<CareerService>().CalculateCompletedLevelsAmount());
    }

    [Fact]
    public void ABallThatDropsInAfterTheTimeRanOutDoesNotAlsoWin()
    {
        using var game = TestGame.StartMatch(Level);
        var ball = game.Get<GameBall>().Node;
        game.Draw("rim");
        // The ball must be within 2 units of the rim's centre before the time runs out, so that
        // the basket is already as good as made.
        game.Until(() => Vector3.Distance(ball.Position, CourtMeasures.AttackedHoop + CourtMeasures.RimCenter) < 2f);

        game.Get<AutoRestartService>().DetectTimeIsUp();
        game.Until(() => ball.Position.Y < 4f, limit: 0.7f);
        game.UntilAiming();
        // Two more seconds give a late win the time to show up as a new act or a changed score.
        game.Run(2f);

        Assert.Equal((0, 10), (game.Runner.ActIndex, game.Get<GameScoreService>().GetScoreData().Friend.Points));
    }

    [Fact]
    public void LeavingCancelsTheTimerOfTheNextAct()
    {
        using var game = TestGame.StartMatch(Level);
        // Taken before the scene changes, so that the check at the end reads the match that was
        // left.
        var runner = game.Runner;
        game.Throw("rim");

        game.Get<GeneralGameScenePopUpsService>().OnGameLeaveTriggeredFromSettings.Raise();
        game.UntilScene(SceneType.MainMenu);
        // Long enough for a timer that is still pending to move the runner on to act 1.
        game.Run(1f);

        Assert.Equal(0, runner.ActIndex);
    }

    [Fact]
    public void LeavingDuringTheWaitAfterAFailureCancelsTheRestart()
    {
        using var game = TestGame.StartMatch(Level);
        var runner = game.Runner;
        Assert.NotEqual(Outcome.Won, game.Throw("4,11"));

        game.Get<GeneralGameScenePopUpsService>().OnGameLeaveTriggeredFromSettings.Raise();
        game.UntilScene(SceneType.MainMenu);
        game.Run(1f);

        Assert.Equal(AttemptState.Over, runner.Attempt);
    }

    [Theory]
    [InlineData("rim", ModularPlayerID.Enemy_1)]
    [InlineData("4,11", ModularPlayerID.Friend_2)]
    public void ACatchAfterTheAttemptHasEndedChangesNothing(string stroke, ModularPlayerID catcher)
    {
        using var game = TestGame.StartMatch(Level);
        game.Throw(stroke);
        // A win and a failure are both tried: after the basket an enemy catches, after the failure
        // a team-mate does. Neither may turn the result round or take over the ball.
        var (attempt, failure, holder) = (game.Runner.Attempt, game.Runner.LastFailure, game.Runner.Holder);

        game.Get<SportPlayersService>().OnSportPlayerCatchesBall.Raise(game.Player(catcher));

        Assert.Equal((attempt, failure, holder), (game.Runner.Attempt, game.Runner.LastFailure, game.Runner.Holder));
    }

    [Fact]
    public void AMatchWithoutALevelReturnsToTheMenu()
    {
        using var game = TestGame.WithServices();
        game.ExpectError("without a level");

        game.Get<ICustomSceneController>().OpenScene(SceneType.GameScene);

        game.UntilScene(SceneType.MainMenu);
    }

    [Fact]
    public void TheDunkedBallReachesTheHoopInATenthOfASecond()
    {
        using var game = TestGame.StartMatch(Drills.Level(Drills.Dunk));
        var (ball, released) = (game.Get<GameBall>(), default(Vector3?));
        game.Get<SportPlayersService>().OnDunkReleaseBallEvent.Add(() => released = ball.Node.Position);

        game.Draw("rim");
        game.Until(() => released is not null);

        // Speed is distance over time, so a ball released 5 units from the hoop has to fly at 50
        // units a second.
        Assert.Equal(Vector3.Distance(released!.Value, new(0f, 5f, 24.9f)) / 0.1f, ball.GetBallSpeed(), 0.3f);
    }

    [Fact]
    public void ADragBesideTheHolderLooksAroundWithinLimitsAndThrowsNothing()
    {
        using var game = TestGame.StartMatch(Level);

        game.Press(new(60, 300));
        game.MoveTo(new(1000, 300), seconds: 0.3f);

        Assert.Equal(50f, game.Camera.Node.Forward.Heading, 1f);
        Assert.True(game.IsAiming);
    }

    /// <summary>
    /// A range may run through zero: 330 to 70 contains 10, which stays as it is. An angle of 300
    /// is 30 degrees from 330 and 130 from 70, so it becomes 330, while 100 becomes 70. Distance
    /// wraps too, so 358 is 7 degrees from 5.
    /// </summary>
    [Theory]
    [InlineData(300, 330, 70, 330)]
    [InlineData(100, 330, 70, 70)]
    [InlineData(10, 330, 70, 10)]
    [InlineData(358, 5, 105, 5)]
    [InlineData(2, 255, 355, 355)]
    public void ALookAroundStopsAtTheNearerLimit(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, GameCameraRotator.ClampAngle360(angle, min, max));

    [Fact]
    public void TheLevelRunnerStartsAtTheActItWasGivenAndResets()
    {
        using var game = new TestGame();
        var level = new LevelLoader(game.Content).Parse(Level, "levels/test.json");

        game.Game.Start(new EditorGameRunnerBootstrapInstaller(new(level, 2)));
        game.UntilAiming();
        // Tuple items are evaluated from left to right, so the act index is read after the throw.
        Assert.Equal((Outcome.Won, 2), (game.Throw("rim"), game.Runner.ActIndex));

        game.Get<EditorSceneControlPanel>().LaunchReset();
        game.Run(2f);
        Assert.Equal((AttemptState.Over, 2), (game.Runner.Attempt, game.Runner.ActIndex));
    }
}
