/*
 * The match screen is tested through a running game: what it shows, where it stands and when it
 * goes away. Most tests start a match on a small level written as JSON, act through Throw and Tap,
 * let frames pass with Run, Step or Until, and then look for texts, stars or nodes. Time matters
 * throughout, because widgets fade and scale, so an assertion made before the frames have run
 * would see them half-way. PraiseWatch sits in the scene as a component and collects faults on
 * every frame, which the test reads at the end.
 */
using static ModularPlayerID;

namespace Chalkline.Game.Tests.Match;

public class HudTests
{
    // A moment in which the hero gets the ball and dunks, and a last act with one shot.
    private const string Level = """
        {
          "friends": { "club": "Rivers", "players": ["PLACEHOLDER", "player-1", "player-5", "player-10", "player-11"] },
          "enemies": { "club": "Phantoms" },
          "goals": ["win", "flawless", "dunk"],
          "acts": [{
            "score": [71, 74],
            "moment": { "name": "The Comeback", "year": "1998" },
            "players": { "Friend_2": "at 0,6", "Friend_1": "at 3,19", "Friend_3": "at -4,16", "Enemy_1": "at -9,9" },
            "plays": {
              "Friend_2": { "start": { "Friend_2": "bounce" }, "next": ["Friend_1", "Friend_3"] },
              "Friend_1": { "start": { "Friend_1": "turn hoop; throw DunkStart" } },
              "Friend_3": {},
            },
          }, {
            "score": [80, 82],
            "players": { "Friend_1": "at 0,6", "Enemy_1": "at -9,9" },
            "plays": { "Friend_1": {} },
          }],
        }
        """;

    private const string DunkHint = "You can dunk now!";

    [Fact]
    public void TheScreenFollowsALevelFromItsMomentToTheWin()
    {
        using var game = TestGame.StartMatch(Level);
        Assert.True(game.Shows("The Comeback") && game.Shows("71") && game.Shows("PHANTOMS"));
        Assert.False(game.Shows(DunkHint) || game.Shows("FINAL ATTACK"));
        // Friend_1 and Friend_3 are the next plays of the holder, Friend_2, so both carry a star,
        // and Friend_1's is the hero's.
        Assert.Equal(["Hero star"], StarsOver(game, Friend_1));
        Assert.Equal(["Star"], StarsOver(game, Friend_3));

        Assert.Equal(Outcome.Caught, game.Throw("Friend_1"));
        Assert.Equal("GOT IT!", game.The<WorldFlyingMessageWidget>().ShownText);
        // The catch label must be gone and the dunk hint up by the time the player can aim again.
        game.UntilAiming();
        Assert.True(game.Shows(DunkHint));
        Assert.Null(game.The<WorldFlyingMessageWidget>().ShownText);
        // Friend_1's play has no next plays, so nobody is left to mark with a star.
        Assert.Empty(StarsOver(game, Friend_1).Concat(StarsOver(game, Friend_3)));

        Assert.Equal(Outcome.Won, game.Throw("rim"));
        game.Run(0.3f);
        // A dunk adds 2 to the 71 the act starts with. The enemy's 74 must keep the plain colour
        // below.
        Assert.True(game.Shows("73") && game.Shows("2 points"));
        Assert.NotEqual(Palette.Text, OnTheScoreBoard(game, "73").Color); // the basket's team lights up
        Assert.Equal(Palette.Text, OnTheScoreBoard(game, "74").Color);
        Assert.False(game.Shows(DunkHint));
        // One vibration for the catch and a stronger one for the dunk, in this order.
        Assert.Equal([VibrationStrength.Medium, VibrationStrength.Heavy], game.Vibrations);

        game.Until(() => game.Shows("FINAL ATTACK"));
        Assert.Equal(Outcome.Won, game.Throw("rim"));
        game.Run(0.3f);
        // The second act sets its own score of 80, and the shot from 0,6 adds 3.
        Assert.True(game.Shows("83") && game.Shows("3 points"));

        game.Until(() => game.Runner.Attempt == AttemptState.Over);
        var ui = game.Get<GameUI>();
        Assert.False(ui.GameplayWidget.IsLive);
        Assert.True(ui.GameCurrenciesPanelPanel.IsLive);
    }

    /// <summary>
    /// The same number can stand elsewhere on the screen, so only labels below the score board's
    /// node count. Single throws when none or several match.
    /// </summary>
    private static Label OnTheScoreBoard(TestGame game, string points)
    {
        var board = game.Get<GameUI>().GameplayWidget.ScoreBoard.Node;
        return game.All<Label>().Single(label => label.Text == points && Ancestors(label).Contains(board));

        static IEnumerable<Node> Ancestors(Node node)
        {
            for (var parent = node.Parent; parent is not null; parent = parent.Parent)
                yield return parent;
        }
    }

    [Fact]
    public void AReplayedActComfortsThePlayerAndDoesNotPresentItsMomentAgain()
    {
        using var game = TestGame.StartMatch(Level);

        Assert.NotEqual(Outcome.Won, game.Throw("4,11"));
        // Either of the two comforting texts will do.
        game.Until(() => game.Shows("Try again!") || game.Shows("Don't give up!"));
        game.UntilAiming();

        Assert.False(game.Shows("The Comeback"));
        // The star is back for the second attempt, though the moment's title is not.
        Assert.Single(StarsOver(game, Friend_3));
    }

    [Fact]
    public void TheTopBarReportsItsButtons()
    {
        using var game = TestGame.StartMatch(Level);
        var (ui, service) = (game.Get<GameUI>(), game.Get<GameUIService>());
        List<string> clicks = [];
        // Takes away the handlers the game has put there, so that a tap is only recorded and opens
        // nothing.
        service.OnGameSettingsClicked.Clear();
        service.OnCurrencyWidgetClicked.Clear();
        service.OnGameSettingsClicked.Add(() => clicks.Add("Settings"));
        service.OnCurrencyWidgetClicked.Add(widget => clicks.Add($"{widget.UniversalResourceType}"));

        game.Tap(ui.GameplayWidget.SettingsButton);
        game.Run(0.5f);
        // The energy widget is found by its text, so this relies on the match starting with 50 of
        // 50.
        game.Tap("50/50");
        game.Run(0.5f);

        Assert.Equal(["Settings", "Energy"], clicks);
    }

    /// <summary>
    /// At 0.3 s the hint is still opening and the new layout takes it away; at 1 s it is fully open
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1f, true)]
    public void ALayoutHidesOnlyAHintThatIsStillOpening(float secondsShown, bool stays)
    {
        using var game = TestGame.StartMatch(Level);
        var ui = game.Get<GameUIService>();

        ui.TryToShowThrowHintMessage(DunkHint);
        game.Run(secondsShown);
        ui.ShowLayoutGameplay();
        game.Run(1f);

        Assert.Equal(stays, game.Shows(DunkHint));
    }

    [Fact]
    public void TheClubsAreIntroducedOnceAndOnlyWhenBothAreKnown()
    {
        using var game = TestGame.StartMatch(Level);
        var ui = game.Get<GameUIService>();
        Assert.True(Introduces());
        Assert.False(Introduces());

        // The reset makes another introduction possible, so the refusal that follows must come
        // from the unknown club and not from the earlier showing.
        ui.ForceReset();
        ui.SetSportClubsData(new(SportClubType.Rivers, SportClubType.None));
        Assert.False(Introduces() || game.Shows("RIVERS"));

        // Asks for the introduction as a level start would and reports whether it appears. The
        // first two calls differ only in that the first has already run.
        bool Introduces()
        {
            ui.ShowLayoutGameplay();
            ui.TryToShowTeamsIntroWidget();
            game.Run(1.5f);
            return game.Shows("VS");
        }
    }

    [Fact]
    public void StarsRunOutByDesignAndAShrinkingOneCanBeTakenAgain()
    {
        using var game = TestGame.StartMatch(Level);
        var stars = game.Get<PlayerStarService>();

        stars.RemoveAllHints();
        // No frame passes after RemoveAllHints, so the stars of the opening are still shrinking
        // when they are asked for again. Six requests give only five stars, and the hero's star
        // for Friend_1 does not come out of those five.
        for (var i = 0; i < 6; i++)
            stars.ActivateHintFor(Friend_2);
        stars.ActivateHintFor(Friend_1);
        game.Run(1f);

        Assert.Equal(5, StarsOver(game, Friend_2).Count());
        Assert.Equal(["Hero star"], StarsOver(game, Friend_1));
    }

    // A team-mate a step behind the holder stands near the camera at the picture's side, another far up the court.
    [Fact]
    public void AStarKeepsItsSizeOnScreenAndStaysInsideThePicture()
    {
        using var game = TestGame.StartMatch(Drills.Level("""
            {
              "players": { "Friend_2": "at 0,6", "Friend_1": "at -3,21", "Friend_3": "at 4,4.5" },
              "plays": {
                "Friend_2": { "start": { "Friend_2": "bounce" }, "next": ["Friend_1", "Friend_3"] },
                "Friend_1": {},
                "Friend_3": {},
              },
            }
            """));

        var (far, near) = (StarSeen(game, Friend_1), StarSeen(game, Friend_3));

        // The widths may differ by 2 percent at most, although one player stands at 21 up the
        // court and the other at 4.5.
        Assert.InRange(far.Size.X / near.Size.X, 0.98f, 1.02f);
        Assert.True(Screen.Area.Contains(near.Min) && Screen.Area.Contains(near.Max), $"{near}");
    }

    // A short lob is caught high and near, which brings the label over the ball up to the praise's band; a chest pass keeps it
    // low. The watch goes on through the receiver's own aim and shot, while the camera swings round to the hoop.
    [Theory]
    [InlineData(Friend_1)]
    [InlineData(Friend_3)]
    public void ThePraiseAfterACatchKeepsClearOfTheLabelOverTheBall(ModularPlayerID receiver)
    {
        using var game = TestGame.StartMatch(Drills.Level("""
            {
              "players": { "Friend_2": "at 0,10", "Friend_1": "at 4,17", "Friend_3": "at -5,21" },
              "plays": {
                "Friend_2": { "start": { "Friend_2": "bounce", "Friend_1": "lob", "Friend_3": "idle" }, "next": ["Friend_1", "Friend_3"] },
                "Friend_1": {},
                "Friend_3": {},
              },
            }
            """));
        // Starts before the throw, so that the praise is watched from its first frame.
        var praise = PraiseWatch.Start(game);

        Assert.Equal(Outcome.Caught, game.Throw(receiver.ToString()));
        // The result is not checked: the shot is only there to keep the camera moving while the
        // praise is up.
        game.Throw("rim");
        game.Run(1f);

        Assert.True(praise.Faults is [], string.Join("\n", praise.Faults));
        // Without this, a praise that never appeared would pass with an empty list of faults.
        Assert.InRange(praise.FramesShown, 10, int.MaxValue);
    }

    // Where the issue was seen: the lob's label rises towards the praise as the camera follows the alley-oop.
    [Fact]
    public void ThePraiseNeitherStacksOnNorJumpsAwayFromTheLabelsOfARealLevel()
    {
        using var game = TestGame.WithServices();
        var player = new LevelPlayer(game, "level-9");
        PraiseWatch? praise = null;
        // Aiming comes up repeatedly in a level. Only the first starts a watch, since a new one
        // each time would replace the list and lose earlier faults.
        player.Aiming += (_, _) => praise ??= PraiseWatch.Start(game);

        player.PlayLevel(Walkthrough.Load("level-9").BestRun);

        Assert.True(praise!.Faults is [], string.Join("\n", praise.Faults));
    }

    /// <summary>Notes every frame in which the praise comes near the label over the ball, or stands elsewhere than it began.</summary>
    private sealed class PraiseWatch(TestGame game, CheerUpMessageWidget widget) : Component
    {
        /// <summary>
        /// The centre of the praise in the last frame it was visible, or null while it is hidden.
        /// </summary>
        private Vector2? _stands;

        public List<string> Faults { get; } = [];

        public int FramesShown { get; private set; }

        /// <summary>
        /// Attaching it to a node under the root makes the scene call OnLateUpdate.
        /// </summary>
        public static PraiseWatch Start(TestGame game) =>
            game.Root.Add(new Node("Praise watch")).Attach(new PraiseWatch(game, game.Get<GameUI>().CheerUpMessage));

        protected override void OnLateUpdate()
        {
            var (container, words) = ((Element)widget.Node, widget.Node.Tree().OfType<Label>().Single());
            if (container.Alpha <= 0f)
            {
                // Forgets the place, so the next praise may appear somewhere else without counting
                // as a jump.
                _stands = null;
                return;
            }

            FramesShown++;
            var centre = container.ScreenRect.Center;
            // Compares with the frame before, so a move of more than 0.5 units within one frame is
            // a jump.
            if (_stands is { } stood && Vector2.Distance(stood, centre) > 0.5f)
                Faults.Add($"\"{words.Text}\" jumped from {stood} to {centre}");
            _stands = centre;

            // Words closer than this read as one stack with the label.
            var seen = Rect.Around(centre, words.TextSize * container.Scale).Grown(Gap.Large);
            // Both sides of the overlap must be above 0: rectangles that only touch, with an
            // overlap of 30 by 0, do not meet. When no label is shown there is no area and nothing
            // to compare.
            if (game.The<WorldFlyingMessageWidget>().ScreenArea(game.Camera) is { } label && seen.Intersect(label).Size is { X: > 0f, Y: > 0f })
                Faults.Add($"\"{words.Text}\" at {seen} meets the label at {label}, alpha {container.Alpha}");
        }
    }

    // At a dunk the camera is close and the rim high on the screen, where the label over the ball would rise under the bars.
    [Fact]
    public void TheLabelOverTheBallStaysUnderTheScoreBoard()
    {
        using var game = TestGame.StartMatch(Drills.Level(Drills.Dunk));
        var label = game.The<WorldFlyingMessageWidget>();

        Assert.Equal(Outcome.Won, game.Throw("rim"));
        var frames = 0;
        // Goes on for as long as the label has text. Screen Y grows upwards, so the top edge of
        // the words must stay at least Ceiling below the top of the screen.
        for (; label.ShownText is not null; game.Step(), frames++)
            Assert.InRange(label.WordsArea(game.Camera)!.Value.Max.Y, 0f, Screen.Height - WorldFlyingMessageWidget.Ceiling);

        // The lower bound makes sure the label was really seen for a while, as the loop checks
        // nothing if it never shows.
        Assert.InRange(frames, 30, 200);
    }

    /// <summary>
    /// An empty row adds no line break. In the last case the text holds a backslash and an n, which
    /// must become a real line break.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "A\nB")]
    [InlineData("", "B", "B")]
    [InlineData(@"A\nB", "", "A\nB")]
    public void AFlyingLabelJoinsItsRows(string first, string second, string text) => Assert.Equal(text, new LabelsData(first, second).Text);

    /// <summary>
    /// Fails unless the player has exactly one sprite below its node and the camera can see it.
    /// </summary>
    private static Rect StarSeen(TestGame game, ModularPlayerID role) =>
        game.Player(role).Node.GetAllBelow<SpriteView>().Single().SeenBy(game.Camera)!.Value;

    /// <summary>
    /// Counts only stars at full size, so one that is growing or shrinking is left out and a test
    /// must let it settle first.
    /// </summary>
    private static IEnumerable<string> StarsOver(TestGame game, ModularPlayerID role) =>
        game.Player(role).Node.GetAllBelow<PlayerHighlightStarWidget>().Where(star => star.Node.Scale == 1f).Select(star => star.Node.Name);
}
