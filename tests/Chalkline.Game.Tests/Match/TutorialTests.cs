/*
 * Plays tutorial levels in simulated matches and checks which hints appear, when they go and how a
 * lesson decides its act. TestGame.StartMatch leaves a level ready to aim; a test then draws
 * strokes or raises service events, lets time pass through Run, UntilAiming or UntilOutcome, and
 * reads the runner and the widgets back. The first class wins levels by following the hint paths,
 * while the second examines the tutorial table, paths, rings, stars and dummies. Rings and dummies
 * are pooled, so their tests count what is out against what is pooled.
 */
namespace Chalkline.Game.Tests.Match;

public class TutorialTests
{
    // The throws of the first levels that no tutorial shows, by act and throw.
    private static readonly Dictionary<(string Level, int Act, int Throw), Stroke> Untaught = new()
    {
        [("Tutorial_throwes", 1, 1)] = "rim",
        [("Tutorial_dunkes", 2, 1)] = "Friend_3",
    };

    // The dunk drill has no opponents, so its win plays an outro of one team.
    [Theory]
    [InlineData("Tutorial_passes", CutSceneLevelType.DoubleTeam)]
    [InlineData("Tutorial_throwes", CutSceneLevelType.DoubleTeam)]
    [InlineData("Tutorial_dunkes", CutSceneLevelType.SingleTeam)]
    public void EachTutorialLevelIsWonByTracingItsHints(string levelId, CutSceneLevelType outros)
    {
        using var game = TestGame.StartMatch(levelId);
        var tutorials = game.Get<GameplayTutorialsService>();
        var acts = game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(levelId)!.GameActs.Count;

        // The cap of 12 throws ends a match that makes no progress; the act count asserted below
        // then fails instead of the loop running on.
        for (var throws = 0; game.Runner.ActIndex < acts && throws < 12; throws++)
        {
            if (!game.IsAiming)
                game.UntilAiming();

            // Both indexes are read before the stroke because the throw moves them on, and the
            // lookup, the failure message and the exit below need the values it was thrown with.
            var (act, thrown) = (game.Runner.ActIndex, game.Runner.ThrowIndex);
            // A throw listed in Untaught is made by name, so act 1, throw 1 of Tutorial_throwes
            // goes to "rim". Any other throw traces the first hint whose path is visible, and
            // First throws if there is none, so a hint that fails to appear fails the test here.
            var outcome = Untaught.TryGetValue((levelId, act, thrown), out var stroke)
                ? game.Throw(stroke)
                : Trace(game, tutorials.ActiveTutorialWidgets.OfType<PathTutorialWidget>().First(widget => widget.Path.IsShown));
            Assert.True(outcome is Outcome.Won or Outcome.Caught, $"Act {act}, throw {thrown}: {outcome}");
            // A catch keeps the act going with another throw. A win of the last act must leave at
            // once, since another pass would wait for aiming in a match that is ending.
            if (outcome == Outcome.Won && act == acts - 1)
                break;
        }

        game.Until(() => game.Runner.Attempt == AttemptState.Over);
        // The index ends one past the last act: with three acts, numbered 0 to 2, it reads 3.
        Assert.Equal(acts, game.Runner.ActIndex);

        var director = game.The<TimelinePlayer>();
        game.Until(() => director.IsPlaying);
        var expected = game.Get<CutSceneConfig>().CutscenesData.Single(data => data.CutSceneLevelType == outros).CutscenesData
            .Single(data => data.PlacementType == CutscenePlacementType.Outro).Cutscenes;
        // The configuration may hold several outros for one kind of level, so the one playing has
        // to be among them rather than equal to a fixed one.
        Assert.Contains(director.Timeline, expected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnActThatTheLessonCompletedStaysWonWhateverTheBallDoesNext(bool goesOut)
    {
        using var game = TestGame.StartMatch("Tutorial_passes");
        var ring = game.Get<GameplayTutorialsService>().ActiveTutorialWidgets.OfType<PathTutorialWidget>().First(widget => widget.Path.IsShown);
        Assert.Equal(Outcome.Won, Trace(game, ring));

        // Tracing the ring has already won the act. A ball going out or the time running out is
        // then signalled by hand, before the next act begins, to see whether the late signal
        // overturns the win.
        if (goesOut)
            game.Get<GameOutService>().OnBallOutDetected.Raise(game.Get<GameBall>().Node.Position);
        else
            game.Get<AutoRestartService>().DetectTimeIsUp();
        // Waiting for act 1 is itself a check: an act taken back would start again as act 0.
        game.Until(() => game.Runner.ActIndex == 1);

        Assert.Null(game.Runner.LastFailure);
    }

    /// <summary>
    /// Projects the hint's world points through the camera as it stands, draws one stroke through
    /// them and waits for the result, so the hint must be on show and the match aiming when this is
    /// called.
    /// </summary>
    private static Outcome Trace(TestGame game, PathTutorialWidget hint)
    {
        game.DrawThrough([.. hint.Path.GetWorldPoints().Select(game.OnScreen)]);
        return game.UntilOutcome();
    }
}

public class TutorialServiceTests
{
    private const string Passes = "Tutorial_passes";

    // A drag across the empty floor on the left, which turns the camera whenever it is allowed to.
    private static readonly Vector2[] Sweep = [new(150f, 700f), new(300f, 700f), new(450f, 700f), new(600f, 700f)];

    /// <summary>
    /// The columns are level, act, throw and the expected rows in the notation built by the test
    /// below. Two lessons of one throw are joined by a comma, as for act 2, throw 0 of Passes.
    /// </summary>
    public static TheoryData<string, int, int, string> Rows => new()
    {
        { Passes, 0, 0, "CircleScore" },
        { Passes, 0, 1, "" },
        { Passes, 2, 0, "Pass Friend_2, Pass Friend_3" },
        { "tutorial_passes", 2, 0, "" },
        { "Tutorial_throwes", 2, 1, "HoopScore" },
        { "Tutorial_dunkes", 1, 0, "BouncePass Friend_2" },
        { "Tutorial_dunkes", 2, 1, "" },
        { "level-4", 0, 0, "Dunk" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void AThrowGetsEveryRowOfTheTableForItInOrder(string levelId, int act, int thrown, string rows)
    {
        // Passes carry their receiver into the text and other rows give just their type. Joining
        // keeps the table's order, so two swapped rows fail as surely as a missing one.
        var found = GameplayTutorialsFactory.TryToPickTutorialDataList(levelId, new(act, thrown)).Select(row => row switch
        {
            PassTutorialData pass => $"Pass {pass.PassAcceptor}",
            BouncePassTutorialData pass => $"BouncePass {pass.PassAcceptor}",
            _ => row.TutorialType.ToString(),
        });
        Assert.Equal(rows, string.Join(", ", found));
    }

    [Fact]
    public void TheBounceBendsFiveMetresToTheSideItIsToldAndAStillLineDoesNotBend()
    {
        // The points are 10 apart along z, and the bend is expected at z 4, two fifths of the way,
        // with x moved by 5 and the height unchanged. When both points coincide there is no
        // direction to step aside from, so the start must come back unchanged.
        Vector3 from = new(0f, 1f, 0f), ahead = new(0f, 1f, 10f);
        Assert.Equal(new Vector3(-5f, 1f, 4f), TutorialWidgetBouncePass.BendPoint(from, ahead, isRightBounce: false));
        Assert.Equal(new Vector3(5f, 1f, 4f), TutorialWidgetBouncePass.BendPoint(from, ahead, isRightBounce: true));
        Assert.Equal(from, TutorialWidgetBouncePass.BendPoint(from, from, isRightBounce: true));
    }

    [Fact]
    public void TheHighPassPathRisesAboveTheReceiverButBendsTowardsHisChest()
    {
        using var game = TestGame.StartMatch("Tutorial_throwes");
        game.Replay("Tutorial_throwes", act: 1);
        var lob = Assert.IsType<TutorialWidgetHighPass>(Assert.Single(game.Get<GameplayTutorialsService>().ActiveTutorialWidgets));
        var chest = game.Player(ModularPlayerID.Friend_2).RequestSpecialPointContainer(PlayerSpecialPointType.PassOrigin)!.Position;
        var ball = game.Get<GameBall>().Node.Position;

        // The path ends Lift above the chest, but its bending point is halfway between the ball
        // and the chest itself, without the lift. Measuring both from the raised end would fail
        // the second assertion.
        Assert.InRange(Vector3.Distance(chest + Vector3.Up * TutorialWidgetHighPass.Lift, lob.Path.ToPoint.Position), 0f, 0.01f);
        Assert.InRange(Vector3.Distance((ball + chest) / 2f, lob.Path.AffectorPoints[0].Position), 0f, 0.01f);
    }

    [Fact]
    public void TheRingStaysOutAfterAMissUntilTheActStartsOverAndTheLessonComesBack()
    {
        using var game = TestGame.StartMatch(Passes);
        var tutorials = game.Get<GameplayTutorialsService>();
        var rings = game.Get<GameplayTutorialsScoresWidgetsService>();
        var circle = Assert.IsType<TutorialWidgetThrowThroughCircle>(Assert.Single(tutorials.ActiveTutorialWidgets));
        var ring = circle.ScoreWidget!;
        Assert.Equal((1f, "Aim for target!", true), (ring.Node.Scale, circle.TextWidget.Text, circle.Path.IsShown));

        // While the lesson is up, the sweep must leave the camera as it was. The same drag turns
        // it in the test of a throw without a lesson, which shows that the stroke is able to.
        var facing = game.Camera.Node.Rotation;
        game.DrawThrough(Sweep);
        Assert.Equal(facing, game.Camera.Node.Rotation);

        game.Draw("Enemy_1");
        game.Run(0.3f);
        Assert.True(tutorials.IsTutorialsProcessing());
        // After the miss the lesson still counts as running and the ring keeps its full size; the
        // path and the finger alone are gone.
        Assert.Equal((1f, false, false), (ring.Node.Scale, circle.Path.IsShown, circle.Finger.IsShown));

        game.UntilAiming();
        Assert.Equal(0, game.Runner.ThrowIndex);
        // Two starts against one finish mean that the first lesson was closed when the act started
        // over and that the second is still running.
        Assert.Equal(2, game.LogLines.Count(line => line.Message == "Tutorial start: Show-circle-score-level"));
        Assert.Equal(1, game.LogLines.Count(line => line.Message == "Tutorial finished: Show-circle-score-level"));
        Assert.Equal(1, rings.PooledCount);

        // The ring is read from the widget again, because the restarted lesson need not hold the
        // one taken at the beginning.
        var (completions, shown) = (0, circle.ScoreWidget!);
        tutorials.OnGameForceCompleteFromTutorial.Add(() => completions++);
        Assert.Equal(Outcome.Won, game.Throw("8,3,10"));
        game.Run(0.5f);
        // The ball has already won the act, so a second entry into the same ring must not complete
        // the lesson again: the count stays at 1.
        shown.OnBallEntersZone.Raise();
        Assert.Equal(1, completions);

        game.UntilAiming();
        // One ring was pooled while the other was on show; with the act left behind, both are
        // back.
        Assert.Equal((1, 2), (game.Runner.ActIndex, rings.PooledCount));
    }

    [Fact]
    public void TwoLessonsOfOneThrowShowAtOnceAndTheCameraTurnsAgainAfterTheThrow()
    {
        using var game = TestGame.StartMatch(Passes);
        game.Replay(Passes, act: 2);
        var tutorials = game.Get<GameplayTutorialsService>();

        var pair = tutorials.ActiveTutorialWidgets.Cast<PathTutorialWidget>().ToList();
        Assert.Equal(2, pair.Count);
        Assert.All(pair, widget => Assert.True(widget.Path.IsShown && !widget.Finger.IsShown));
        // Both paths are visible, but the text belongs to the first lesson alone, so the two do
        // not write over each other.
        Assert.Equal([true, false], pair.Select(widget => widget.TextWidget.IsShown));
        // Stars hanging under the service's container are left out, which leaves one for each of
        // the two receivers.
        Assert.Equal(2, game.All<PlayerHighlightStarWidget>().Count(star => star.Node.Active && star.Node.Parent?.Name != PlayerStarService.CONTAINER_NAME));

        // Friend_3 wins here and Friend_2 in the next test, so following either hint is enough.
        Assert.Equal(Outcome.Won, game.Throw("Friend_3"));
        Assert.Empty(tutorials.ActiveTutorialWidgets);
    }

    [Fact]
    public void ADefendersCatchInALessonWhoseCatchWinsLosesTheAttemptAtOnceAndTheLessonsComeBack()
    {
        using var game = TestGame.StartMatch(Passes);
        game.Replay(Passes, act: 2);

        Assert.Equal(Outcome.Intercepted, game.Throw("Enemy_1"));
        game.UntilAiming();
        Assert.Equal((2, 0), (game.Runner.ActIndex, game.Runner.ThrowIndex));
        Assert.Equal(2, game.Get<GameplayTutorialsService>().ActiveTutorialWidgets.Count);
        Assert.Equal(Outcome.Won, game.Throw("Friend_2"));
    }

    [Fact]
    public void AThrowWithoutALessonLetsTheCameraTurn()
    {
        using var game = TestGame.StartMatch("Tutorial_dunkes");
        game.Replay("Tutorial_dunkes", act: 2);
        // The catch moves act 2 on to throw 1, which Untaught lists as having no tutorial.
        Assert.Equal(Outcome.Caught, game.Throw("Friend_2 left"));
        game.UntilAiming();
        Assert.Empty(game.Get<GameplayTutorialsService>().ActiveTutorialWidgets);

        var facing = game.Camera.Node.Rotation;
        game.DrawThrough(Sweep);
        Assert.NotEqual(facing, game.Camera.Node.Rotation);
    }

    [Fact]
    public void ALessonReleasedBeforeItsFrameNeverShowsAndLeavingEndsTheLessonBeforeThePoolsGo()
    {
        using var game = TestGame.StartMatch(Passes);
        var tutorials = game.Get<GameplayTutorialsService>();
        var ring = ((TutorialWidgetThrowThroughCircle)tutorials.ActiveTutorialWidgets[0]).ScoreWidget!;

        // The opening lesson is cleared first, so that index 0 below is the pass lesson. That one
        // is released before a frame has run, and the half second afterwards gives a delayed start
        // the chance to show itself wrongly.
        tutorials.Restart();
        tutorials.TryToShowTutorialOnGamePause(Passes, new(1, 0));
        var pass = (PathTutorialWidget)tutorials.ActiveTutorialWidgets[0];
        tutorials.Restart();
        game.Run(0.5f);
        Assert.Equal((false, 0f), (pass.Path.IsShown, pass.Visibility));

        tutorials.TryToShowTutorialOnGamePause(Passes, new(0, 0));
        game.Get<GeneralGameScenePopUpsService>().OnGameLeaveTriggeredFromSettings.Raise();
        game.UntilScene(SceneType.MainMenu);
        Assert.True(ring.IsDestroyed);
        // The ring lesson finished once at the first Restart and once on leaving the match.
        Assert.Equal(2, game.LogLines.Count(line => line.Message == "Tutorial finished: Show-circle-score-level"));
    }

    [Fact]
    public void DummiesComeFromAPoolOfThreeThatNeverKeepsMore()
    {
        using var game = TestGame.StartMatch("Tutorial_dunkes");
        var dummies = game.Get<GameplayTutorialsDummiesService>();
        Assert.Equal((1, 2), (dummies.DummiesOnScene.Count, dummies.PooledCount));
        Assert.Equal(new Vector3(0f, 0f, 22f), dummies.DummiesOnScene[0].Node.Position);

        // Acts 1 and 2 ask for four more dummies: two come from the pool and two are made beyond
        // it, giving five on the scene.
        dummies.TryToSpawnDummies("Tutorial_dunkes", 1);
        dummies.TryToSpawnDummies("Tutorial_dunkes", 2);
        Assert.Equal((5, 0), (dummies.DummiesOnScene.Count, dummies.PooledCount));

        // The list is copied because releasing empties the service's own. Of the five, three fill
        // the pool and two are destroyed.
        var placed = dummies.DummiesOnScene.ToList();
        dummies.ReleaseAllDummiesToPool();
        Assert.Equal((0, 3, 2), (dummies.DummiesOnScene.Count, dummies.PooledCount, placed.Count(dummy => dummy.IsDestroyed)));
    }
}
