/*
 * Queues the engine's log entries from the component's creation to its destruction and writes the
 * latest of them into a label. Entries are kept while the window is hidden but not drawn, which is
 * why Show has to refresh the text.
 */
namespace Zorvane.DeveloperUtilities;

/// <summary>The engine's log, kept from the start of the run, in a window that the debug-console button opens.</summary>
public sealed class DebugConsole(GameEngine engine, Element window, Label lines, Button closeButton) : Component
{
    private const int Kept = 200;
    private const int Shown = 22;

    private readonly Queue<LogEntry> _entries = [];

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    public bool IsShown => window.Active;

    public void Show()
    {
        window.Active = true;
        Refresh();
    }

    public void Hide() => window.Active = false;

    protected override void OnCreated()
    {
        engine.Logged.Add(Keep);
        closeButton.Clicked.Add(Hide);
    }

    protected override void OnDestroyed() => engine.Logged.Remove(Keep);

    private void Keep(LogEntry entry)
    {
        // Makes room before adding, so the queue never exceeds 200: entry 201 pushes out entry 1.
        if (_entries.Count == Kept)
            _entries.Dequeue();
        _entries.Enqueue(entry);
        if (IsShown)
            Refresh();
    }

    /// <summary>
    /// TakeLast keeps the queue's order, so the newest of the 22 lines comes last.
    /// </summary>
    private void Refresh() => lines.Text = string.Join('\n', _entries.TakeLast(Shown).Select(Line));

    private static string Line(LogEntry entry) => entry.Level switch
    {
        LogLevel.Error => $"ERROR  {entry.Message}",
        LogLevel.Warning => $"WARN  {entry.Message}",
        _ => entry.Message,
    };
}
