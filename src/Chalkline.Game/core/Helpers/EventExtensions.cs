/// <summary>Awaits the next raising of an event. The listener that this adds leaves when it is called.</summary>
public static class EventExtensions
{
    public static Task WaitForEventAsync(this GameEvent gameEvent)
    {
        var raised = new TaskCompletionSource();
        gameEvent.Add(Listen);
        return raised.Task;

        void Listen()
        {
            gameEvent.Remove(Listen);
            raised.SetResult();
        }
    }

    public static Task<T> WaitForEventAsync<T>(this GameEvent<T> gameEvent)
    {
        var raised = new TaskCompletionSource<T>();
        gameEvent.Add(Listen);
        return raised.Task;

        void Listen(T value)
        {
            gameEvent.Remove(Listen);
            raised.SetResult(value);
        }
    }
}
