namespace Chalkline.Game.Tests.Trials;

/// <summary>The data folder fills up, or goes away, in the middle of a match: each failed write is logged and play goes on.</summary>
public class UnwritableDataTrial
{
    private const string Level = "level-4";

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
            game.Replay(Level);
            Assert.True(game.IsAiming);
        }
        finally
        {
            Mend(game.Data.Root);
        }

        // Room again: the next save lands.
        game.Get<ISaveLoadSystem>().Save<EnergySaveData>(SaveDataIds.ENERGY);
        Assert.True(game.Data.Exists("Energy.dat"));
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
