namespace Chalkline.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without anyone awaiting it. A failure is logged; a cancellation is not one.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the rest.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
