/*
 * Keeps the registered screens in one dictionary and passes show and hide requests to them by id.
 * Screens add themselves through Register; a request for an id that is absent logs an error and
 * does nothing more.
 */
namespace NewUI;

public enum ScreenID { WinUI, LoseUI, IngameUI, StartUI, SettingsUI }

/// <summary>The result screens by id.</summary>
public sealed class ScreensService
{
    private readonly Dictionary<ScreenID, ScreenUI> _screens = [];

    /// <summary>A second screen under one id replaces the first, with an error.</summary>
    public void Register(ScreenUI screen)
    {
        if (_screens.ContainsKey(screen.ID))
            Log.Error($"Screen is already {screen.ID} registered");
        _screens[screen.ID] = screen;
    }

    public void ShowScreen(ScreenID id) => GetScreen(id)?.Show();

    public void HideScreen(ScreenID id) => GetScreen(id)?.Hide();

    public ScreenUI? GetScreen(ScreenID id)
    {
        if (_screens.TryGetValue(id, out var screen))
            return screen;

        Log.Error($"No {id} registered");
        return null;
    }

    /// <summary>
    /// Only the exact type matches, not a subclass; otherwise null, unlogged.
    /// </summary>
    public T? GetScreen<T>() where T : ScreenUI => _screens.Values.FirstOrDefault(screen => screen.GetType() == typeof(T)) as T;
}
