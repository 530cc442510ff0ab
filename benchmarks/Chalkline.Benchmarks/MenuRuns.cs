using Oskra.TorvekSDK.Runtime;
using Zorvane.SceneFader;

namespace Chalkline.Benchmarks;

/// <summary>The way from the main menu into a match: the game's work while the curtain hides the screen.</summary>
public static class SceneLoad
{
    /// <summary>Opens the match from the menu and plays its level to the win, drawing every frame.</summary>
    /// <returns>
    /// The seconds that the frames from the curtain's close to the end of its lift took beyond an ordinary frame of that
    /// run, the median one. Drawing is counted with the game's work: the first frames of a match paint and send their
    /// pictures and build their shaders, and the player waits for that as much as for the scene to be built.
    /// </returns>
    public static double WorkBehindTheCurtain()
    {
        // The window opens on the publisher's screen, which starts the outside services' hub and waits for it before the
        // game boots; the harness starts at the game's services, so the hub is started and waited for as that screen
        // does, rather than by the match's first report behind the curtain.
        using var game = MainMenu.Open(new() { IsDrawn = true }, prepare: game =>
        {
            var hub = Torvek.Instance;
            game.Until(() => hub.Initialized);
        });
        game.UntilScene(SceneType.MainMenu);
        // The window draws the menu from its first frame, and a player sees it for a while before they can press anything:
        // its pictures, and the draw states that it and the match share, are ready before the curtain falls.
        using var timer = new FrameTimer(game) { IsRecording = false };
        game.Run(1f);

        var curtain = game.Get<SceneFaderController>();
        var handOver = game.Get<GameLevelTransitionData>();
        handOver.GameplayProgressionServiceType = GameplayProgressionServiceType.Career;
        var level = game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID("level-4")!;
        handOver.SeasonLevelData = game.Get<SeasonLevelDataConstructor>().ConstructDataForGame(new()
        {
            LevelID = level.LevelID,
            FriendClubType = level.DesiredFriendClubType,
            EnemyClubType = level.DesiredEnemyClubType,
            FriendsPlayersIDs = level.FriendPlayers,
            EnemyPlayersIDs = level.EnemyPlayers,
        }, 0, 0, 0, level);
        var load = game.Get<SceneLoader>().LoadScene((int)SceneType.GameScene);

        var frames = new List<double>();
        timer.IsRecording = true;
        while (!load.IsCompleted || curtain.Shown)
        {
            timer.Restart();
            game.Step();
            if (curtain.Shown)
                frames.Add(timer.Sample().MedianFrame);
        }

        load.GetAwaiter().GetResult();
        var ordinary = FrameTimer.Median(frames);
        var work = frames.Sum(frame => Math.Max(frame - ordinary, 0.0));
        new LevelPlayer(game, level.LevelID).PlayOpenedMatch(Walkthrough.Load(level.LevelID).BestRun);
        return work;
    }
}

/// <summary>
/// How much dearer a menu frame becomes with a long career behind it. Both menus are looked at in the same spot, at the
/// start of the path, so that what differs is only how many seasons have been built.
/// </summary>
public static class MapGrowth
{
    // A menu frame is short, so a few busy seconds on the machine move one pair by a tenth; the middle of three pairs is
    // what the menus themselves cost.
    private const int Pairs = 3;

    public static double Ratio()
    {
        var ratios = new List<double>();
        float? spot = null;
        for (var pair = 0; pair < Pairs; pair++)
        {
            var (frame, start) = MenuFrame(seasons: 1, spot);
            spot = start;
            ratios.Add(MenuFrame(seasons: 50, spot).Frame / frame);
        }

        return FrameTimer.Median(ratios);
    }

    private static (double Frame, float Spot) MenuFrame(int seasons, float? spot)
    {
        using var game = MainMenu.Open(new() { IsDrawn = true }, prepare: game =>
        {
            Progress.WinCareer(game, (seasons - 1) * 10);
            game.SkipTutorials();
        });
        game.UntilScene(SceneType.MainMenu);
        var camera = game.All<MainMenuWorldCameraWidget>().Single(camera => camera.IsLive);
        if (spot is { } z)
            camera.PositionCameraWithClamp(new(0f, 0f, z));

        using var timer = new FrameTimer(game) { IsRecording = false };
        game.Run(2f);
        timer.Restart();
        timer.IsRecording = true;
        game.Step(240);
        return (timer.Sample().MedianFrame, camera.RigZ);
    }
}
