using Oskra.TorvekSDK.Runtime;
using Oskra.TorvekSDK.Runtime.Local;

namespace Chalkline.Game.Tests.Match.PopUps;

/// <summary>A match in a game whose SDK has started, so that videos play.</summary>
internal sealed class PopUpMatch : TestGame
{
    public PopUpMatch(string[] acts, int coins = 0, int levelIndex = 0, TestOptions? options = null) : base(options)
    {
        Scenes.Open(SceneList.FirstIndex);
        Until(() => Torvek.Instance.Initialized);
        Scenes.Unload();
        StartServices();
        Get<IGameResourcesService>().AddResource(ResourceType.Coins, coins);
        OpenMatch(Drills.Level(acts), levelIndex);
    }

    public int Coins => Get<IGameResourcesService>().GetCount(ResourceType.Coins);

    public int Energy => Get<EnergyResourceService>().GetEnergyAmount();

    public OffersConfig Offers => Get<OffersConfig>();

    public bool IsOpen<T>() where T : PopUp => All<T>().Any();

    /// <summary>Waits until a pop-up is open and has settled.</summary>
    public T UntilOpen<T>() where T : PopUp
    {
        Until(IsOpen<T>);
        Run(0.6f);
        return The<T>();
    }

    public void UntilNoPopUp() => Until(() => !IsOpen<PopUp>());

    public void Close(PopUp popUp) => Tap((Element)popUp.Node.Find("Close")!);

    /// <summary>Taps the offer with this kind of price.</summary>
    public void Choose(PriceType price) => Tap(All<OfferWidget>().Single(offer => offer.PriceConfig.Type == price));

    public void SeeVideo(bool toTheEnd)
    {
        Until(() => All<PlaceholderAdScreen>().Any());
        Run(2f);
        if (!toTheEnd)
            Tap(The<PlaceholderAdScreen>().CloseButton);
        Until(() => !All<PlaceholderAdScreen>().Any());
        Run(0.3f);
    }

    public void OpenSettings() => Tap(All<IconButton>().Single(button => button.Name == "Settings"));

    public void OpenEnergyOffer() => Tap(The<EnergyWidget>());

    /// <summary>Wins the first act and loses the second, whose rewind offer is then due.</summary>
    public void FailSecondAct()
    {
        Assert.Equal(Outcome.Won, Throw("rim"));
        Until(() => Runner.ActIndex == 1);
        Assert.Equal(Outcome.Intercepted, Throw("Enemy_1"));
    }
}
