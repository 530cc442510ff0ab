/*
 * Level goals are checked against made-up statistics, without running a game. A Play describes
 * what happened in a level and turns it into LevelGameplayStatisticsData; GoalProcessorFactory
 * makes a processor for a goal, TryToCompleteGoal judges the statistics, and IsCompleted gives the
 * verdict. One test covers each kind of goal from the table of cases, and one gives the same
 * processors two sets of statistics in a row to see which verdicts can be taken back. The last
 * reads the authored levels and checks the wording of their distance goals.
 */
namespace Chalkline.Game.Tests.Match;

public class GoalTests
{
    private const BallThrowScoreType Bank = BallThrowScoreType.BankShot;
    private const BallThrowScoreType Clean = BallThrowScoreType.SuccessShot;
    private const DistanceCompareType More = DistanceCompareType.MoreThan;
    private const DistanceCompareType Less = DistanceCompareType.LessThan;

    /// <summary>What a playing of a level has done so far.</summary>
    public sealed record Play(
        bool Won = false, int Restarts = 0, int Dunks = 0, (BallThrowScoreType Kind, float From)[]? Shots = null, (BallPassType Kind, float Length)[]? Passes = null)
    {
        /// <summary>
        /// Builds new statistics on each call, so processors never share them through a Play.
        /// Events go in by kind, the win first, and a Play cannot express any other order between
        /// kinds.
        /// </summary>
        public LevelGameplayStatisticsData Statistics()
        {
            // Initialize comes before the first event is added.
            var statistics = new LevelGameplayStatisticsData();
            statistics.Initialize();
            if (Won)
                statistics.AddStatisticForLevelCompletion();
            for (var i = 0; i < Restarts; i++)
                statistics.AddStatisticForRestart();
            for (var i = 0; i < Dunks; i++)
                statistics.AddStatisticForDunksSuccess(new());
            // The failed dunk, shot and pass go in unconditionally, so a goal that counted
            // attempts instead of successes would be met in the cases that expect a miss.
            statistics.AddStatisticForDunksFail();
            // The arrays default to null because an optional parameter needs a constant; null
            // counts as no shots.
            foreach (var (kind, from) in Shots ?? [])
                statistics.AddStatisticForThrowDataSuccess(new() { ThrowScoreType = kind, ScoreDistance = from });
            statistics.AddStatisticForThrowDataFailed();
            foreach (var (kind, length) in Passes ?? [])
                statistics.AddStatisticForPassSuccess(new() { BallPassType = kind, Distance = length });
            statistics.AddStatisticForPassFail();
            return statistics;
        }
    }

    // Each kind of goal, once met and once missed, with the bounds where they matter. Every play has a failed dunk, shot and pass.
    public static TheoryData<string, GameGoalBasic, Play, bool> Cases => new()
    {
        { "the win", new GameGoalCompleteLevel(), new(Won: true), true },
        { "no win yet", new GameGoalCompleteLevel(), new(Dunks: 2), false },
        { "never failed", new GameGoalCompleteLevelWithoutFails(), new(Won: true), true },
        { "failed once", new GameGoalCompleteLevelWithoutFails(), new(Won: true, Restarts: 1), false },
        { "a dunk", new GameGoalDunk(), new(Dunks: 1), true },
        { "only a missed dunk", new GameGoalDunk(), new(), false },
        { "a bank shot", new GameGoalScoreSpecificType(Bank), new(Shots: [(Clean, 5f), (Bank, 5f)]), true },
        { "clean shots only", new GameGoalScoreSpecificType(Bank), new(Shots: [(Clean, 5f)]), false },
        { "no basket", new GameGoalScoreSpecificType(Bank), new(), false },
        { "from beyond", new GameGoalScoreSpecificDistance(More, 7f), new(Shots: [(Clean, 7.01f)]), true },
        { "from exactly the distance", new GameGoalScoreSpecificDistance(More, 7f), new(Shots: [(Clean, 7f)]), false },
        { "from within", new GameGoalScoreSpecificDistance(Less, 7f), new(Shots: [(Clean, 6.9f)]), true },
        { "not from within", new GameGoalScoreSpecificDistance(Less, 7f), new(Shots: [(Clean, 7f)]), false },
        { "two bank shots", new GameGoalScoreSpecificTypeWithAmount(Bank, 2), new(Shots: [(Bank, 5f), (Clean, 5f), (Bank, 9f)]), true },
        { "one bank shot of two", new GameGoalScoreSpecificTypeWithAmount(Bank, 2), new(Shots: [(Bank, 5f), (Clean, 5f)]), false },
        { "more passes", new GameGoalPassAmount(More, 2), new(Passes: [(BallPassType.Straight, 5f), (BallPassType.Straight, 5f), (BallPassType.Curve, 5f)]), true },
        { "not more passes", new GameGoalPassAmount(More, 2), new(Passes: [(BallPassType.Straight, 5f), (BallPassType.Straight, 5f)]), false },
        { "as few passes", new GameGoalPassAmount(Less, 2), new(Passes: [(BallPassType.Straight, 5f), (BallPassType.Straight, 5f)]), true },
        { "too many passes", new GameGoalPassAmount(Less, 2), new(Passes: [(BallPassType.Straight, 5f), (BallPassType.Straight, 5f), (BallPassType.Curve, 5f)]), false },
        { "bounce passes", new GameGoalPassAmountWithType(BallPassType.Curve, 2), new(Passes: [(BallPassType.Curve, 5f), (BallPassType.Straight, 5f), (BallPassType.Curve, 5f)]), true },
        { "straight passes", new GameGoalPassAmountWithType(BallPassType.Curve, 2), new(Passes: [(BallPassType.Curve, 5f), (BallPassType.Straight, 5f)]), false },
        { "a pass of exactly the length", new GameGoalPassDistance(More, 7f), new(Passes: [(BallPassType.Straight, 7f)]), true },
        { "only shorter passes", new GameGoalPassDistance(More, 7f), new(Passes: [(BallPassType.Straight, 6.9f)]), false },
        { "a short pass", new GameGoalPassDistance(Less, 7f), new(Passes: [(BallPassType.Straight, 12f), (BallPassType.Straight, 7f)]), true },
        { "only long passes", new GameGoalPassDistance(Less, 7f), new(Passes: [(BallPassType.Straight, 7.1f)]), false },
    };

    /// <summary>
    /// The cases fix how each bound is read. A shot from exactly 7 meets neither "more than 7" nor
    /// "less than 7", while a pass of exactly 7 meets both. For pass counts with a bound of 2,
    /// "more" needs 3 and "less" still accepts 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindOfGoalIsMetOnlyByWhatItAsksFor(string play, GameGoalBasic goal, Play done, bool isMet)
    {
        // A new processor for each case, since a verdict can outlast the statistics it came from,
        // as the next test shows.
        var processor = GoalProcessorFactory.CreateProcessor(goal)!;
        processor.TryToCompleteGoal(done.Statistics());
        Assert.True(processor.IsCompleted() == isMet, $"{goal.GetType().Name} after {play}");
    }

    [Fact]
    public void OnlyTheTwoGoalsThatCountAgainstThePlayerCanBeLost()
    {
        var twoPasses = new Play(Passes: [(BallPassType.Straight, 5f), (BallPassType.Straight, 5f)]).Statistics();
        var fewPasses = GoalProcessorFactory.CreateProcessor(new GameGoalPassAmount(Less, 1))!;
        var noFails = GoalProcessorFactory.CreateProcessor(new GameGoalCompleteLevelWithoutFails())!;
        var longPass = GoalProcessorFactory.CreateProcessor(new GameGoalPassDistance(More, 4f))!;
        var empty = new Play().Statistics();
        // The first round: two passes of 5 satisfy the long pass goal of 4, while the other two
        // goals start from a play without passes or restarts.
        foreach (var processor in (IGameGoalProcessor[])[fewPasses, noFails, longPass])
            processor.TryToCompleteGoal(processor == longPass ? twoPasses : empty);

        // The second round speaks against all three goals: two passes exceed the limit of 1, there
        // is a restart, and no pass reaches 4. The first two must end unmet, but the long pass
        // stays met because it was made once.
        var later = new Play(Restarts: 1, Passes: [(BallPassType.Straight, 1f), (BallPassType.Straight, 1f)]).Statistics();
        foreach (var processor in (IGameGoalProcessor[])[fewPasses, noFails, longPass])
            processor.TryToCompleteGoal(later);

        Assert.Equal((false, false, true), (fewPasses.IsCompleted(), noFails.IsCompleted(), longPass.IsCompleted()));
    }

    // A player reads the goal, not the rule: a distance is worth nothing without its unit, and the arc stands 13.5 m out.
    [Fact]
    public void EveryAuthoredDistanceGoalSaysHowFarInMetres()
    {
        // Pairs each goal with its level's ID, so that a failure can name the level.
        var goals = UniqueLevelsCollectionConfig.Load(ContentFolder.Locate()).AllLevels
            .SelectMany(level => level.GameGoalsCollection!.Select(goal => (level.LevelID, goal)));

        Assert.All(goals, entry =>
        {
            var (level, goal) = entry;
            // The first arm must stay ahead of the second, which would match the same goal: "a
            // three" already tells the player the distance, so no number is demanded. The cast
            // gives the switch its nullable type, and null means there is nothing to check.
            var distance = goal switch
            {
                GameGoalScoreSpecificDistance(More, 13.5f) when goal.Description.Contains("a three") => (float?)null,
                GameGoalScoreSpecificDistance shot => shot.ThrowDistance,
                GameGoalPassDistance pass => pass.Distance,
                _ => null,
            };
            // Invariant formatting keeps the decimal point on every machine: 7.5 must appear as
            // "7.5 m", and 7 as "7 m".
            if (distance is { } metres)
                Assert.True(goal.Description.Contains(FormattableString.Invariant($"{metres} m")), $"{level}: {goal.Description}");
        });
    }
}
