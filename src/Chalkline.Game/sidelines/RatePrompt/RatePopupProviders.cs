namespace Zorvane.Features.RatePopup;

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
