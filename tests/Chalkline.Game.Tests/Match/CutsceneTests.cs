/*
 * Cutscenes are checked from the running game down to the data they are read from. Three tests
 * start a game on a one-act dunk drill and watch the TimelinePlayer, the main camera and the
 * loading overlay while a win, CutSceneService or the preview panel starts the scenes. The other
 * two need no game: one evaluates a single camera move, the other gives faulty JSON to
 * CutsceneReader.
 */
namespace Chalkline.Game.Tests.Match;

public class CutsceneTests
{
    private static readonly string Level = Drills.Level(Drills.Dunk);

    // What the win pop-up leaves free.
    private static readonly Rect Window = Rect.Between(new(0f, 580f), new(Screen.Width, 1360f));

    [Theory]
    [InlineData(SportClubType.Dragons, CutSceneLevelType.DoubleTeam)]
    [InlineData(SportClubType.None, CutSceneLevelType.SingleTeam)]
    public void AWinLoopsTheOutrosOfItsKindOfLevelWithAWinnerAlwaysInSight(SportClubType enemy, CutSceneLevelType kind)
    {
        using var game = TestGame.StartMatch(Level, new() { FrameRate = 20 });
        // The clubs are set before the throw, as the win picks its outros by them: an enemy club
        // of None must lead to the single-team list.
        game.Get<CutSceneService>().SetCutscenesData(new(SportClubType.Rivers, enemy));
        var outros = game.Get<CutSceneConfig>().CutscenesData.Single(data => data.CutSceneLevelType == kind).CutscenesData
            .Single(data => data.PlacementType == CutscenePlacementType.Outro).Cutscenes;
        var (director, stage) = (game.The<TimelinePlayer>(), game.Get<CutscenePlayersContainer>().Node);
        var chests = stage.Tree().Where(node => node.Name.EndsWith(" chest")).ToList();
        var winners = chests.FindAll(chest => chest.Name.StartsWith("Friend"));

        game.Throw("rim");
        game.Until(() => director.IsPlaying);
        // Whatever the skip does, the loop below expects the first outro on the director straight
        // after it.
        game.Get<CutSceneService>().TryToSkipCutscene();
        // Read before the outros and compared after them, so a loop that scored the basket again
        // would fail.
        var score = game.Get<GameScoreService>().GetScoreData().Friend.Points;
        foreach (var outro in outros)
        {
            Assert.Same(outro, director.Timeline);
            // Checks every frame of one outro and ends only when the director changes its
            // timeline. The list therefore needs at least two outros, as a single one repeating
            // itself would never leave this loop.
            for (; director.Timeline == outro; game.Step())
            {
                var camera = Display.Current.MainCamera!;
                Assert.Contains(camera.Node, stage.Tree());
                // One winner is enough, but in each frame: its chest must be live, in front of the
                // camera (Z above 0) and inside the free window.
                Assert.Contains(winners, chest => chest.IsLive && camera.WorldToScreen(chest.Position) is { Z: > 0f } at && Window.Contains(at.XY));
                Assert.False(enemy == SportClubType.None && chests.Exists(chest => chest.IsLive && chest.Name.StartsWith("Enemy")));
            }
        }

        // After the last outro the director is back at the first, which is what makes it a loop.
        Assert.Same(outros[0], director.Timeline);
        Assert.False(game.Get<GameActionContentHolder>().Node.IsLive);
        Assert.True(game.HasLogged("Add score: Team=Friend, Points=2"));
        Assert.Equal(score, game.Get<GameScoreService>().GetScoreData().Friend.Points);

        game.Runner.ForceReset();
        Assert.Equal((false, false, game.Camera), (director.IsPlaying, stage.IsLive, Display.Current.MainCamera));
    }

    [Fact]
    public void ASingleCutsceneWaitsBehindTheOverlayWhileBlockedAndIsSkippedByATapOtherwise()
    {
        using var game = TestGame.StartMatch(Level, new() { FrameRate = 20 });
        var (cutscenes, director) = (game.Get<CutSceneService>(), game.The<TimelinePlayer>());
        var overlay = (Element)game.Get<CutsceneLoadingOverlayWidget>().Node.Children[0];
        using var cancellation = new CancellationTokenSource();
        Assert.False(cutscenes.CanExecuteCutscene(CutscenePlacementType.Intro));

        // The block comes before the launch, so the scene must stay unfinished behind an opaque
        // overlay until the unblocking below lets the wait end.
        cutscenes.BlockSkipDuringServicesReload();
        cutscenes.LaunchCutscene(CutscenePlacementType.Outro);
        var end = cutscenes.WaitForCutsceneFinish(cancellation);
        game.Until(() => overlay.Alpha == 1f);
        Assert.False(end.IsCompleted);
        cutscenes.UnblockSkipAfterServicesReloaded();
        game.Await(end);
        Assert.False(overlay.BlocksPointer);

        cutscenes.LaunchCutscene(CutscenePlacementType.Outro);
        cutscenes.UnblockSkipAfterServicesReloaded();
        game.Run(1.5f);
        game.Tap("TAP TO SKIP");
        // Asserted right after the tap, with no further wait for the scene to run out.
        Assert.Equal((false, game.Camera), (director.IsPlaying, Display.Current.MainCamera));
    }

    [Fact]
    public void ThePreviewPlaysTheLatestRequestOnceEvenAfterAWin()
    {
        using var game = new TestGame(new() { FrameRate = 20 });
        game.Game.Start(new EditorGameRunnerBootstrapInstaller(new(new LevelLoader(game.Content).Parse(Level, "levels/test.json"), 0)));
        game.UntilAiming();
        var (panel, director) = (game.Get<CutscenePreviewControlPanel>(), game.The<TimelinePlayer>());
        var timelines = panel.RequestConfig().AllTimelines.ToList();
        game.Throw("rim");
        game.Until(() => director.IsPlaying);

        foreach (var timeline in timelines.Take(2))
        {
            game.Tap(panel.Node.Children.OfType<IconButton>().Single());
            game.Tap(timeline.Name);
            game.Run(1f);
            // The second request must have replaced the first on the director. The wait after the
            // loop then shows that the last one ends instead of repeating.
            Assert.Equal((timeline, true), (director.Timeline, director.IsPlaying));
        }

        game.Until(() => !director.IsPlaying);
        game.Run(1f);
        Assert.Equal(0f, ((Element)game.Get<CutsceneLoadingOverlayWidget>().Node.Children[0]).Alpha);
    }

    [Theory]
    [InlineData(false, 0f, 45f)]
    [InlineData(true, -3f, 180f)]
    [InlineData(true, 0f, 10f)]
    public void HalfWayThroughAShotTheCameraIsBetweenItsPoses(bool useLookAt, float targetAhead, float yaw)
    {
        var (camera, target) = (new Node { Angles = new(0f, 10f, 0f) }, new Node { Position = new(2f, 1f, targetAhead) });
        var move = new CameraMoveData { ToPosition = new(4f, 2f, 0f), ToRotation = Quaternion.Euler(0f, 90f, 0f), UseLookAt = useLookAt };

        // 1.5 s of 3 s is half way, so the position is half of (4, 2, 0). The start pose comes
        // from the move's unset fields, not from the camera's yaw of 10: without look-at the yaw
        // is half of 90, or 45. With look-at, a target 3 behind gives 180, and a target at the
        // camera's own position gives no direction, so the yaw stays 10.
        new CameraMoveClipBehaviour(move, camera, target).Evaluate(1.5f, 3f);

        Assert.Equal(new(2f, 1f, 0f), camera.Position);
        Assert.Equal(yaw, camera.Angles.Y, 0.01f);
    }

    [Theory]
    [InlineData("Outro_Clap", "Outro_Clop", "actors.Friend_1.clips[0]")]
    [InlineData("\"follow\": \"Friend_1\"", "\"follow\": \"Enemy_1\"", "camera[0]")]
    [InlineData("\"t\": 1", "\"t\": 3", "confetti[0]")]
    [InlineData("\"heldBy\": \"Friend_1\"", "\"to\": [0, 0, 0]", "ball[0]")]
    public void AFaultyCutsceneNamesItsField(string good, string bad, string field)
    {
        const string json = """
            {
              "duration": 2,
              "actors": { "Friend_1": { "at": [0, 0], "facing": 0, "clips": [{ "t": 0, "play": "Outro_Clap" }] } },
              "camera": [{ "t": 0, "from": [0, 2, 9], "to": [0, 2, 8], "follow": "Friend_1" }],
              "ball": [{ "t": 0, "heldBy": "Friend_1" }],
              "confetti": [{ "t": 1, "at": [0, 7, 0] }]
            }
            """;
        // Each row spoils one field by text replacement, for example confetti at 3 s in a scene of
        // 2 s. Parsing stands outside Assert.Throws, so the changed text must still parse and the
        // fault must come from Read.
        var reader = new CutsceneReader("x.json", StrictJson.Parse<CutsceneFile>(json.Replace(good, bad), "x.json"), AnimatedAthlete.Library.Body);

        Assert.StartsWith($"x.json: {field}: ", Assert.Throws<ContentException>(reader.Read).Message);
    }
}
