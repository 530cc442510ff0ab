/*
 * Checks small helpers for formatting numbers and time spans, picking at random from lists, and
 * keeping one persistent singleton. The formatting tests need no engine, whereas the random and
 * singleton tests start one first. The singleton test follows a single instance through sleep and
 * destruction, so its steps depend on their order.
 */
using Helpers;

namespace Chalkline.Game.Tests.Core;

public class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding to three digits, so 999999 becomes 1000K and not 1M.
    /// Amounts from 1 to 999 keep the space before an empty suffix.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(7, "7 ")]
    [InlineData(999, "999 ")]
    [InlineData(1000, "1K")]
    [InlineData(12345, "12.3K")]
    [InlineData(123456, "123K")]
    [InlineData(999999, "1000K")]
    [InlineData(2500000, "2.5M")]
    [InlineData(1e21, "1E+21")]
    public void AmountsAreShortened(double amount, string text) => Assert.Equal(text, amount.ToMetricNumeral());

    [Fact]
    public void NumbersAndSpansAreWrittenOut()
    {
        Assert.Equal("MCMXCIV", RomanNumeralConverter.ToRoman(1994));
        Assert.Equal("75m 5s", DateTimeUtilities.TimeSpanToStringLabels(new(1, 15, 5)));
        Assert.Equal("2-3-04-05", new TimeSpan(2, 3, 4, 5).FormatedDateTime("-"));
        // The last digit picks the form, but 12 takes the third although it ends in 2.
        Assert.Equal(["21 a", "12 c", "23 b"], new[] { 21, 12, 23 }.Select(number => number.DeclOfNum("a", "b", "c")));
    }

    [Fact]
    public void RandomPicksReachEveryAllowedValueAndNoOther()
    {
        using var game = new TestEngine();
        List<int> items = [0, 1, 2, 3];

        Assert.Equal(items, Seen(() => items.GetRandom()));
        Assert.Equal([0, 1, 3], Seen(() => items.GetRandomIndexWithout(2)));
        Assert.Equal(items, Seen(() => items.GetShuffledList()[0]));
        Assert.Null(new List<string>().GetRandom());
        Assert.Equal([0, 3, -1], [items.ClampWithSize(-3), items.ClampWithSize(9), new List<int>().ClampWithSize(0)]);

        // With four equally likely values, 100 draws miss a given one with a chance of 0.75^100,
        // about 3 in 10^13.
        static int[] Seen(Func<int> pick) => [.. Enumerable.Range(0, 100).Select(_ => pick()).Distinct().Order()];
    }

    [Fact]
    public void APersistentSingletonIsMadeOnceWokenWhenAsleepAndReplacedWhenDestroyed()
    {
        using var game = new TestEngine();
        var first = EachSecondManager.Instance;
        first.SetInactive();

        Assert.Same(first, EachSecondManager.Instance);
        Assert.Same(first, game.The<EachSecondManager>());

        first.Node.Destroy();
        Assert.NotSame(first, EachSecondManager.Instance);
        Assert.Equal("EachSecondManager", Assert.Single(game.Root.Children).Name);
    }
}
