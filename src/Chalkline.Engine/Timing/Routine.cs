namespace Chalkline.Engine.Timing;

/// <summary>Work that spans frames, started by <see cref="Component.Run"/>. It must pass its token to every wait.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop = new();
    private Task? _task;

    public bool IsRunning => !_stop.IsCancellationRequested && _task is not { IsCompleted: true };

    public void Stop() => _stop.Cancel();

    internal void Start(Func<CancellationToken, Task> work)
    {
        _task = work(_stop.Token);
        _task.Forget();
    }
}
