using Xunit.Abstractions;

namespace Chalkline.Game.Tests.Trials;

/// <summary>A random player over every screen, from the main menu on: nothing throws, and no screen holds the player.</summary>
public class RandomPlayTrial(ITestOutputHelper output)
{
    // Longer than any curtain, cut-scene or throw, shorter than a player's patience.
    private const float StuckSeconds = 90f;

    // Levels won before the menu opens: a new player, one a win short of the celebrities, one a win short of a season's end.
    private static readonly int[] WonBefore = [0, 4, 9];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Trial.Count("TRIAL_SEEDS", brief: 3))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoScreenThrowsOrHoldsThePlayer(int seed)
    {
        var won = WonBefore[seed % WonBefore.Length];
        using var game = MainMenu.Open(new() { Seed = seed, FrameRate = 30 }, prepare: won > 0 ? game => game.WinCareerLevels(won) : null);
        var player = new RandomPlayer(game, seed);
        var frames = (int)(Trial.Minutes(brief: 2f) * 60f * game.Options.FrameRate);
        var sinceWayOut = 0;

        while (player.Played < frames)
        {
            var before = player.Played;
            player.Act();
            sinceWayOut = player.HasWayOut ? 0 : sinceWayOut + player.Played - before;
            Assert.True(sinceWayOut < StuckSeconds * game.Options.FrameRate,
                $"Nothing could be pressed for {StuckSeconds} s on {player.Screen}, frame {player.Played}.");
        }

        output.WriteLine($"{won} won before; " + string.Join(", ", player.Frames.OrderByDescending(screen => screen.Value)
            .Select(screen => $"{screen.Key} {100.0 * screen.Value / player.Played:0.0}%")));
    }
}
