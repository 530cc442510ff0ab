/*
 * Each level's recorded walkthrough is replayed in a real game to show that the level can be won
 * as intended. A theory in a nested class gets its level names from Share and hands each one to
 * Check. Check loads the walkthrough once and uses it for three separate playings, each with its
 * own TestGame, LevelPlayer, frame rate and seed. Inside a playing the checks share one game and
 * run in order: the best run comes first, and the two checks that play on after it open the match
 * anew.
 */
namespace Chalkline.Game.Tests.Levels;

/// <summary>Plays every level from its recorded strokes. The levels are dealt out over several classes, which run side by side.</summary>
public static class LevelPlayTests
{
    /// <summary>
    /// Must equal the number of nested classes, which count from 0. The level at index 10 goes to
    /// class 10 % 8 = 2, and a remainder without a class would leave its levels unplayed.
    /// </summary>
    private const int Shares = 8;

    // Twelve pixels of a 540 by 960 window.
    private const float Slip = 24f;

    public static TheoryData<string> Share(int share) => [.. ContentFolder.Locate().List(UniqueLevelsCollectionConfig.Folder)
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Where((_, index) => index % Shares == share)];

    private static void Check(string levelId)
    {
        Assert.True(File.Exists(Walkthrough.PathOf(levelId)), $"{levelId} has no recorded strokes");
        var walkthrough = Walkthrough.Load(levelId);
        Play(levelId, new() { FrameRate = 60, Seed = 1 }, (game, player) =>
        {
            EarnsThreeStars(player, walkthrough);
            EndsInTheLead(game, levelId);
        });
        Play(levelId, new() { FrameRate = 20, Seed = 2 }, (game, player) =>
        {
            EarnsThreeStars(player, walkthrough);
            EveryBranchCanBeFinished(game, player, walkthrough);
            if (!game.Get<UniqueLevelsCollectionConfigProvider>().IsTutorialLevel(levelId))
                ShootingAtOnceFallsShort(game, player.Level, walkthrough);
        });
        Play(levelId, new() { FrameRate = 20, Seed = 3 }, (_, player) =>
        {
            // Plays the best run four times, off by 24 units in one direction each time. The unmet
            // goals that PlayLevel returns are dropped, so a lost star alone does not fail this
            // check.
            foreach (var error in (Vector2[])[new(-Slip, 0f), new(Slip, 0f), new(0f, -Slip), new(0f, Slip)])
                player.PlayLevel(walkthrough.BestRun, error);
        });
    }

    private static void Play(string levelId, TestOptions options, Action<TestGame, LevelPlayer> check)
    {
        using var game = TestGame.WithServices(options);
        check(game, new(game, levelId));
    }

    private static void EarnsThreeStars(LevelPlayer player, Walkthrough walkthrough)
    {
        var unmet = player.PlayLevel(walkthrough.BestRun);
        Assert.True(unmet is [], $"The first routes of {walkthrough.LevelId} leave goals unmet: {string.Join(", ", unmet)}");
    }

    // A match is won on the score board too, not with a tie or a deficit under "VICTORY!"; a drill plays for no score.
    private static void EndsInTheLead(TestGame game, string levelId)
    {
        if (game.Get<UniqueLevelsCollectionConfigProvider>().IsTutorialLevel(levelId))
            return;
        var score = game.Get<GameScoreService>().GetScoreData();
        // A tie fails as well: 80-80 is not a lead.
        Assert.True(score.Friend.Points > score.Enemy.Points, $"{levelId} is won at {score.Friend.Points}-{score.Enemy.Points}");
    }

    private static void EveryBranchCanBeFinished(TestGame game, LevelPlayer player, Walkthrough walkthrough)
    {
        // A fresh scene: the won level's pop-up would take the strokes.
        game.OpenMatch(walkthrough.LevelId);
        foreach (var route in walkthrough.OtherBranches)
            player.PlayAct(route);

        var reached = player.Level.GameActs.Select(act => act.StartGameAction).ToList();
        foreach (var (index, act) in player.Level.GameActs.Index())
            Follow(act.StartGameAction, $"act {index}, {act.StartGameAction.PlayerWhoCatchedBall}");

        // Walks the plays depth first and builds the path for the failure message. A play is noted
        // as reached before the walk enters it, which ends the recursion when plays lead back to
        // each other.
        void Follow(ModularGameActionImproved play, string path)
        {
            foreach (var next in play.PotentialGameActions)
            {
                var onward = $"{path} to {next.PlayerWhoCatchedBall}";
                // Comes before the test for plays already reached, because a second way into the
                // same play must have been taken too.
                Assert.True(player.TakenBranches.Contains((play, next)), $"No route of {walkthrough.LevelId} goes {onward}");
                if (reached.Contains(next))
                    continue;

                reached.Add(next);
                Follow(next, onward);
            }
        }
    }

    // Each act gets the very shot that ends it in the best run, so a goal for a kind of shot does not pass the level by itself.
    private static void ShootingAtOnceFallsShort(TestGame game, GameLevelConfig level, Walkthrough walkthrough)
    {
        game.OpenMatch(level.LevelID);
        game.Get<EnergyResourceService>().AddResource(level.GameActs.Count);
        // Throws the last stroke of each route in turn. Any stops at the first throw that does not
        // win: if the second of three fails, the third is never thrown and the level passes, as it
        // cannot be won this way.
        if (walkthrough.BestRun.Any(route => game.Throw(route.Strokes[^1]) != Outcome.Won))
            return;

        // The index equals the count only when the last act is behind, so the stars are not read
        // before the level is over.
        game.Until(() => game.Runner.ActIndex == level.GameActs.Count);
        var stars = game.Get<GameGoalsService>().ExtractGameGoalsResultStars();
        Assert.True(stars < GameLevelConfig.GoalCount, $"Shooting at once earns three stars on {level.LevelID}");
    }

    public sealed class Share0
    {
        /// <summary>
        /// MemberType is needed because Share belongs to the outer class, while MemberData looks in
        /// the test's own class by default. The 0 becomes the share argument and must match the
        /// class's number.
        /// </summary>
        [Theory, MemberData(nameof(Share), 0, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share1
    {
        [Theory, MemberData(nameof(Share), 1, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share2
    {
        [Theory, MemberData(nameof(Share), 2, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share3
    {
        [Theory, MemberData(nameof(Share), 3, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share4
    {
        [Theory, MemberData(nameof(Share), 4, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share5
    {
        [Theory, MemberData(nameof(Share), 5, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share6
    {
        [Theory, MemberData(nameof(Share), 6, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }

    public sealed class Share7
    {
        [Theory, MemberData(nameof(Share), 7, MemberType = typeof(LevelPlayTests))]
        public void PlaysAsRecorded(string levelId) => Check(levelId);
    }
}
