/*
 * Opens the SDK demo screen in a started game and works it by taps and typed keys. The SDK's slots
 * are delegates that the test fills in, some before the screen starts and some between taps, so
 * the same button can be seen to answer differently. Results are read from the log, the visible
 * texts and the lists.
 */
using Oskra.TorvekSDK.Runtime;
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.PublisherSdk;

/// <summary>The SDK's demo screen, through the pointer. With <c>PICTURES</c> set, it saves it in <c>PICTURES/sdk</c>.</summary>
public sealed class TorvekDemoTests
{
    [Fact]
    public void ItSendsItsSampleEventsAndEachButtonAsksTheHub()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        var (levels, tutorials, remote) = (new List<int>(), new List<string>(), new List<string>());
        // The lists are hooked up before Start because the sample events go out while the screen
        // comes up.
        Torvek.Slots.ActionsAnalyticsLevelFail.Add(levels.Add);
        Torvek.Slots.ActionsAnalyticsTutorialStart.Add(tutorials.Add);
        game.Game.Start(new TorvekDemoSceneInstaller());
        game.Until(() => !game.Get<SceneFaderController>().Shown && game.Shows("Show Rewarded"));
        game.Run(0.3f);
        Assert.Equal([1], levels);
        Assert.Equal(["BasicMovement"], tutorials);
        var picture = game.TakePicture().Keep("sdk", "sdk-demo");

        game.Tap("Show Rewarded");
        Assert.True(game.HasLogged("isRewardedVideoAvailable - False - "));
        Torvek.Slots.ActionMediationHasInterstitial = (onSuccess, _) => onSuccess();
        Torvek.Slots.ActionMediationShowInterstitial = (onSuccess, _) => onSuccess();
        game.Tap("Show Interstitial");
        Assert.True(game.HasLogged("isInterstitialVideoAvailable - True"));

        game.Tap("Get Remote Config");
        Assert.True(game.Shows("value"));
        Torvek.Quiventa.FunctionRemoteConfigsGet = (key, fallback) => key == "speed" ? "fast" : fallback;
        // The lookup above answers "fast" to the exact key "speed", so the old key is erased with
        // three backspaces before typing.
        var keyField = game.All<TextField>().First();
        game.Tap(keyField);
        for (var letters = 0; letters < 3; letters++)
            game.PressKey(Key.Backspace);
        game.Type("speed");
        game.Tap("Get Remote Config");
        Assert.True(game.Shows("fast"));
    }
}
