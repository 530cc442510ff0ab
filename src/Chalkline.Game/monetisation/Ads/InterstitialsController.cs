/// <summary>How long the player is left alone, in scaled seconds.</summary>
public static class InterstitialsConfig
{
    /// <summary>
    /// Five minutes, counted from InterstitialsController.Initialize.
    /// </summary>
    public const float TIME_FROM_APP_START_TO_FIRST_INTERSTITIAL = 300;
    public const float TIME_BETWEEN_INTERSTITIALS = 120;
}

/// <summary>Decides whether an interstitial may interrupt the player. They are switched off.</summary>
public sealed class InterstitialsController(AdvertismentServiceController advertismentServiceController)
{
    public static readonly bool USE_INTERSTITIALS = false;

    private float? _initializationTime;
    private float? _lastInterstitialWatchTime;

    public void Initialize()
    {
        _initializationTime = Time.Now;
        CustomLogger.LogMessage(LogMessageType.Ads, $"INTER INITIALIZATION TIME: {_initializationTime}");
    }

    public async Task TryToShowInterstitial(InterstitialPlacementType type)
    {
        // While the switch is off the condition stops at its first term and neither time is looked
        // at.
        if (!USE_INTERSTITIALS || !IsEnoughTimePassedFromAppStart() || !IsEnoughTimePassedBetweenInterstitials())
            return;

        // Only a shown ad starts the pause anew; after a failure the next call may try again at
        // once.
        if (await advertismentServiceController.TryToShowInterstitial(type) == ADShowResultType.Success)
            _lastInterstitialWatchTime = Time.Now;
    }

    /// <summary>
    /// False until Initialize has run. Initialised at 10, the gate opens at 310.
    /// </summary>
    public bool IsEnoughTimePassedFromAppStart() =>
        _initializationTime is { } start && Time.Now - start >= InterstitialsConfig.TIME_FROM_APP_START_TO_FIRST_INTERSTITIAL;

    /// <summary>
    /// With no ad watched yet there is nothing to wait for, so only the start limit counts. After
    /// one at 400, the next may come from 520.
    /// </summary>
    public bool IsEnoughTimePassedBetweenInterstitials() =>
        _lastInterstitialWatchTime is not { } last || Time.Now - last >= InterstitialsConfig.TIME_BETWEEN_INTERSTITIALS;
}
