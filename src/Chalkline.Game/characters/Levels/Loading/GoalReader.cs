/*
 * Turns one line of text into a typed goal and the label shown for it. The public Read cuts off
 * any wording after a colon, lets the private Read take the goal's words from a Phrase, and checks
 * that none are left over. Without wording of its own the goal goes to Describe, which builds an
 * English sentence with the help of Shots and Passes. A new kind of goal therefore needs an arm in
 * both switches, or it will be labelled as a plain win.
 */
using static System.FormattableString;

/// <summary>Reads a goal such as <c>passes Curve 2</c>, and words it unless a text follows a colon.</summary>
internal static class GoalReader
{
    public static GameGoalBasic Read(string? text, FileField field)
    {
        // At most two parts are made, so "passes Curve 2: Bounce: twice" keeps "Bounce: twice" as
        // its wording. Nothing after the colon counts as no wording, and a null text fails in Word
        // as something missing.
        var parts = (text ?? "").Split(':', 2, StringSplitOptions.TrimEntries);
        var phrase = new Phrase(parts[0], field);
        var goal = Read(phrase);
        phrase.End();
        return goal with { Description = parts is [_, { Length: > 0 } wording] ? wording : Describe(goal) };
    }

    /// <summary>
    /// The guarded arms must stand before the plain arm for the same word. NextIs only peeks, so
    /// when a guard fails the word is still there for the next arm, while Skip takes "Floor" just
    /// before the error is thrown.
    /// </summary>
    private static GameGoalBasic Read(Phrase phrase) => phrase.Word() switch
    {
        "win" => new GameGoalCompleteLevel(),
        "flawless" => new GameGoalCompleteLevelWithoutFails(),
        "dunk" => new GameGoalDunk(),
        "shot" when phrase.NextIs<DistanceCompareType>() =>
            new GameGoalScoreSpecificDistance(phrase.Name<DistanceCompareType>(), phrase.Number()),
        "shot" => new GameGoalScoreSpecificType(phrase.Name<BallThrowScoreType>()),
        "shots" => new GameGoalScoreSpecificTypeWithAmount(phrase.Name<BallThrowScoreType>(), phrase.Count()),
        "pass" => new GameGoalPassDistance(phrase.Name<DistanceCompareType>(), phrase.Number()),
        "passes" when phrase.NextIs<DistanceCompareType>() => new GameGoalPassAmount(phrase.Name<DistanceCompareType>(), phrase.Count()),
        "passes" when phrase.Skip(nameof(BallPassType.Floor)) => throw phrase.Error("no pass counts as Floor; a bounce pass is Curve"),
        "passes" => new GameGoalPassAmountWithType(phrase.Name<BallPassType>(), phrase.Count()),
        _ => throw phrase.Error("a goal is win, flawless, dunk, shot, shots, pass or passes"),
    };

    /// <summary>
    /// Arm order matters for pass amounts: MoreThan 2 becomes "Make 3 passes" and MoreThan 0 "Make
    /// a pass", while a zero with another comparison reaches "Win without a pass". Invariant keeps
    /// a decimal point in distances whatever the culture.
    /// </summary>
    private static string Describe(GameGoalBasic goal) => goal switch
    {
        GameGoalCompleteLevelWithoutFails => "Win without a restart",
        GameGoalDunk => "Score a dunk",
        GameGoalScoreSpecificType(var kind) => $"Score {Shots(kind, 1)}",
        GameGoalScoreSpecificTypeWithAmount(var kind, var amount) => $"Score {Shots(kind, amount)}",
        GameGoalScoreSpecificDistance(DistanceCompareType.MoreThan, var distance) => Invariant($"Score from beyond {distance} m"),
        GameGoalScoreSpecificDistance(_, var distance) => Invariant($"Score from inside {distance} m"),
        GameGoalPassDistance(DistanceCompareType.MoreThan, var distance) => Invariant($"Make a pass of {distance} m or more"),
        GameGoalPassDistance(_, var distance) => Invariant($"Make a pass of {distance} m or less"),
        GameGoalPassAmount(DistanceCompareType.MoreThan, var amount) => $"Make {Passes("", amount + 1)}",
        GameGoalPassAmount(_, 0) => "Win without a pass",
        GameGoalPassAmount(_, var amount) => $"Use at most {amount} {(amount == 1 ? "pass" : "passes")}",
        GameGoalPassAmountWithType(BallPassType.Straight, var amount) => $"Make {Passes("straight ", amount)}",
        GameGoalPassAmountWithType(_, var amount) => $"Make {Passes("bounce ", amount)}",
        _ => "Win the match",
    };

    /// <summary>
    /// BankShot with 1 gives "a bank shot" and with 2 gives "2 bank shots"; a kind without its own
    /// arm is called a clean shot.
    /// </summary>
    private static string Shots(BallThrowScoreType kind, int amount)
    {
        var name = kind switch
        {
            BallThrowScoreType.BankShot => "bank shot",
            BallThrowScoreType.RimSpin => "rim spin",
            _ => "clean shot",
        };
        return amount == 1 ? $"a {name}" : $"{amount} {name}s";
    }

    private static string Passes(string kind, int amount) => amount == 1 ? $"a {kind}pass" : $"{amount} {kind}passes";
}
