/*
 * Plays the rate prompt through taps and game time, from its opening to the answer and the stored
 * flag that keeps it from opening again. Open asks the controller for the prompt, lets the opening
 * run and returns the window. The last test leaves the opening to RatePopupAutoShower components
 * instead, and checks that several of them lead to a single window.
 */
using Zorvane.Features.RatePopup;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The one-time rate prompt. With <c>PICTURES</c> set, it saves its window in <c>PICTURES/sidelines</c>.</summary>
public sealed class RatePromptTests
{

    [Theory]
    [InlineData(-1, false)] // a submit without touching a star, although all five are lit
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OnlyFiveStarsOpenTheReviewAndTheWindowClosesWhateverTheAnswer(int star, bool reviews)
    {
        // The one case that saves a picture is the one that needs drawing.
        using var game = TestGame.WithServices(new() { IsDrawn = star == 4 }, new() { StorePageUrl = "https://store.example" });
        var window = Open(game);
        if (star == 4)
            Snap(game, "rate-prompt");

        // The index is zero-based, so star 3 gives a rating of 4 and star 4 a rating of 5. With -1
        // no star is tapped and the rating stays 0.
        if (star >= 0)
            game.Tap(game.All<global::Star>().ElementAt(star));
        game.Tap("SUBMIT");
        game.Run(0.5f);

        Assert.Equal(star + 1, window.Rating);
        Assert.Equal(reviews, game.OpenedAddresses.Count == 1);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void ThePromptOpensOnceEverEvenWhenCancelled()
    {
        using var game = TestGame.WithServices();
        Open(game);
        game.Tap("NOT NOW");
        game.Run(0.5f);
        Assert.Empty(game.All<CustomRatePopupUI>());

        // Cancelling has already used up the prompt, so this second request must open nothing.
        RatePopupController.ShowRatePopup();
        game.Run(1.5f);

        Assert.Empty(game.All<CustomRatePopupUI>());
        Assert.Equal(1, game.Get<Preferences>().Get(RatePopupController.RatePopupShownKey, 0));
    }

    [Fact]
    public void AutoShowersWaitThreeMinutesOfRealTimeAndGoAwayOnceThePromptOpens()
    {
        using var game = TestGame.WithServices();
        var (first, second) = (game.Root.Add(new Node("First")), game.Root.Add(new Node("Second")));
        first.Attach(new RatePopupAutoShower());
        second.Attach(new RatePopupAutoShower());
        var idle = game.Root.Add(new Node("Idle"));
        idle.Attach(new RatePopupAutoShower());
        game.Step();
        // Switched off after a step in which it was active. Its node must outlive the prompt,
        // while those of the two active showers are destroyed.
        idle.Active = false;

        // Stops one second short of the delay. The next 1.5 s pass it by half a second, when both
        // active showers are due together.
        game.Run(RatePopupAutoShower.RatePopupShowDelay - 1f);
        Assert.False(RatePopupController.IsRatePopupShown);
        game.Run(1.5f);

        Assert.True(RatePopupController.IsRatePopupShown);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.False(idle.IsDestroyed);
        Assert.Single(game.All<CustomRatePopupUI>());
    }

    private static CustomRatePopupUI Open(TestGame game)
    {
        RatePopupController.ShowRatePopup();
        game.Run(1.6f);
        return game.The<CustomRatePopupUI>();
    }

    /// <summary>
    /// The minimum of 100 colours makes an empty or nearly plain frame fail, even when no picture
    /// is saved.
    /// </summary>
    private static void Snap(TestGame game, string name)
    {
        var picture = game.TakePicture().Keep("sidelines", name);
        Assert.InRange(picture.ColorCount, 100, int.MaxValue);
    }
}
