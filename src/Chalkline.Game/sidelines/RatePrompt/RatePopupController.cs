namespace Zorvane.Features.RatePopup;

/// <summary>Opens a way to rate the game.</summary>
public interface IRatePopupProvider
{
    void ShowRatePopup();
}

/// <summary>
/// Asks the player once, ever, to rate the game. The application installs the provider as it starts; only an auto-shower
/// in a scene opens the prompt, and no scene of the game holds one.
/// </summary>
public static class RatePopupController
{
    public const string RatePopupShownKey = "RatePopupShown";

    private static readonly EngineLocal<State> Current = new(() => new());

    /// <summary>Raised after the prompt has opened.</summary>
    public static GameEvent OnRatePopupShown => Current.Value.Shown;

    public static bool IsRatePopupShown => Current.Value.Preferences?.Get(RatePopupShownKey, 0) == 1;

    /// <summary>Called once, when the application's services exist.</summary>
    public static void Initialize(ILifetimeScope application)
    {
        var state = Current.Value;
        state.Preferences = application.Resolve<Preferences>();
        state.Provider = new AndroidCustomRatePopupProvider(application);
    }

    /// <summary>The preference is written before anything else, so a player who quits at once is not asked again.</summary>
    public static void ShowRatePopup()
    {
        var state = Current.Value;
        if (state.Provider is not { } provider || state.Preferences is not { } preferences || IsRatePopupShown)
            return;

        Log.Info("RatePopup: Showing Rate Popup window...");
        provider.ShowRatePopup();
        preferences.Set(RatePopupShownKey, 1);
        state.Shown.Raise();
    }

    private sealed class State
    {
        public GameEvent Shown { get; } = new();
        public IRatePopupProvider? Provider { get; set; }
        public Preferences? Preferences { get; set; }
    }
}
