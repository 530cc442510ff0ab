namespace Chalkline.Harness;

/// <summary>Prepares a player's progress as the match would leave it: wins recorded one after another, seasons added as they end.</summary>
public static class Progress
{
    /// <summary>Wins the first career levels in order, each with the stars given round and round.</summary>
    public static void WinCareer(TestGame game, int wins, params int[] stars)
    {
        var career = game.Get<CareerService>();
        career.TryToBuildFirstSeason();
        for (var win = 0; win < wins; win++)
        {
            var level = new SeasonLevelData { SeasonIndex = win / 10, LevelIndexInSeason = win % 10, LevelIndexInGame = win };
            career.TryToProgressSeason(level, stars.Length == 0 ? 3 : stars[win % stars.Length]);
            career.TryToExpandSeasonsSaveData(level);
        }
    }
}
