/*
 * Runs the start-up with the outside SDKs replaced by recorders and checks which calls they get.
 * Each recorder made in Start appends to the one _calls list, so an assertion sees the calls to
 * different services in the order they were made. The first test varies the player's consent and
 * opt-out, and the second sends events before and after the start-up ends.
 */
using Oskra.TorvekSDK.Runtime;

namespace Chalkline.Game.Tests.PublisherSdk;

public class AdapterTests
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(false, false, "SetEventSubmission(False)", "SetAdPersonalization(NO)", "SetAutoLogAppEvents(False)", "AnonymizeUser(True)")]
    [InlineData(true, false, "SetCustomId(consent-user-7)", "SetCollectionEnabled(True)",
        "SetAdvertiserIdCollection(True)", "SetCustomerUserId(consent-user-7)")]
    [InlineData(true, true, "SetEventSubmission(False)", "SetCollectionEnabled(False)", "SetDataProcessingOptions(['LDU'], 0, 0)")]
    public void EachServiceStartsUnderThePlayersPrivacyChoices(bool consents, bool optedOut, params string[] expected)
    {
        // An empty list means that no service was agreed to, which differs from opting out: the
        // third case agrees to all four and still expects collection to be off.
        string[] allowed = consents ? ["bQTbuxnTb", "uNl9XGnZC", "ocv9HNX_g", "Gx9iMF__f"] : [];
        using var game = Start(new(allowed) { HasOptedOut = optedOut });
        game.FinishStartUp();

        // The expected calls need only be among the recorded ones, so further calls and their
        // order don't matter here.
        Assert.Superset(expected.ToHashSet(), _calls.ToHashSet());
        // The user id may reach a service only with consent, and the opted-out case still counts
        // as consenting.
        Assert.Equal(consents, _calls.Exists(call => call.Contains(ScriptedConsent.UserId)));
        Assert.False(game.HasLogged(ScriptedConsent.UserId) || game.HasLogged("secret-key"));
    }

    [Fact]
    public void EventsReachBothAnalyticsServicesEachInItsOwnForm()
    {
        using var game = Start(new());
        var analytics = game.Get<ICustomAnalyticsService>();
        analytics.TutorialStart("early");
        // Before the start-up ends only the first service gets the event, and the second gets
        // nothing for it.
        Assert.Equal(["SendProgressionEvent(Start, Tutorial, early)"], _calls);
        game.FinishStartUp();
        _calls.Clear();

        analytics.LevelComplete(3);
        analytics.NotifyEconomyEarn(20, UniversalResourceType.Coins, "Level-win");
        // The name becomes a_b_c, the flag becomes text, and the nested and null entries are
        // dropped.
        Torvek.Instance.ANALYTICS_CustomEvent("a b-c", new EventData { ["flag"] = true, ["nested"] = new EventData(), ["none"] = null });
        // This event must add no line to the list below.
        Torvek.Instance.ANALYTICS_CustomEvent("private", 1, quiventaOnly: true);

        Assert.Equal(
        [
            "SendProgressionEvent(Complete, level, 3)",
            "LogEvent(torvek_level_end, {'level':'3'})",
            "SendDesignEvent(Torvek_GameEconomy:Earned_Soft_Currency:Coins:Level-win, 20)",
            "LogEvent(torvek_game_economy_Earned_Soft_Currency, {'amount':20,'type':'Coins','where':'Level-win'})",
            "LogEvent(a_b_c, {'flag':'True'})",
        ], _calls);
    }

    private SdkGame Start(ScriptedConsent consent) => new(
        settings: new() { ServiceKeys = new() { attribution_devKey = "secret-key", mediation_sdkKey = "secret-key" } },
        services:
        [
            consent,
            RecordedService.Of<IFirstAnalyticsSdk>(_calls),
            RecordedService.Of<ISecondAnalyticsSdk>(_calls),
            RecordedService.Of<ISocialSdk>(_calls),
            RecordedService.Of<IAttributionSdk>(_calls),
        ]);
}
