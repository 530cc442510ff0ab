using Oskra.TorvekSDK.Runtime.Local;

namespace Chalkline.Window.Tests;

/// <summary>
/// Draws what the publisher's SDK puts on screen: the loading screen, the connection-lost panel over it, and the placeholder
/// that stands where a video would be. With <c>PICTURES</c> set, it saves them in <c>PICTURES/sdk</c> for an author to look at.
/// </summary>
public class SdkScreenPictures
{

    [Fact]
    public void TheLoadingScreenTheLostConnectionAndThePlaceholderVideoAreDrawn()
    {
        using var probe = new LoopbackServer(_ => (204, ""));
        using var network = new TestNetwork { IsReachable = false };
        var options = network.Options with { IsDrawn = true };
        var settings = new GameSettings { InternetGate = new() { TestUrls = ["https://probe.example.com/", probe.Address] } };
        using var game = new TestGame(options, settings);
        game.Game.Start();

        game.Until(() => game.Shows("NO CONNECTION"), limit: 3);
        var lost = Keep(game, "connection-lost");
        network.IsReachable = true;
        game.Tap("TRY AGAIN");
        game.Until(() => !game.Shows("NO CONNECTION") && game.Shows("Privacy - GDPR - Start"), limit: 6);
        var loading = Keep(game, "loading");

        game.Until(() => game.Scene > SceneType.OSKRA && !game.Get<Zorvane.SceneFader.SceneFaderController>().Shown);
        var video = game.Get<AdvertismentServiceController>().TryToShowRewarded(AdsPlacementType.Rewind);
        game.Until(() => game.All<PlaceholderAdScreen>().Any());
        game.Run(2f);
        var ad = Keep(game, "placeholder-ad");
        game.Tap(game.The<PlaceholderAdScreen>().CloseButton);

        Assert.Equal(ADShowResultType.FailShow, game.Await(video));
        Assert.All([lost, loading, ad], picture => Assert.InRange(picture.ColorCount, 40, int.MaxValue));
        Assert.NotEqual(lost.At(Screen.Size / 2), loading.At(Screen.Size / 2));
    }

    private static Picture Keep(TestGame game, string name) => game.TakePicture().Keep("sdk", name);
}
