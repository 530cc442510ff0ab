using Xunit.Abstractions;

namespace Chalkline.Game.Tests.Trials;

/// <summary>
/// The data folder fills up, or goes away, in the middle of play: each failed write is logged and play goes on, through a
/// match and over every screen.
/// </summary>
public class UnwritableDataTrial(ITestOutputHelper output)
{
    private const string Level = "level-4";

    // When the folder breaks in the random play: after the menu has been seen and a match or two begun.
    private const float BreakingMinutes = 0.5f;

    public static TheoryData<string> Failures => ["full", "gone"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AMatchPlaysOnWhenNothingCanBeSaved(string failure)
    {
        using var game = TestGame.WithServices();
        game.ExpectError("Error writing to file");
        game.ExpectError("cannot be written");
        var player = new LevelPlayer(game, Level);
        var breakFolder = failure == "full" ? (Action<string>)Fill : TakeAway;
        var told = false;
        // The toast begins to fade in as the first write fails.
        game.Get<ISaveLoadSystem>().OnSavingFailed.Add(() =>
            told |= game.All<FlyingMessageWidget>().Any(toast => toast.IsPending && game.All<Label>().Any(label => label.Text == SaveRetryService.CannotSaveMessage)));
        player.Aiming += (route, stroke) =>
        {
            if ((route.Act, stroke) == (1, 0))
                breakFolder(game.Data.Root);
        };

        try
        {
            var unmet = player.PlayLevel(Walkthrough.Load(Level).BestRun);

            Assert.Empty(unmet);
            Assert.True(game.HasLogged("Error writing to file"));
            Assert.True(told, "The player was not told that progress cannot be saved.");
            game.Replay(Level);
            Assert.True(game.IsAiming);
        }
        finally
        {
            Mend(game.Data.Root);
        }

        // Room again: within a few seconds every record is on disk as the game holds it, the won level and its coins too.
        var saves = game.Get<ISaveLoadSystem>();
        Assert.True(saves.HasUnsavedRecords);
        game.Run(6f);
        Assert.False(saves.HasUnsavedRecords);
        var formatter = new BinaryDataFormatter();
        foreach (var (id, record) in game.Get<ISaveDataProvider>().AllData.Where(entry => game.Data.Exists($"{entry.Key}.dat")))
            Assert.True(formatter.Serialize(record) == game.Data.ReadText($"{id}.dat"), $"{id} on disk is not what the game holds.");
        Assert.True(game.Get<CareerService>().RequestSeasonSaveData(0)!.SeasonLevelsProgressionCollection.Count > 0);
        Assert.Empty(Directory.EnumerateFiles(game.Data.Root, "*.tmp"));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void EveryScreenPlaysOnWhenNothingCanBeSaved(string failure)
    {
        using var game = MainMenu.Open(new() { FrameRate = 30 }, prepare: game => game.WinCareerLevels(4));
        game.ExpectError("Error writing to file");
        game.ExpectError("cannot be written");
        var player = new RandomPlayer(game, seed: failure == "full" ? 1 : 2);
        var (breakAt, frames) = ((int)(BreakingMinutes * 60f * game.Options.FrameRate), (int)(Trial.Minutes(brief: 2f) * 60f * game.Options.FrameRate));

        try
        {
            player.PlayUntil(breakAt);
            (failure == "full" ? (Action<string>)Fill : TakeAway)(game.Data.Root);
            player.PlayUntil(frames);
        }
        finally
        {
            Mend(game.Data.Root);
        }

        Assert.True(game.HasLogged("Error writing to file"), $"Nothing was saved after the folder broke, over {string.Join(", ", player.Frames.Keys)}.");
        var failedWrites = game.LogLines.Count(line => line.Level == LogLevel.Error);
        output.WriteLine($"{failedWrites} files could not be written, each named once in the log, over {player.Frames.Count} screens: {string.Join(", ", player.Frames.Keys.Order())}.");
    }

    private static void Mend(string folder)
    {
        if (File.Exists(folder))
        {
            File.Delete(folder);
            Directory.CreateDirectory(folder);
        }

        foreach (var draft in Directory.EnumerateFiles(folder, "*.tmp"))
            File.Delete(draft);
    }

    // Every write that replaces a file goes through a draft beside it; a draft that leads to the full device cannot be written.
    private static void Fill(string folder)
    {
        var names = Directory.EnumerateFiles(folder, "*.dat").Select(Path.GetFileName)
            .Concat(["Career.dat", "CareerSeasons.dat", "Levels.dat", "Energy.dat", "Resources.dat", "preferences.json"]).Distinct();
        foreach (var name in names)
        {
            var draft = Path.Combine(folder, name + ".tmp");
            File.Delete(draft);
            File.CreateSymbolicLink(draft, "/dev/full");
        }
    }

    // A folder that is no longer there, and a file in its place, refuse every write, to anyone.
    private static void TakeAway(string folder)
    {
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }
}
