/*
 * Drives the in-game authoring tools, the dummy editor for acts and the preview stage, and checks
 * what their SNAPSHOT button writes to the content files. Each test works on a throwaway copy of
 * the content, edits through taps and drags, and then reads the files again as text or through the
 * game's loaders. The dummy tests finish by playing the level from the same folder, which proves
 * that the written act can be loaded and puts the player on the chosen spot.
 */
using Chalkline.Game.Tests.Match;

namespace Chalkline.Game.Tests;

public class AuthoringTests
{
    [Fact]
    public void ADummyMovedAndSnapshotIsWhereThePlayerStandsWhenTheActIsNextPlayed()
    {
        using var folder = CopyOfContent();
        const string path = "levels/career/drill.json";
        folder.Write(path, Drills.Level(Drills.HalfCourt));
        var before = File.ReadAllText(folder.PathOf(path));
        // Acts store a spot as x,z without the height, so this one must appear in the file as "at
        // -8,13".
        var spot = new Vector3(-8f, 0f, 13f);
        using (var game = new TestGame(new() { ContentPath = folder.Path }))
        {
            OpenDrillInTheDummyEditor(game);
            var dummies = game.Get<DummiesContainerService>();
            var standing = dummies.Dummy(ModularPlayerID.Friend_3)!;
            var camera = dummies.Container.EditorCamera;
            Assert.Equal(new Vector3(-6f, 0f, 17f), standing.RequestPosition().Flat);
            // Dummy i is played by preset i + 1.
            Assert.Equal(SportPlayerCharcterType.VisualsPreset3, standing.RequestCharacterType());

            // Both ends are projected through the editor's own camera, so the drag starts on the
            // dummy and ends where the spot is seen on screen.
            game.Drag(camera.WorldToScreen(standing.RequestPosition()).XY, camera.WorldToScreen(spot).XY);
            game.Tap("TURN R");
            Assert.True(Vector3.Distance(spot, standing.RequestPosition().Flat) < 0.05f);
            game.Tap("SNAPSHOT");
        }

        var after = File.ReadAllText(folder.PathOf(path));
        // Except keeps only lines whose text is new. A line that was dropped would not show up
        // here, which is why the line counts are compared as well.
        var changed = after.Split('\n').Except(before.Split('\n')).ToList();
        Assert.Single(changed);
        Assert.Contains("\"Friend_3\": \"at -8,13; face ", changed[0]);
        // Friend_1 sits on the same line as Friend_3 and must keep its short form: only the entry
        // that was moved may be rewritten.
        Assert.Contains("\"Friend_1\": \"at 0,6\"", changed[0]);
        Assert.Equal(before.Split('\n').Length, after.Split('\n').Length);

        StandsAtWhenPlayed(folder, ModularPlayerID.Friend_3, spot);
    }

    [Fact]
    public void ASnapshotWritesThePanelsScoreAndBannerAndAddsOnlyTheDummiesPlacedOffTheirSpots()
    {
        using var folder = CopyOfContent();
        const string path = "levels/career/drill.json";
        folder.Write(path, Drills.Level(Drills.HalfCourt));
        var spot = new Vector3(2f, 0f, 20f);
        using (var game = new TestGame(new() { ContentPath = folder.Path }))
        {
            OpenDrillInTheDummyEditor(game);
            Assert.True(game.Shows("SCORE 10 : 12"));
            var dummies = game.Get<DummiesContainerService>();
            var joining = dummies.Dummy(ModularPlayerID.Enemy_3)!;
            var camera = dummies.Container.EditorCamera;
            game.Drag(camera.WorldToScreen(joining.RequestPosition()).XY, camera.WorldToScreen(spot).XY);
            // From 10 : 12, two points more for us and one less for them give the 12 and 11
            // expected in the file.
            game.Tap("US +1");
            game.Tap("US +1");
            game.Tap("THEM -1");
            // The banner is set on the panel itself, and the snapshot has to pick it up from
            // there.
            game.Get<DummiesControlPanel>().ActInfoData = new("Late Run", "", "1999", "");
            game.Tap("SNAPSHOT");
        }

        // Loaded afresh from the folder, so the asserts see what was written and not what the
        // editor held in memory.
        var act = UniqueLevelsCollectionConfig.Load(new ContentFolder(folder.Path)).AllLevels.Single(other => other.LevelID == "drill").GameActs[0];
        Assert.Equal((12, 11), (act.ScorePointsFriend, act.ScorePointsEnemy));
        Assert.Equal(new GameActInfoData("Late Run", "", "1999", ""), act.ActInfoData);
        // Only Enemy_3 was dragged, so it alone may join. A further name here would mean that
        // untouched dummies are written too.
        Assert.Equal(["Enemy_1", "Enemy_2", "Enemy_3"], act.PlayersInitialDataEnemies.Select(player => player.ModularPlayerID.ToString()));
        Assert.Equal(5, act.PlayersInitialDataFriends.Count);

        StandsAtWhenPlayed(folder, ModularPlayerID.Enemy_3, spot);
    }

    /// <summary>
    /// The content must already hold a level called "drill", as Single throws without it. Its first
    /// act is started, and the editor is opened only once the game has reached aiming.
    /// </summary>
    private static void OpenDrillInTheDummyEditor(TestGame game)
    {
        var level = UniqueLevelsCollectionConfig.Load(game.Content).AllLevels.Single(other => other.LevelID == "drill");
        game.Game.Start(new EditorGameRunnerBootstrapInstaller(new(level, 0)));
        game.UntilAiming();
        game.Tap("DUMMY EDITOR");
        game.Tap("DUMMIES");
    }

    /// <summary>
    /// Starts a separate match from the folder's files, so nothing left over from the editor can
    /// make the check pass. The 0.05 tolerance allows for the rounding of screen positions and of
    /// stored numbers.
    /// </summary>
    private static void StandsAtWhenPlayed(TemporaryFolder folder, ModularPlayerID id, Vector3 spot)
    {
        using var match = TestGame.StartMatch("drill", new() { ContentPath = folder.Path });
        var player = match.Player(id);
        Assert.True(Vector3.Distance(spot, player.Node.Position.Flat) < 0.05f, $"{player.Node.Position}");
    }

    [Fact]
    public void ASnapshotWithoutAnActIsRefusedAndWritesNothing()
    {
        using var folder = CopyOfContent();
        // The texts are read before the game starts and keyed by path, so that each level file can
        // be compared with its earlier content at the end.
        var files = Directory.EnumerateFiles(folder.PathOf("levels"), "*.json", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllText);
        using var game = new TestGame(new() { ContentPath = folder.Path });
        game.ExpectError("Can not snapshot -> no serializing game act provided.");
        // With null in place of a level and act, the editor still opens but the snapshot has no
        // act to write into.
        game.Game.Start(new EditorGameRunnerBootstrapInstaller(null));
        game.Run(1f);
        game.Tap("DUMMY EDITOR");
        game.Tap("SNAPSHOT");
        Assert.True(game.HasLogged("Can not snapshot"));
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
    }

    [Fact]
    public void APreviewArrangedAndSnapshotIsHowItsCardIsNextStaged()
    {
        using var folder = CopyOfContent();
        const string path = "previews/level-27.json";
        // Enemy_1 is placed relative to Friend_1, so moving it forces the snapshot to replace
        // "beside" with an absolute "at". The trailing commas are input that the loader has to
        // accept.
        folder.Write(path, """
            {
              "players": {
                "Friend_1": "Crossover; at 2,14",
                "Enemy_1": "Stumble; beside Friend_1 1.3,3.5; face camera",
              },
              "ball": "Friend_1",
              "camera": "on Friend_1; from -5; distance 8.5; tilt 4",
            }
            """);
        var before = File.ReadAllText(folder.PathOf(path));
        var original = new PreviewScenarioLoader(new ContentFolder(folder.Path)).Load(path);
        using (var game = new TestGame(new() { ContentPath = folder.Path }))
        {
            game.ExpectError("Fail snapshot preview: nothing is staged.");
            game.Game.Start(ToolScenes.Find(new("preview-authoring"), game.Content));
            game.Run(1f);
            // Pages through the previews until this one comes up. The loop has no other exit, so
            // the file must be in the folder before the game starts.
            while (!game.Shows("level-27 "))
                game.Tap(">");

            // Nothing is staged yet: the scenario is left as it is.
            game.Tap("SNAPSHOT");
            Assert.True(game.HasLogged("nothing is staged"));
            Assert.Equal(before, File.ReadAllText(folder.PathOf(path)));

            game.Tap("CAREER CARD");
            game.Run(1f);
            Assert.True(game.Get<PreviewDisplaySceneController>().IsCareerCardOpen);
            game.Tap("STAR CARD");
            game.Run(1f);
            Assert.False(game.Get<PreviewDisplaySceneController>().IsCareerCardOpen);
            Assert.True(game.Get<PreviewDisplaySceneController>().IsCelebritiesCardOpen);

            // Moves the selection on to Enemy_1, the part that the pad and the pose button then
            // act on.
            game.Tap("PART");
            Assert.True(game.Shows("Enemy_1 Stumble"));
            var pad = game.All<Label>().Single(label => label.Text == "DRAG TO MOVE").ScreenRect.Center;
            game.Drag(pad, pad + new Vector2(100f, 0f));
            game.Tap("POSE >");
            game.Tap("SNAPSHOT");
        }

        var after = File.ReadAllText(folder.PathOf(path));
        var changed = after.Split('\n').Except(before.Split('\n')).ToList();
        Assert.Single(changed);
        Assert.Contains("\"Enemy_1\": \"", changed[0]);
        Assert.Contains("; at ", changed[0]);

        var scenario = new PreviewScenarioLoader(new ContentFolder(folder.Path)).Load(path);
        var (moved, was) = (scenario.EnemyPlayerPositions.Single(), original.EnemyPlayerPositions.Single());
        // Dragging the pad by 100 pixels should move the figure by about one unit. The distance is
        // taken between two loads of the file, so rounding in the text is included.
        Assert.InRange(Vector3.Distance(moved.Pos, was.Pos), 0.9f, 1.1f);
        Assert.NotEqual(was.AnimationName, moved.AnimationName);
        // The friend was never selected, so its entry must load exactly as it did before.
        Assert.Equal(original.FriendPlayerPositions, scenario.FriendPlayerPositions);
    }

    /// <summary>
    /// Copies the whole content tree, subfolders included, into a new temporary folder. The caller
    /// owns the result and must dispose it. File.Copy does not overwrite, which suits a folder that
    /// starts out empty.
    /// </summary>
    internal static TemporaryFolder CopyOfContent()
    {
        var folder = new TemporaryFolder();
        var source = ContentFolder.Locate().Root;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = folder.PathOf(Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return folder;
    }
}
