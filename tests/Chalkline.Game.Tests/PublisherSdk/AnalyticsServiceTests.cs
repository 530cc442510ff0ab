/*
 * Drives the SDK's own analytics client against two loopback servers and checks the requests that
 * arrive. One server plays the session, configuration and attribution API, and the other collects
 * events, so a test can tell which address a request went to. Start builds the game with both
 * addresses and finishes the start-up, after which the session request and the configuration
 * request are the first two on the API server. Later tests rely on that order when they index its
 * requests. Wire and Events turn requests into text with single quotes for comparison.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Oskra.TorvekSDK.Runtime;
using Oskra.TorvekSDK.Runtime._Torvek;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Chalkline.Game.Tests.PublisherSdk;

public sealed class AnalyticsServiceTests : IDisposable
{
    private readonly TestNetwork _network = new();
    private readonly LoopbackServer _api;
    private readonly LoopbackServer _events = new(_ => (200, "{}"));
    /// <summary>
    /// Counts the sessions handed out, so that a second opening gets session-2 and can be told from
    /// the first.
    /// </summary>
    private int _sessions;

    /// <summary>
    /// The answers are built per request, since the session id must change each time. The number in
    /// seno and the nested abtest object are there to show how the client passes on values that
    /// aren't text.
    /// </summary>
    public AnalyticsServiceTests() => _api = new(request => (200, request.Path switch
    {
        "/v1/newSession" => $$"""
            {"gaid":"GA","buid":"BU","deid":"DE","geid":"GE","seid":"session-{{++_sessions}}","seno":4,
             "abtest":{"id":"x","variantid":2},"new":0}
            """,
        "/v1/handleRemoteConfig" => """{"t":true,"rc":{"lives":3,"motto":"Swish"}}""",
        _ => "{}",
    }));

    /// <summary>Each event as its name and its data, without the playtime that all of them carry.</summary>
    private IEnumerable<string> Events => _events.Requests
        .Select(request => JsonNode.Parse(request.Body)!)
        .Select(body => Regex.Replace($"{body["event_name"]} {body["event_data"]}", """,?"torvekLifetime":\d+""", "").Replace('"', '\''));

    public void Dispose()
    {
        _network.Dispose();
        _api.Dispose();
        _events.Dispose();
    }

    [Fact]
    public void ASessionOpensAndTheRemoteConfigurationFollows()
    {
        using var game = Start();

        Assert.Equal(
            ["POST /v1/newSession", "POST /v1/handleRemoteConfig"],
            _api.Requests.Select(request => $"{request.Method} {request.Path}"));
        // Comparing the two headers as a pair lets one assertion cover both for each request.
        Assert.All(_api.Requests, request =>
            Assert.Equal(("application/json", "application/json"), (request.Headers["Content-Type"], request.Headers["Accept"])));

        var session = JsonNode.Parse(_api.Requests[0].Body)!.AsObject();
        // The joined keys are compared as one string, so the order of the members counts as well
        // as their presence. A new member in the request must be added here at its place.
        Assert.Equal(
            "event_name event_data game_id platform build_version company_name product_name identifier build_guid vantor_version "
            + "device_unique_identifier advertising_tracking_enabled advertising_id installer_name system_language device_model device_name "
            + "operating_system system_memory_size processor_count processor_frequency processor_type graphics_device_name graphics_device_type "
            + "graphics_device_vendor graphics_device_version graphics_memory_size graphics_multi_threaded graphics_shader_level",
            string.Join(' ', session.Select(member => member.Key)));
        // The event data is itself JSON inside a string, so its quotes arrive escaped and show as
        // \' after Wire has replaced them.
        Assert.StartsWith(
            "/v1/newSession {'event_name':'Torvek_App:New_Session',"
            + @"'event_data':'{\'appStatus\':\'first_open\',\'torvek_version\':\'5.0.1\'}','game_id':'game-1',",
            Wire(_api.Requests[0]));
        // This looks at the raw body because it needs the exact form: the flag is sent as the text
        // "true", while the missing advertising id stays a real null.
        Assert.Contains(""","advertising_tracking_enabled":"true","advertising_id":null,""", _api.Requests[0].Body);
        // GetValue throws for a number or a boolean, so this also proves that each member is text
        // or null, besides keeping the machine's name out of the request.
        Assert.All(session, member => Assert.NotEqual(Environment.MachineName, member.Value?.GetValue<string>()));

        // The ids come back from the session answer, and the number 4 in seno is sent as the text
        // '4'. The platform and build version are taken from the first request, because they
        // depend on where the test runs.
        Assert.Equal(
            "/v1/handleRemoteConfig {'gaid':'GA','buid':'BU','deid':'DE','geid':'GE','seid':'session-1','seno':'4',"
            + $"'platform':'{session["platform"]}','build_version':'{session["build_version"]}'}}",
            Wire(_api.Requests[1]));
        var hub = Torvek.Instance;
        // The fallbacks 1 and "" differ from the configured values, so a lookup that failed would
        // show.
        Assert.Equal((3, "Swish"), (hub.REMOTECONFIG_Get("lives", 1), hub.REMOTECONFIG_Get("motto", "")));
        // A text value asked for as a number gives the fallback, just as an unknown key does.
        Assert.Equal((9, 9), (hub.REMOTECONFIG_Get("motto", 9), hub.REMOTECONFIG_Get("other", 9)));
        // The experiment is handed out as the JSON text of the whole object, not as a parsed
        // value.
        Assert.Equal("""{"id":"x","variantid":2}""", Torvek.Quiventa.ABTEST_Get());
    }

    [Fact]
    public void TheGamesProgressAndEconomyAreSentAndQuickRepeatsDropped()
    {
        using var game = Start();
        game.ReachTheGame();
        var analytics = game.Get<ICustomAnalyticsService>();

        analytics.LevelStart(1);
        // This repeat comes in the same frame as the first call and must be dropped.
        analytics.LevelStart(1);
        // Read before time moves on, because the first event carries the playtime of its own
        // moment and is compared with this number below.
        var playtime = TorvekLifetime.TotalPlaytime;
        game.Run(1);
        // One second later the same event is let through, so three calls leave two events.
        analytics.LevelStart(1);
        analytics.TutorialComplete("Show-first-throw-level");
        // Goes through the currency processor, not the analytics service, to show that spending
        // coins is reported by itself.
        game.Get<UniversalCurrenciesProcessor>().RemoveCurrency(new(100, UniversalResourceType.Coins), "Rewind-purchase");
        analytics.LevelComplete(1);
        Torvek.Instance.ANALYTICS_CustomEvent("Café");

        Assert.Equal(
            "/v1/customEvent {'gaid':'GA','seid':'session-1','event_name':'Torvek_Progression:Level_Start',"
            + @"'event_data':'{\'value\':1,\'torvekLifetime\':" + playtime + "}'}",
            Wire(_events.Requests[0]));
        // Events strips the playtime, so the list holds only what the callers passed. A custom
        // name without a category gets the Torvek_Custom prefix and keeps its accent.
        Assert.Equal(
        [
            "Torvek_Progression:Level_Start {'value':1}",
            "Torvek_Progression:Level_Start {'value':1}",
            "Torvek_Progression:Tutorial_Complete {'value':'Show-first-throw-level'}",
            "Torvek_GameEconomy:Spent_Soft_Currency {'amount':100,'type':'Coins','where':'Rewind-purchase'}",
            "Torvek_Progression:Level_Complete {'value':1}",
            "Torvek_Custom:Café {}",
        ], Events);
    }

    [Fact]
    public void APlayedLevelReportsItsStartItsWinAndTheCoinsItPaid()
    {
        // PlayLevel finishes the start-up itself, so the game is built directly here and not
        // through Start.
        using var game = new SdkGame(_network.Options, SettingsFor(_api.Address, _events.Address));
        game.PlayLevel(Match.Drills.Level([Match.Drills.HalfCourt]));

        Assert.Equal(Outcome.Won, game.Throw("rim"));
        // The coins are reported some time after the win, so leaving at once could miss the event.
        game.Until(() => Events.Any(data => data.Contains("Earned_Soft_Currency")), limit: 10);
        // Going back to the menu before comparing shows that leaving the level adds no further
        // event.
        game.Tap("HOME");
        game.UntilScene(SceneType.MainMenu);

        Assert.All(_events.Requests, request =>
            Assert.Equal(
                ("POST", "/v1/customEvent", "application/json", "application/json"),
                (request.Method, request.Path, request.Headers["Content-Type"], request.Headers["Accept"])));
        // Each body must begin with these members in this order, so all the events of the level
        // belong to the first session.
        Assert.All(_events.Requests, request => Assert.StartsWith("""{"gaid":"GA","seid":"session-1","event_name":""", request.Body));
        Assert.Equal(
        [
            "Torvek_Progression:Level_Start {'value':1}",
            "Torvek_Progression:Level_Complete {'value':1}",
            "Torvek_GameEconomy:Earned_Soft_Currency {'amount':25,'type':'Coins','where':'Level-win-resource-income'}",
        ], Events);
    }

    /// <summary>
    /// The two cases lie one second on either side of the limit of 1800 seconds: 1799 keeps
    /// session-1 and 1801 opens session-2.
    /// </summary>
    [Theory]
    [InlineData(1799, "session-1")]
    [InlineData(1801, "session-2")]
    public void TimeInTheBackgroundIsNoPlaytimeAndHalfAnHourOfItOpensANewSession(int secondsAway, string session)
    {
        using var game = Start();
        game.Run(2.5f);

        game.Minimise(TimeSpan.FromSeconds(secondsAway));
        // 2.5 seconds were played and the total is in whole seconds, so it stays at 2 however long
        // the game was away.
        Assert.Equal(2, TorvekLifetime.TotalPlaytime);
        game.Run(0.5f);
        game.Get<ICustomAnalyticsService>().LevelFail(1);

        // Both events name the session that was held, even when the return opens a new one.
        Assert.Equal(["Torvek_App:Session_Hold {'sessionId':'session-1'}", "Torvek_App:Session_Resume {'sessionId':'session-1'}"], Events.Take(2));
        // The third event is the failed level, the first one sent after the return, so it shows
        // which session is now in use.
        Assert.Contains(session, _events.Requests[2].Body);
        // After 1801 seconds the last API request is the new session marked re_open. After 1799 no
        // request carries that mark.
        Assert.Equal(secondsAway > 1800, _api.Requests[^1].Body.Contains("re_open"));
        Assert.False(game.HasLogged("session-"));
    }

    [Fact]
    public void AdsAttributionAndPurchasesAreReportedWithoutTheirSecretsBeingLogged()
    {
        var mediation = new ScriptedMediation();
        using var game = Start(mediation);
        // The cut-off receipt below can't be parsed, and the error it logs has to be announced
        // before it happens.
        game.ExpectError("not a JSON object");
        // Two networks take part with 30 and 50, and only a, created with true, appears in
        // latencyNetwork.
        var ad = new AdInfo { Format = "REWARDED", Revenue = 0.25, Waterfall = new("w", "t", 80, [new("a", true, 30), new("b", false, 50)]) };

        mediation.Called.Raise(new(AdFormat.Rewarded, AdCallbackKind.RevenuePaid, ad));
        // Without ad details the texts fall back to a dash and the latency to 0, which is why the
        // event's name starts with "-_Display".
        mediation.Called.Raise(new(AdFormat.Rewarded, AdCallbackKind.DisplayFailed, Error: new("Broken", "no video")));
        // Text that isn't a JSON object sends nothing, so three calls give two PurchaseSuccess
        // events, and First_Purchase waits for the first readable one.
        game.The<TorvekPurchaseListener>().OnPurchaseSuccess("receipt-9, but cut off");
        game.The<TorvekPurchaseListener>().OnPurchaseSuccess("""{"productId":"pack","receipt":"receipt-9"}""");
        // The first purchase was already reported by the call before, so this one adds only its
        // own event, without a receipt member.
        game.The<TorvekPurchaseListener>().OnPurchaseSuccess("""{"productId":"pack"}""");
        game.The<TorvekAttribution>().onConversionDataSuccess("""{"organic":true}""");
        game.The<TorvekAttribution>().onConversionDataFail("timed out");

        // These four members are the same in both ad events, since neither ad sets them.
        const string Network = "'network':'-','networkPlacement':'-','dspName':'-','creativeId':'-'";
        Assert.Equal(
        [
            "Torvek_Monetization:ad_revenue_max {'platform':'Scripted','adType':'REWARDED','adUnitId':'-','placement':'-','revenue':0.25,"
                + "'precision':'-'," + Network + ",'waterfallName':'w','testName':'t','latency':80,'latencyNetwork':{'a':30}}",
            "Torvek_Monetization:-_Display:Failed {'platform':'Scripted','adType':'-','adUnitId':'-','placement':'-',"
                + Network + ",'waterfallName':'-','testName':'-','latency':0,'errorCode':'Broken','errorDescription':'no video'}",
            "Torvek_Progression:First_Purchase {'value':'pack'}",
            "Torvek_Monetization:PurchaseSuccess {'productId':'pack','receipt':'receipt-9'}",
            "Torvek_Monetization:PurchaseSuccess {'productId':'pack'}",
        ], Events);
        // Attribution goes to the API server, where it follows the session and configuration
        // requests and so has index 2.
        Assert.Equal(
            "/v1/handleAttribution {'gaid':'GA','buid':'BU','deid':'DE','seid':'session-1','event_name':'Torvek_UA:Attribution',"
            + @"'event_data':'{\'value\':{\'organic\':true},\'type\':\'onConversionDataSuccess\'}'}",
            Wire(_api.Requests[2]));
        // The failure message isn't JSON, so it is sent as a plain string where the success sent
        // an object.
        Assert.Contains("""{\"value\":\"timed out\",""", _api.Requests[3].Body);
        // The receipt was sent to the events server in full, but must not appear in the log.
        Assert.False(game.HasLogged("receipt-9"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("500")]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"seno":[]}""")]
    public void ABadServerNeverKeepsThePlayerFromTheGame(string fault)
    {
        // A null answer leaves the request hanging, "500" fails with a valid body, and the other
        // faults are returned with status 200 as the body itself. For "down" this server isn't
        // used, since the address below points elsewhere.
        using var server = new LoopbackServer(_ => fault switch { "silent" => null, "500" => (500, "{}"), _ => (200, fault) });
        using var network = new TestNetwork { AwaitsAnswers = fault != "silent" };
        var address = fault == "down" ? "http://127.0.0.1:1" : server.Address;
        using var game = new SdkGame(network.Options, SettingsFor(address, address));

        var (slowestFrame, frame, isAnswered) = (TimeSpan.Zero, new Stopwatch(), false);
        // The flag ends the measuring, so only frames between the first call and the end of the
        // analytics step count.
        Torvek.Progress.OnQuiventaInitializationEnd.Add(_ => isAnswered = true);
        for (var frames = 0; game.Scene != SceneType.OSKRA; frames++)
        {
            // The limit counts frames: 14 * 60 = 840 for the silent server, which has to run into
            // a timeout, and 4 * 60 = 240 for the others.
            Assert.True(frames < (fault == "silent" ? 14 : 4) * 60, "The game was not reached");
            frame.Restart();
            game.Step();
            if (network.Calls.Count > 0 && !isAnswered)
                slowestFrame = TimeSpan.FromTicks(Math.Max(slowestFrame.Ticks, frame.Elapsed.Ticks));
        }

        // Without a session this event must neither throw nor be sent, which the single call
        // asserted below confirms.
        game.Get<ICustomAnalyticsService>().LevelStart(1);

        Assert.Single(network.Calls);

        // Only the silent server is left unanswered by the test's network, which otherwise waits for each answer.
        if (fault == "silent")
            Assert.True(slowestFrame < TimeSpan.FromMilliseconds(250), $"A frame waited {slowestFrame.TotalMilliseconds} ms for the server");
    }

    /// <summary>
    /// A bare host gets port 8443. With 443 given, that port is used, and AbsoluteUri leaves it out
    /// as the https default. A path is kept in front of the route without a doubled slash, and an
    /// IPv6 address keeps its brackets.
    /// </summary>
    [Theory]
    [InlineData("https://api.example.com", "https://api.example.com:8443/v1/newSession")]
    [InlineData("https://api.example.com:443/game/", "https://api.example.com/game/v1/newSession")]
    [InlineData("https://[::2]", "https://[::2]:8443/v1/newSession")]
    public void TheServiceIsOnItsUsualPortUnlessOneIsGiven(string setting, string called)
    {
        using var game = new SdkGame(_network.Options, SettingsFor(setting, setting));
        game.FinishStartUp();

        // The address is read from the test network's record of calls, so no server has to answer
        // at it.
        Assert.Equal(called, Assert.Single(_network.Calls).Address.AbsoluteUri);
    }

    /// <summary>The route and the body, with single quotes for double ones so that the expectations can be read.</summary>
    private static string Wire(ReceivedRequest request) => $"{request.Path} {request.Body.Replace('"', '\'')}";

    private static GameSettings SettingsFor(string api, string events) =>
        new() { Analytics = new() { Enabled = true, GameId = "game-1", ApiUrl = api, EventUrl = events } };

    /// <summary>
    /// Returns with the start-up finished, so both opening requests have been made. The caller
    /// disposes the game.
    /// </summary>
    private SdkGame Start(params object[] services)
    {
        var game = new SdkGame(_network.Options, SettingsFor(_api.Address, _events.Address), services);
        game.FinishStartUp();
        return game;
    }
}
