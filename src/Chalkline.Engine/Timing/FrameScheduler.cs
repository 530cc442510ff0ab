using System.Collections.Concurrent;

namespace Chalkline.Engine.Timing;

/// <summary>Resumes awaiting code on the frame loop: after a <see cref="Wait"/>, and after work on other threads.</summary>
internal sealed class FrameScheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly LiveList<Waiter> _waiters = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Until(Func<bool> isOver, CancellationToken cancellation)
    {
        var waiter = new Waiter(isOver, cancellation);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    public void Resume()
    {
        foreach (var waiter in _waiters)
        {
            if (waiter.TryEnd())
                _waiters.Remove(waiter);
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            work.Callback(work.State);
    }

    // Ending the task runs the awaiting code right here, because this context is the thread's own.
    private sealed class Waiter(Func<bool> isOver, CancellationToken cancellation) : TaskCompletionSource
    {
        public bool TryEnd()
        {
            try
            {
                return cancellation.IsCancellationRequested ? TrySetCanceled(cancellation) : isOver() && TrySetResult();
            }
            catch (Exception error)
            {
                return TrySetException(error);
            }
        }
    }
}
