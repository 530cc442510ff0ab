/*
 * Checks that the coins a player sees on the currency bar keep step with the wallet while a reward
 * flies in as icons, and that the bar handles energy and taps. The constructor empties the wallet
 * of coins, adds a claim button and shows a bar. Reward taps that button and returns the task
 * which its listener leaves in a shared field. The tests then move the game's time on and compare
 * the wallet, the bar's label and the number of icons in flight.
 */
namespace Chalkline.Game.Tests.Ui;

public sealed class CurrencyBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();
    private readonly IGameResourcesService _wallet;
    private readonly TextButton _claim;
    private GameCurrenciesPanel _bar;
    private int _claimed;
    private Task _flight = Task.CompletedTask;

    public CurrencyBarTests()
    {
        _wallet = _game.Get<IGameResourcesService>();
        // Takes away whatever coins the services start with, so that the amounts below are sums of
        // a test's own rewards.
        _wallet.RemoveResource(ResourceType.Coins, Coins);
        _claim = new TextButton(_game.Get<ButtonMaker>(), "CLAIM", Tone.Free);
        // The amount is read when the tap arrives, not when the listener is added, so it has to be
        // set before each tap.
        _claim.Button.AddListener(() => _flight = _game.Get<UniversalRewardProcessor>().AnimateResourceAdd(
            new(_claimed, UniversalResourceType.Coins), _claim, "Test", RewardAnimationSpeedType.Default));
        _game.Root.Add(new Canvas { Children = [_claim] });
        _bar = ShowBar();
    }

    private int Coins => _wallet.GetCount(ResourceType.Coins);
    private int ShownCoins => int.Parse(Widget(UniversalResourceType.Coins).AmountLabel.Text);
    private int FlyingIcons => _game.Get<UniversalRewardAnimator>().Node.Children.Count;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An icon carries the whole-number share of the amount, and the last landing makes up the
    /// rest. For 41 coins, 40 icons count 1 each and the label goes from at most 40 to 41 at the
    /// end; for 100 they count 2 each, and it ends on 100 rather than 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(25, 25, 1)]
    [InlineData(41, 40, 1)]
    [InlineData(100, 40, 2)]
    public void ARewardIsCountedInIconByIconAndEndsOnTheWalletsAmount(int amount, int icons, int step)
    {
        var flight = Reward(amount);
        // The wallet holds the full amount straight after the tap; the label alone lags behind.
        Assert.Equal((amount, icons), (Coins, FlyingIcons));

        _game.Until(() =>
        {
            Assert.Equal(flight.IsCompleted ? amount : (icons - FlyingIcons) * step, ShownCoins);
            return flight.IsCompleted;
        }, limit: 1f);
        Assert.Equal(0, FlyingIcons);
    }

    [Fact]
    public void ARewardThatCannotFlyIsGrantedAtOnce()
    {
        var first = Reward(10);
        // The first flight is still under way, so these 5 coins get no flight of their own and
        // their task is complete on return. The label reaches 10 + 5 once the first flight ends.
        Assert.True(Reward(5).IsCompletedSuccessfully);
        _game.Await(first);
        Assert.Equal(15, ShownCoins);

        _bar.UpdatePanelActiveStatus(false);
        Assert.True(Reward(5).IsCompletedSuccessfully);
        Assert.Equal((20, 0), (Coins, FlyingIcons));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.55f)]
    public void AFlightCutShortLeavesNoIconsAndTheNextRewardFlies(float seconds)
    {
        var flight = Reward(30);
        _game.Run(seconds);
        // Losing the bar in mid-flight has to end the task, or whoever awaits the reward would
        // hang. The wallet had its 30 coins from the tap on, so the new bar ends on 30 + 7.
        _bar.Node.Destroy();
        _game.Await(flight, limit: 0.05f);
        Assert.Equal(0, FlyingIcons);

        _bar = ShowBar();
        flight = Reward(7);
        Assert.Equal(7, FlyingIcons);
        _game.Await(flight);
        Assert.Equal(37, ShownCoins);
    }

    [Fact]
    public void EnergyShowsItsCapAndCountsDownToTheRefill()
    {
        var (energy, label) = (_game.Get<EnergyResourceService>(), Widget(UniversalResourceType.Energy).AmountLabel);
        energy.AddResource(5);
        _game.Run(1.1f);
        Assert.Equal("<color=green>55</color>/50", label.Text);
        Assert.False(_game.Shows("ready in"));

        energy.RemoveResource(6);
        // Going from 55 to 49 drops below the cap of 50, which brings up the countdown. Waiting
        // for one exact reading makes the countdown pass through it within the limit.
        _game.Until(() => _game.Shows("+4 ready in: 9m 57s"), limit: 4f);
        Assert.Equal("49/50", label.Text);
    }

    [Fact]
    public void TheBarTakesTapsOverAPopUpOnlyWhileItIsLifted()
    {
        List<UniversalResourceType> taps = [];
        _bar.OnCurrencyWidgetClicked.Add(widget => taps.Add(widget.UniversalResourceType));
        _game.Root.Add(new PopUpLayer());

        // Each tap goes to a different widget, so the list tells which of them got through the
        // pop-up layer.
        _bar.RequestCurrencyWidgetsToOrder(CanvasOrder.AbovePopUp);
        _game.Tap(Widget(UniversalResourceType.Energy).AmountLabel);
        _bar.ReturnCurrencyWidgets();
        _game.Tap(Widget(UniversalResourceType.Coins).AmountLabel);

        Assert.Equal([UniversalResourceType.Energy], taps);
    }

    private GameCurrenciesPanel ShowBar()
    {
        var bar = _game.Get<CurrencyBarTemplate>().Build();
        _game.Root.Add(bar.Node);
        bar.Initialize();
        return bar;
    }

    private BasicCurrenctWidget Widget(UniversalResourceType type) => _bar.GetTargetResourceWidget(type)!;

    /// <summary>Taps a button that claims this many coins, and gives the flight that it starts.</summary>
    private Task Reward(int coins)
    {
        _claimed = coins;
        _game.Tap(_claim);
        return _flight;
    }
}
