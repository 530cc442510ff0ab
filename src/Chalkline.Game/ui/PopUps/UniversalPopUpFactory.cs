/// <summary>Hands out pop-ups from a pool that lasts as long as the application, and takes them back.</summary>
public sealed class UniversalPopUpFactory(
    UniversalPopUpCollection popupsCollection, Node popUpsContainer, IComponentContext container)
{
    /// <summary>
    /// The pop-ups now handed out. ReleasePopUp takes back only what it finds here.
    /// </summary>
    private readonly List<PopUp> _activePopUps = [];
    /// <summary>
    /// Idle pop-ups by exact type: the template's return type when preloaded, the instance's own
    /// type when released.
    /// </summary>
    private readonly Dictionary<Type, Queue<PopUp>> _popupPools = [];

    /// <summary>Builds one of each, so that no first opening has to.</summary>
    public void Initialize()
    {
        foreach (var (type, template) in popupsCollection.GetAllPopUpPrefabs())
        {
            // A template of another return type is logged and passed over, and the rest are still
            // preloaded.
            if (!type.IsAssignableTo(typeof(PopUp)))
            {
                LogError($"Type {type} is not a valid PopUp.");
            }
            else if (InstantiatePopup(template, type) is { } popup)
            {
                EnqueueToPool(type, popup);
                Log($"Preloaded popup of type {type.Name}");
            }
        }

        Log("Popup factory initialized with preloaded pool.");
    }

    /// <summary>Null, with an error in the log, for a type that has no template.</summary>
    public T? CreatePopUp<T>() where T : PopUp
    {
        // The queue is empty while its only instance is on show, so a second request for the type
        // builds another.
        if (_popupPools.TryGetValue(typeof(T), out var pool) && pool.TryDequeue(out var pooled))
            return SetupPopup((T)pooled);

        Log($"Created new popup: {typeof(T).Name}");
        // Unlike the pool, this also accepts a template whose pop-up derives from T.
        if (popupsCollection.GetPopUpPrefab<T>() is { } template)
            return InstantiatePopup(template, typeof(T)) is T popup ? SetupPopup(popup) : null;

        LogError($"No template for popup of type {typeof(T).Name}.");
        return null;
    }

    /// <summary>Does nothing for a pop-up that is not handed out.</summary>
    public void ReleasePopUp<T>(T? popup) where T : PopUp
    {
        // Remove must come before the IsDestroyed test: a destroyed pop-up then still leaves the
        // list, though it is not pooled. A second release finds nothing to remove, so one instance
        // cannot be queued twice and handed to two callers.
        if (popup is null || !_activePopUps.Remove(popup) || popup.IsDestroyed)
            return;

        CleanupPopup(popup);
        EnqueueToPool(popup.GetType(), popup);
    }

    public void ReleaseAllPopUps()
    {
        // Ends because each release takes its pop-up off the list, even a destroyed one.
        while (_activePopUps.Count > 0)
            ReleasePopUp(_activePopUps[^1]);
        Log("Released all popups");
        LogPoolStatus();
    }

    private PopUp? InstantiatePopup(Delegate template, Type type)
    {
        if (container.Inject(template) is not PopUp popup)
        {
            LogError($"The template of {type.Name} made no popup.");
            return null;
        }

        // A new pop-up waits inactive and transparent until SetupPopup activates it.
        popup.SetInactive();
        popup.ForceReset();
        popUpsContainer.Add(popup.Node);
        return popup;
    }

    private T SetupPopup<T>(T popup) where T : PopUp
    {
        popUpsContainer.Add(popup.Node);
        // Activation gives the pop-up a fresh Showing token, which its waits depend on.
        popup.SetActive();
        ResetRectTransform(popup);
        _activePopUps.Add(popup);
        return popup;
    }

    private static void CleanupPopup(PopUp popup)
    {
        // Listeners go first, so that the next showing does not inherit them. SetInactive then
        // cancels the Showing token and with it the waits of this showing.
        popup.ReleasePopUpSignals();
        popup.ForceReset();
        popup.SetInactive();
    }

    private static void ResetRectTransform(PopUp popup)
    {
        var canvas = popup.Canvas;
        // Measured at each hand-out, because the screen's size may have changed while the pop-up
        // was pooled.
        canvas.Place = Place.Centered(Screen.Width, Screen.Height);
        (canvas.LocalRotation, canvas.Scale) = (Quaternion.Identity, 1f);
        canvas.LayOut();
    }

    private void EnqueueToPool(Type type, PopUp popup)
    {
        _popupPools.TryAdd(type, []);
        _popupPools[type].Enqueue(popup);
    }

    private void LogPoolStatus()
    {
        if (_popupPools.Count == 0)
        {
            Log("No pools exist.");
            return;
        }

        Log("---- POPUP POOL STATUS ----");
        foreach (var (type, pool) in _popupPools)
            Log($"Type: {type.Name}, Pool Size: {pool.Count}");
        Log("----------------------------");
    }

    private static void Log(string msg) => CustomLogger.LogMessage(LogMessageType.PopUpFactory, msg);

    private static void LogError(string msg) => CustomLogger.LogMessage(LogMessageType.Error, msg);
}
