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

/// <summary>Opens the game's own five-star window, which lives on across scene changes until it closes.</summary>
public sealed class AndroidCustomRatePopupProvider(ILifetimeScope application) : IRatePopupProvider
{
    public const string ResourcePath = "CustomRatePopupUI";

    /// <summary>The windows that can be opened by path; a path is never anything else.</summary>
    private static readonly IReadOnlyDictionary<string, Delegate> Resources = new Dictionary<string, Delegate>
    {
        [ResourcePath] = CustomRatePopupUITemplate.Build,
    };

    public void ShowRatePopup()
    {
        if (application.Inject(Resources[ResourcePath]) is not BaseRatePopupCustomView view)
            return;

        view.Node.Name = ResourcePath;
        application.Resolve<SceneRoot>().Node.Add(view.Node);
        view.Initialize(new AndroidRatePopupProvider(application.Resolve<GameSettings>(), GameEngine.Current.Host.Shell));
    }
}

/// <summary>
/// Stands in for the platform's in-app review: the desktop has none, so it opens the game's store page, as the settings'
/// rate button does. Without a store address it opens nothing.
/// </summary>
public sealed class AndroidRatePopupProvider(GameSettings settings, IShell shell) : IRatePopupProvider
{
    public void ShowRatePopup()
    {
        if (StorePage.Of(settings.StorePageUrl) is { } page)
            shell.OpenAddress(page);
        else
            Log.Info("No store page is set, so the review opens nothing.");
    }
}

/// <summary>Opens the prompt three minutes of real time after it first becomes active, unless the prompt has opened by then.</summary>
public sealed class RatePopupAutoShower : Component
{
    public const float RatePopupShowDelay = 180f;

    protected override void OnEnabled() => RatePopupController.OnRatePopupShown.Add(DestroySelf);

    protected override void OnDisabled() => RatePopupController.OnRatePopupShown.Remove(DestroySelf);

    protected override void OnFirstActive() => Run(async lifetime =>
    {
        await Wait.RealSeconds(RatePopupShowDelay, lifetime);
        RatePopupController.ShowRatePopup();
    });

    private void DestroySelf() => Node.Destroy();
}
