namespace Oskra.TorvekSDK.Runtime;

/// <summary>
/// A screen that tries the SDK by hand: ads, a remote setting and a few sample events. It sends the events when it starts, and
/// each button calls the hub as a game would. Without the SDK's scene the hub's slots are empty, so the ad buttons log nothing.
/// </summary>
public sealed class TorvekDemoScript(TorvekDemoScreen screen) : TorvekComponent
{
    private static Torvek Hub => Torvek.Instance;

    public string RemoteConfigKey { get; private set; } = "key";

    public string RemoteConfigValue { get; private set; } = "...";

    protected override void OnFirstActive()
    {
        Hub.ANALYTICS_CustomEvent("TorvekDemo:WithValue", 3f);
        Hub.ANALYTICS_CustomEvent("TorvekDemo:WithoutValue");
        Hub.ANALYTICS_ProgressionEvents.LevelStart(1);
        Hub.ANALYTICS_ProgressionEvents.LevelFail(1);
        Hub.ANALYTICS_GameEconomyEvents.Spent_Soft_Currency(12, "gold", "unlockCostume3");
        Hub.ANALYTICS_ProgressionEvents.TutorialStart("BasicMovement");

        (screen.RemoteConfigKeyField.Text, screen.RemoteConfigValueField.Text) = (RemoteConfigKey, RemoteConfigValue);
        screen.ShowRewarded.AddListener(ShowRewarded);
        screen.ShowInterstitial.AddListener(ShowInterstitial);
        screen.LoadBanner.AddListener(Hub.MEDIATION_ShowBanner);
        screen.DestroyBanner.AddListener(Hub.MEDIATION_DestroyBanner);
        screen.GetRemoteConfig.AddListener(GetRemoteConfig);
        screen.RemoteConfigKeyField.Changed.Add(key => RemoteConfigKey = key);
        screen.RemoteConfigValueField.Changed.Add(value => RemoteConfigValue = value);
    }

    private static void ShowRewarded() => Hub.MEDIATION_HasRewarded(
        () => Hub.MEDIATION_ShowRewarded("demo", () => Log.Info("isRewardedVideoAvailable - True"), Unavailable("isRewardedVideoAvailable")),
        Unavailable("isRewardedVideoAvailable"));

    private static void ShowInterstitial() => Hub.MEDIATION_HasInterstitial(
        () => Hub.MEDIATION_ShowInterstitial(() => Log.Info("isInterstitialVideoAvailable - True"), Unavailable("isInterstitialVideoAvailable")),
        Unavailable("isInterstitialVideoAvailable"));

    private static Action<string> Unavailable(string what) => error => Log.Info($"{what} - False - {error}");

    private void GetRemoteConfig()
    {
        RemoteConfigValue = Hub.REMOTECONFIG_Get(RemoteConfigKey, "value");
        screen.RemoteConfigValueField.Text = RemoteConfigValue;
        LogDebug($"GetRemoteConfig {RemoteConfigKey}: {RemoteConfigValue}");
    }
}
