/*
 * Checks the offer that opens when a stroke is drawn without energy: what it pays out, what it
 * charges and when it stays open. Each test starts from OutOfEnergy, which empties the energy and
 * draws one vain stroke, then pays, watches or closes and compares energy and coins.
 */
namespace Chalkline.Game.Tests.Match.PopUps;

public class EnergyOfferTests
{
    [Fact]
    public void AStrokeWithoutEnergyOpensTheOfferAndADoubleTapBuysOnce()
    {
        using var game = OutOfEnergy(coins: 500);
        var offer = game.Offers.Energy[1];

        game.Choose(PriceType.Currency);
        game.Choose(PriceType.Currency);
        game.UntilNoPopUp();
        game.Run(2f);

        // Energy was 0 before, so it now equals one reward, and the second tap has taken no second
        // price from the 500 coins.
        Assert.Equal((offer.Reward.Amount, 500 - offer.Price.CurrencyPrice!.Amount), (game.Energy, game.Coins));
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void OnlyAWatchedVideoPaysAndAFailedPaymentLeavesTheOfferOpen()
    {
        using var game = OutOfEnergy(coins: 1);

        // One coin does not cover the price, so the offer has to stay open for the video that is
        // chosen next.
        game.Choose(PriceType.Currency);
        game.Choose(PriceType.Video);
        game.SeeVideo(toTheEnd: false);
        Assert.Equal((0, 1), (game.Energy, game.Coins));

        game.Choose(PriceType.Video);
        game.SeeVideo(toTheEnd: true);
        game.UntilNoPopUp();
        game.Run(2f);
        Assert.Equal((game.Offers.Energy[0].Reward.Amount, 1), (game.Energy, game.Coins));
    }

    [Fact]
    public void AClosedOfferBuysNothingAndComesBackWithTheNextStroke()
    {
        using var game = OutOfEnergy(coins: 500);

        game.Close(game.The<NotEnoughEnergyPopUp>());
        // This tap lands while the offer is closing and must not buy anything.
        game.Choose(PriceType.Currency);
        game.UntilNoPopUp();
        Assert.Equal((0, 500), (game.Energy, game.Coins));

        Assert.Equal(Outcome.NoThrow, game.Throw("rim"));
        game.UntilOpen<NotEnoughEnergyPopUp>();
        game.Choose(PriceType.Currency);
        Assert.Equal(game.Offers.Energy[1].Reward.Amount, game.Energy);
    }

    private static PopUpMatch OutOfEnergy(int coins)
    {
        var game = new PopUpMatch([Drills.Dunk], coins);
        game.Get<EnergyResourceService>().RemoveResource(game.Energy);
        Assert.Equal(Outcome.NoThrow, game.Throw("rim"));
        game.UntilOpen<NotEnoughEnergyPopUp>();
        return game;
    }
}
