namespace Zorvane.SceneFader;

/// <summary>The curtain over scene changes. It swallows the pointer from the start of a show to the end of a hide.</summary>
public sealed class SceneFaderController(ISceneFaderAnimation fader, Element canvasGroup) : Component
{
    private Phase _phase;

    private enum Phase { Hidden, Showing, Shown, Hiding }

    /// <summary>True from the end of a show to the end of a hide.</summary>
    public bool Shown => _phase is Phase.Shown or Phase.Hiding;

    /// <summary>Takes over from a running hide; otherwise refused, without the callback, unless the curtain is hidden.</summary>
    public void Show(Action? callback = null)
    {
        if (_phase is Phase.Showing or Phase.Shown)
            return;

        Enter(Phase.Showing);
        fader.Show(() =>
        {
            callback?.Invoke();
            Enter(Phase.Shown);
        });
    }

    /// <summary>
    /// Refused, without the callback, unless the curtain is at rest over the screen. A hide under way refuses a second one:
    /// an animation stops its running show or hide when it starts another, so the first hide's callback would never come.
    /// </summary>
    public void Hide(Action? callback = null)
    {
        if (_phase != Phase.Shown)
            return;

        Enter(Phase.Hiding);
        fader.Hide(() =>
        {
            Enter(Phase.Hidden);
            callback?.Invoke();
        });
    }

    public void ShowImmediately()
    {
        if (Shown)
            return;

        fader.ShowImmediately();
        Enter(Phase.Shown);
    }

    public void HideImmediately()
    {
        if (!Shown)
            return;

        fader.HideImmediately();
        Enter(Phase.Hidden);
    }

    protected override void OnFirstActive() => ShowImmediately();

    private void Enter(Phase phase) => (_phase, canvasGroup.BlocksPointer) = (phase, phase != Phase.Hidden);
}
