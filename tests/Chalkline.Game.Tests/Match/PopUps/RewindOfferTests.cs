/*
 * Checks the offer to take back a failed act: paying with coins or a video returns to that act,
 * while letting the countdown run out starts the level over. FailSecondAct brings each match to
 * the same point, with act 0 won and act 1 lost, so an act index of 1 afterwards means a rewind
 * and 0 a restart.
 */
namespace Chalkline.Game.Tests.Match.PopUps;

public class RewindOfferTests
{
    private static readonly string[] TwoActs = [Drills.Dunk, Drills.HalfCourt];

    [Fact]
    public void CoinsBuyTheFailedActBack()
    {
        using var game = new PopUpMatch(TwoActs, coins: 500);
        game.FailSecondAct();
        game.UntilOpen<GamePlayRewindPopUp>();

        game.Choose(PriceType.Currency);
        // The second tap must not charge again: only one price is missing from the 500 coins
        // below.
        game.Choose(PriceType.Currency);
        game.UntilAiming();

        Assert.Equal((1, 500 - game.Offers.Rewind[1].CurrencyPrice!.Amount), (game.Runner.ActIndex, game.Coins));
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void TheOfferIsDrawnWithItsCountdownFromItsFirstFrame()
    {
        using var game = new PopUpMatch(TwoActs);
        game.FailSecondAct();
        // UntilOpen would let the pop-up settle first, so this waits for the first frame in which
        // it is visible at all.
        game.Until(() => game.IsOpen<GamePlayRewindPopUp>() && game.The<GamePlayRewindPopUp>().Canvas.Alpha > 0f);

        var frame = (PopUpFrame)game.The<GamePlayRewindPopUp>().Canvas;
        var row = game.All<Label>().Single(label => label.Text == "Or the level starts over in");
        Assert.False(frame.Banner.IsCollapsed);
        // Equal scales show that the countdown row already follows the banner's opening animation.
        Assert.Equal(frame.Banner.WorldScale, row.WorldScale);
    }

    [Fact]
    public void AnOfferThatIsNotPaidRunsOutAndTheLevelStartsOver()
    {
        using var game = new PopUpMatch(TwoActs, coins: 1);
        game.FailSecondAct();
        game.UntilOpen<GamePlayRewindPopUp>();

        game.Choose(PriceType.Currency);
        game.Run(3f);
        Assert.True(game.IsOpen<GamePlayRewindPopUp>());

        game.Until(() => game.The<GamePlayRewindPopUp>().TimeLeftToRevive == 0f, limit: 1.5f);
        // The time is up, so this choice comes too late and the level still starts over from act
        // 0.
        game.Choose(PriceType.Video);
        game.UntilAiming();
        Assert.Equal((0, 1), (game.Runner.ActIndex, game.Coins));

        game.FailSecondAct();
        // The second offer counts down afresh. It has lost only the settling time of UntilOpen,
        // not what the first one used up.
        Assert.InRange(game.UntilOpen<GamePlayRewindPopUp>().TimeLeftToRevive, 4f, 5f);
    }

    [Fact]
    public void AVideoStopsTheCountdownAndRewindsOnlyWhenWatched()
    {
        using var game = new PopUpMatch(TwoActs, coins: 500);
        var results = new List<bool>();
        game.Get<GeneralGameScenePopUpsService>().OnRewindPopUpResultTriggered.Add(results.Add);
        game.FailSecondAct();
        var offer = game.UntilOpen<GamePlayRewindPopUp>();
        var timeLeft = offer.TimeLeftToRevive;

        game.Choose(PriceType.Video);
        game.SeeVideo(toTheEnd: false);
        Assert.Empty(results);
        // SeeVideo runs for more than two seconds, yet the countdown loses at most 0.6, so it
        // stood still while the video was on screen.
        Assert.InRange(timeLeft - offer.TimeLeftToRevive, 0.2f, 0.6f);

        game.Choose(PriceType.Video);
        game.SeeVideo(toTheEnd: true);
        game.UntilAiming();
        // A single result shows that the stopped video raised none.
        Assert.Equal([true], results);
        Assert.Equal((1, 500), (game.Runner.ActIndex, game.Coins));
    }

    [Fact]
    public void ARewindThatFallsDueBehindTheSettingsOpensWhenTheyClose()
    {
        using var game = new PopUpMatch(TwoActs);
        game.FailSecondAct();
        game.OpenSettings();
        game.Run(3f);
        // A second pop-up is asked for while the settings are open, and it must not take their
        // place.
        game.Get<GeneralGameScenePopUpsService>().LaunchPopUpNotEnoughEnergy();
        var settings = Assert.IsType<GameSceneSettingsPopUp>(game.The<PopUp>());

        game.Close(settings);
        game.UntilOpen<GamePlayRewindPopUp>();
        // Nobody pays, so the offer runs out by itself and the level restarts.
        game.UntilNoPopUp();

        // The throw is evaluated first. The index is still 0 right after the basket, because the
        // next act starts only after a wait.
        Assert.Equal((Outcome.Won, 0), (game.Throw("rim"), game.Runner.ActIndex));
    }
}
