/*
 * Checks the start-up sequence as a whole: its steps, what holds it up, what it survives and which
 * settings are refused before it begins. Most tests open the SDK's scene with scripted services,
 * listen on the static Torvek hub and run the game until the hub reports that it is initialized.
 * Consent is then read back through HasConsent or from the recorded calls.
 */
using Oskra.TorvekSDK.Runtime;

namespace Chalkline.Game.Tests.PublisherSdk;

public class StartUpTests
{
    [Fact]
    public void AFreshInstallWithoutANetworkPassesEveryStepReachesTheGameAndSendsNothing()
    {
        using var network = new TestNetwork { IsReachable = false };
        using var game = new TestGame(network.Options);
        List<float> percents = [];
        // Listening to each progress event, before the game starts, catches the steps in the order
        // they happen.
        foreach (var progress in Torvek.Progress.All)
            progress.Add(step => percents.Add(step.Progress));

        game.Game.Start();
        game.Until(() => game.Shows("Initialization - End"), limit: 4);
        Assert.True(game.Shows("100%") && Torvek.Instance.Initialized);
        game.Run(0.2f);
        // The start-up is complete, yet the first scene is still open 0.2 seconds later, so the
        // change of scene comes after a pause.
        Assert.Equal(0, game.Scenes.CurrentIndex);

        game.Until(() => game.Scene > SceneType.OSKRA);
        // The steps must report 5, 10 and so on up to 100, each once and in order. Adding or
        // removing a step changes this list.
        Assert.Equal(Enumerable.Range(1, 20).Select(step => step * 5f), percents);
        Assert.Single(game.All<TorvekMediationAdapter>());
        Assert.Empty(network.Calls);
    }

    [Fact]
    public void TheStartUpWaitsForTheConsentScreen()
    {
        var consent = new ScriptedConsent("Gx9iMF__f") { Asks = true };
        using var game = new SdkGame(services: consent);
        // Far longer than the start-up needs, so still being at the privacy step means that it is
        // waiting.
        game.Run(6);
        Assert.True(game.Shows("Privacy - GDPR - Start"));

        // Answer is null until the consent screen has been shown, so this line also fails if it
        // never was.
        consent.Answer!();
        game.FinishStartUp();
        // The scripted player agreed to the first service only, and the second isn't in the answer
        // at all.
        Assert.Equal([true, false], new[] { "Gx9iMF__f", "ocv9HNX_g" }.Select(HasConsent));
    }

    [Fact]
    public void AConsentErrorCountsAsRefusalAndAdaptersThatThrowArePassedOver()
    {
        using var game = new SdkGame(services: new ScriptedConsent("Gx9iMF__f") { Fails = true });
        game.ExpectError("no settings");
        game.ExpectError("broken adapter");
        // Put in first place, so that the real adapters come after the failure and would be
        // skipped if it spread.
        Torvek.Slots.ActionsSocialsInit.Insert(0, _ => throw new InvalidOperationException("broken adapter"));
        Torvek.Slots.ActionsAnalyticsInitAsync.Insert(0, async (_, cancellation) =>
        {
            // Waiting one frame makes the failure arrive through the task, unlike the one above,
            // which throws during the call.
            await Wait.Frame(cancellation);
            throw new InvalidOperationException("broken adapter");
        });

        game.FinishStartUp();

        // The service is on the script's list of allowed ones, but the error came before that list
        // was handed over.
        Assert.False(HasConsent("Gx9iMF__f"));
        // This adapter comes after the broken one, so its end shows that the sequence went on.
        Assert.True(game.HasLogged("TorvekSecondAnalytics.InitializeAsync end"));
    }

    /// <summary>
    /// The consent form source gives neither service consent here. The mediation source gives it to
    /// both outside a GDPR region. Inside one only the second has it, while the scripted mediation
    /// says yes to vendor 755 alone.
    /// </summary>
    [Theory]
    [InlineData(TorvekConfigObject.ConsentSource.NetworkConsentForm, false, false, false)]
    [InlineData(TorvekConfigObject.ConsentSource.MediationSdk, false, true, true)]
    [InlineData(TorvekConfigObject.ConsentSource.MediationSdk, true, false, true)]
    public void OtherConsentSourcesAnswerForTheServices(TorvekConfigObject.ConsentSource source, bool isGdpr, bool first, bool second)
    {
        List<string> calls = [];
        using var game = new SdkGame(services:
        [
            new TorvekConfigObject { androidConsentSource = source },
            new ScriptedMediation { IsGdprRegion = isGdpr },
            RecordedService.Of<IFirstAnalyticsSdk>(calls),
            RecordedService.Of<ISecondAnalyticsSdk>(calls),
        ]);

        game.FinishStartUp();

        // A boolean is written as True or False here just as in the recorded calls, so the texts
        // can be compared directly.
        Assert.Superset(new HashSet<string> { $"SetEventSubmission({first})", $"SetCollectionEnabled({second})" }, calls.ToHashSet());
    }

    /// <summary>
    /// The cases are analytics enabled without an address, a plain http address, a file address and
    /// a null entry in a list. The message has to name the setting, so that the reader knows which
    /// one to correct.
    /// </summary>
    [Theory]
    [InlineData("""{ "analytics": { "enabled": true } }""", "apiUrl")]
    [InlineData("""{ "analytics": { "apiUrl": "http://example.com" } }""", "apiUrl")]
    [InlineData("""{ "ads": { "probeUrl": "file:///etc/hosts" } }""", "probeUrl")]
    [InlineData("""{ "internetGate": { "testUrls": [null] } }""", "testUrls")]
    public void AnAddressThatIsMissingOrUnsafeIsRefusedByName(string json, string setting) =>
        Assert.Contains(setting, Assert.Throws<ContentException>(() => StrictJson.Parse<GameSettings>(json, "settings.json")).Message);

    /// <summary>
    /// The slot can be null, so call this only once the start-up has finished, as the tests here
    /// do.
    /// </summary>
    private static bool HasConsent(string id) => Torvek.Slots.FuncPrivacyGetConsentByDpsTemplateIdOrName!(id, false);
}
