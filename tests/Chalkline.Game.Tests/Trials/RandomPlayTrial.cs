using Xunit.Abstractions;

namespace Chalkline.Game.Tests.Trials;

/// <summary>
/// A random player over every screen, from the first start or the main menu on: nothing throws, and no screen holds the player.
/// </summary>
public class RandomPlayTrial(ITestOutputHelper output)
{
    // Levels won before the menu opens: a first start, which chooses its player first, a new player, one a win short of the
    // celebrities, and one a win short of a season's end.
    private static readonly int?[] WonBefore = [null, 0, 4, 9];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Trial.Count("TRIAL_SEEDS", brief: WonBefore.Length))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoScreenThrowsOrHoldsThePlayer(int seed)
    {
        var (won, options) = (WonBefore[seed % WonBefore.Length], new TestOptions { Seed = seed, FrameRate = 30 });
        using var game = won is { } levels
            ? MainMenu.Open(options, prepare: levels > 0 ? game => game.WinCareerLevels(levels) : null)
            : TestGame.Boot(options);
        var player = new RandomPlayer(game, seed);
        player.PlayUntil((int)(Trial.Minutes(brief: 2f) * 60f * game.Options.FrameRate));

        var rate = (float)game.Options.FrameRate;
        output.WriteLine((won is null ? "First start; " : $"{won} won before; ") + string.Join(", ", player.Frames.OrderByDescending(screen => screen.Value)
            .Select(screen => $"{screen.Key} {100.0 * screen.Value / player.Played:0.0}%"))
            + $"; longest with nothing to press {player.LongestWithoutWayOut.Frames / rate:0.0} s ({player.LongestWithoutWayOut.Screen}),"
            + $" longest on one screen {player.LongestStay.Frames / rate:0.0} s ({player.LongestStay.Screen}).");
    }
}
