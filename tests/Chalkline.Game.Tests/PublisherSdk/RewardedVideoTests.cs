/*
 * Follows a request for a rewarded video to its single result, through the placeholder screen, a
 * scripted mediation, the connection probe and an empty placement. Request starts one through the
 * game's own controller, and Await runs the game until the task ends or the limit is reached.
 * AssertNothingBlocks then checks that no screen or overlay is left over the game, whichever way
 * the request ended.
 */
using Oskra.TorvekSDK.Runtime;
using Oskra.TorvekSDK.Runtime.Local;
using static Oskra.TorvekSDK.Runtime.AdCallbackKind;

namespace Chalkline.Game.Tests.PublisherSdk;

public class RewardedVideoTests
{
    [Fact]
    public void ThePlaceholderVideoSucceedsWhenWatchedOutAndFailsWhenClosedEarly()
    {
        using var game = new SdkGame();
        List<string> firsts = [];
        Torvek.Slots.ActionsAnalyticsFirstRewarded.Add(firsts.Add);
        game.ReachTheGame();

        foreach (var placement in new[] { AdsPlacementType.Rewind, AdsPlacementType.EnergyForVideo, AdsPlacementType.DoubleReward })
        {
            var closedEarly = Request(game, placement);
            // Stops half a second before the video would count as watched.
            game.Run(PlaceholderAdScreen.WatchSeconds - 0.5f);
            Assert.True(game.Shows("AD PLACEHOLDER"));
            // A second request while a video is open fails at once, as the limit of 0 demands, and
            // leaves the first one running.
            Assert.Equal(ADShowResultType.FailShow, game.Await(Request(game, placement), limit: 0));
            game.Tap(game.The<PlaceholderAdScreen>().CloseButton);
            // Closing the screen ends the request that opened it, not the refused one.
            Assert.Equal(ADShowResultType.FailShow, game.Await(closedEarly, limit: 0.1f));

            // Nobody closes this one, so it runs to its end. It also shows that the earlier
            // failure doesn't block the next request.
            Assert.Equal(ADShowResultType.Success, game.Await(Request(game, placement)));
        }

        AssertNothingBlocks(game);
        // Nine requests over three placements give one entry, named after the first placement.
        Assert.Equal(["RW_REWIND_FOR_VIDEO"], firsts);
    }

    /// <summary>
    /// The order of the callbacks decides: Hidden before ReceivedReward is a failure that the late
    /// reward can't change, while the reward before Hidden is a success. In the first case the ad
    /// never loads, so there is nothing to show.
    /// </summary>
    [Theory]
    [InlineData(ADShowResultType.FailLoad, false)]
    [InlineData(ADShowResultType.FailShow, true, DisplayFailed)]
    [InlineData(ADShowResultType.FailShow, true, Displayed, Hidden, ReceivedReward)]
    [InlineData(ADShowResultType.Success, true, Displayed, ReceivedReward, RevenuePaid, Hidden)]
    public void TheFirstAnswerOfTheMediationIsTheResult(ADShowResultType expected, bool canLoad, params AdCallbackKind[] onShow)
    {
        using var game = new SdkGame(services: new ScriptedMediation { CanLoad = canLoad, OnShow = onShow });
        game.FinishStartUp();
        game.Scenes.Unload();

        Assert.Equal(expected, game.Await(Request(game)));
        AssertNothingBlocks(game);
    }

    /// <summary>
    /// FailLoad for 200 proves that the request got past the probe. 204 is a success status too,
    /// but isn't accepted here.
    /// </summary>
    [Theory]
    [InlineData(200, ADShowResultType.FailLoad)]
    [InlineData(204, ADShowResultType.NoInternet)]
    [InlineData(503, ADShowResultType.NoInternet)]
    [InlineData(null, ADShowResultType.NoInternet)]
    public void OnlyAProbeAnsweredWith200GoesOnToTheMediationAndAMissingOneFails(int? status, ADShowResultType expected)
    {
        using var server = new LoopbackServer(_ => status is { } code ? (code, "") : null);
        // Waiting for an answer makes sense only when the server gives one, so it is switched off
        // for the null case.
        using var network = new TestNetwork { AwaitsAnswers = status is not null };
        using var game = new TestGame(network.Options, new() { Ads = new() { ProbeUrl = server.Address } });

        // The limit has to outlast the probe's own timeout when no answer comes.
        Assert.Equal(expected, game.Await(Request(game), limit: 5.5f));
        Assert.Equal(HttpMethod.Head, Assert.Single(network.Calls).Method);
        AssertNothingBlocks(game);
    }

    [Fact]
    public void AnEmptyPlacementIsAnsweredWithFailure()
    {
        using var game = new SdkGame();
        game.ExpectError("placement is null or empty");
        List<string> answers = [];

        Torvek.Instance.MEDIATION_ShowRewarded("", () => answers.Add("success"), _ => answers.Add("failure"));

        // No frame has run since the call, so the failure is reported before
        // MEDIATION_ShowRewarded returns.
        Assert.Equal(["failure"], answers);
    }

    private static Task<ADShowResultType> Request(TestGame game, AdsPlacementType placement = AdsPlacementType.Rewind) =>
        game.Get<AdvertismentServiceController>().TryToShowRewarded(placement);

    private static void AssertNothingBlocks(TestGame game)
    {
        // Gives the overlay a moment to go away after the result has been delivered.
        game.Run(0.1f);
        Assert.Empty(game.All<PlaceholderAdScreen>());
        // A transparent overlay could still swallow taps, so both properties are checked.
        Assert.True(game.The<AdvertismentOverlayWidget>().Node is Element { Alpha: 0f, IgnoresPointer: true });
    }
}
