/*
 * Checks that prices and rewards reach the right store, are kept in the data folder and are
 * announced only once saved. Two CoreServices on the same folder act as a run and its restart, and
 * the first is disposed before the second opens.
 */
namespace Chalkline.Game.Tests.Core;

public class WalletTests
{
    [Fact]
    public void PricesAndRewardsReachTheRightCounterAndSurviveARestart()
    {
        using var data = new TemporaryFolder();
        using (var game = new CoreServices(data))
        {
            var currencies = game.Get<UniversalCurrenciesProcessor>();
            currencies.GiveResourceToPlayer(new(30, UniversalResourceType.Coins), "test");
            currencies.GiveResourceToPlayer(new(10, UniversalResourceType.Energy), "test");
            currencies.RemoveCurrency(new(5, UniversalResourceType.Coins), "test");
            currencies.RemoveCurrency(new(2, UniversalResourceType.Energy), "test");
            currencies.RemoveCurrency(new(7, UniversalResourceType.None), "test");
        }

        using var restarted = new CoreServices(data);
        // Coins are 30 - 5 = 25. The gems were never touched, so their 25 is the starting balance,
        // and the 7 of type None must not show up anywhere.
        Assert.Equal(new() { [ResourceType.Coins] = 25, [ResourceType.Gems] = 25 }, restarted.Wallet.GetAllResources());
        Assert.Equal(58, restarted.Energy.GetEnergyAmount());

        CurrencyAmount[] prices =
        [
            new(25, UniversalResourceType.Coins), new(26, UniversalResourceType.Coins),
            new(58, UniversalResourceType.Energy), new(59, UniversalResourceType.Energy), new(0, UniversalResourceType.None),
        ];
        // Holding exactly the price is enough (25 of 25, 58 of 58), one more is not, and None is
        // refused even at 0.
        Assert.Equal([true, false, true, false, false], prices.Select(restarted.Get<UniversalCurrenciesProcessor>().IsEnoughCurrency));
    }

    [Fact]
    public void SpendingMoreThanIsHeldLeavesNothingAndIsAnnouncedAfterTheSave()
    {
        using var game = new CoreServices();
        game.Wallet.AddResource(ResourceType.Coins, 7);
        var before = game.Data.ReadText("Resources.dat");
        List<(ResourceUpdateSignal, bool)> heard = [];
        // The file is read inside the handler, so the flag tells whether the save came before the
        // signal.
        game.Get<SignalBus>().Subscribe<ResourceUpdateSignal>(signal => heard.Add((signal, game.Data.ReadText("Resources.dat") != before)));

        game.Wallet.RemoveResource(ResourceType.Coins, 10);

        // Taking 10 from 7 ends at 0, not -3, yet the signal carries the 10 asked for.
        Assert.Equal([(new(ResourceType.Coins, 10, 0), true)], heard);
    }
}
