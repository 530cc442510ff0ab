namespace Chalkline.Engine.Timing;

/// <summary>The cancellation of something that runs at most once at a time, such as a timer that is started over.</summary>
public sealed class CancellationSlot
{
    private CancellationTokenSource? _current;

    /// <summary>Cancels the last run and gives the token for a new one.</summary>
    public CancellationToken Restart()
    {
        Cancel();
        return (_current = new()).Token;
    }

    public void Cancel() => _current?.Cancel();
}
