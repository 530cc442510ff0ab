namespace Zorvane.SceneFader;

/// <summary>
/// A curtain whose show and hide are one frame routine towards a share of 1 or 0, and whose immediate show and hide stop that
/// routine and set the share at once.
/// </summary>
public abstract class FaderRoutineAnimation : BaseSceneFaderAnimation
{
    public override void Show(Action? callback) => Restart(1f, callback);

    public override void Hide(Action? callback) => Restart(0f, callback);

    public override void ShowImmediately()
    {
        Node.Active = true;
        StopRoutines();
        SetAt(1f);
    }

    public override void HideImmediately()
    {
        StopRoutines();
        SetAt(0f);
    }

    /// <summary>Moves everything to the share, then calls back; stopped, it never calls back.</summary>
    protected abstract Task MoveTowards(float share, Action? callback, CancellationToken token);

    protected abstract void SetAt(float share);

    private void Restart(float share, Action? callback)
    {
        StopRoutines();
        Run(token => MoveTowards(share, callback, token));
    }
}
