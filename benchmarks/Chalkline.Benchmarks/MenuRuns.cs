using System.Diagnostics;
using Oskra.TorvekSDK.Runtime;
using Zorvane.SceneFader;

namespace Chalkline.Benchmarks;

/// <summary>The way from the main menu into a match: the game's work while the curtain hides the screen.</summary>
public static class SceneLoad
{
    private const string Level = "level-4";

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
        var load = OpenLevel(game, Level);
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
        new LevelPlayer(game, Level).PlayOpenedMatch(Walkthrough.Load(Level).BestRun);
        return work;
    }

    /// <summary>Has the menu open a career level as its card's PLAY does, through the scene loader.</summary>
    public static Task OpenLevel(TestGame game, string levelId)
    {
        var handOver = game.Get<GameLevelTransitionData>();
        handOver.GameplayProgressionServiceType = GameplayProgressionServiceType.Career;
        var level = game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(levelId)!;
        handOver.SeasonLevelData = game.Get<SeasonLevelDataConstructor>().ConstructDataForGame(new()
        {
            LevelID = level.LevelID,
            FriendClubType = level.DesiredFriendClubType,
            EnemyClubType = level.DesiredEnemyClubType,
            FriendsPlayersIDs = level.FriendPlayers,
            EnemyPlayersIDs = level.EnemyPlayers,
        }, 0, 0, 0, level);
        return game.Get<SceneLoader>().LoadScene((int)SceneType.GameScene);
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

/// <summary>
/// How the process's memory grows as a player goes from the menu to a level and back, over and over: its resident memory
/// in the menu after many rounds of a level's card, PLAY, a throw and QUIT, over the same after the first.
/// </summary>
public static class MemoryGrowth
{
    private const int Rounds = 40;

    // The fourth level of the career, the first after the tutorials: level-4 in the full arena.
    private const int LevelIndex = 3;

    // Every frame is drawn, at half the width of the other measurements so that forty rounds take minutes, not half an hour.
    private const int PictureWidth = 270;

    public static double Ratio()
    {
        using var game = MapPointer.OpenMenu(new() { IsDrawn = true, PictureWidth = PictureWidth }, prepare: game =>
        {
            game.Until(() => Torvek.Instance.Initialized);
            Progress.WinCareer(game, LevelIndex);
            game.SkipTutorials();
        });
        game.UntilScene(SceneType.MainMenu);
        using var drawing = new FrameTimer(game) { IsRecording = false };
        double? first = null;
        for (var round = 1; round <= Rounds; round++)
        {
            var level = MapPointer.CareerLevels(game).ElementAt(LevelIndex);
            MapPointer.Show(game, level);
            MapPointer.Tap(game, level);
            game.Until(() => MenuCards.IsOpen(game));
            game.Run(1f);
            game.Get<EnergyResourceService>().AddResource(1);
            game.Tap("PLAY");
            game.UntilScene(SceneType.GameScene);

            game.UntilAiming();
            game.Draw(new Stroke("rim"));
            game.UntilOutcome();
            game.Run(1f);
            game.Tap(game.All<IconButton>().Single(button => button.Name == "Settings"));
            game.Run(1f);
            game.Tap("QUIT");
            game.UntilScene(SceneType.MainMenu);

            // A player looks at the menu for a while before the next level's card.
            game.Run(2f);
            first ??= Resident();
        }

        return Resident() / first!.Value;
    }

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
