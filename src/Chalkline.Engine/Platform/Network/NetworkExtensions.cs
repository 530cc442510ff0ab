namespace Chalkline.Engine.Platform;

/// <summary>Requests as waits on the frame loop.</summary>
public static class NetworkExtensions
{
    /// <summary>Sends a request and resumes on the frame loop when it has been answered, has failed or has timed out.</summary>
    public static async Task<WebReply> Send(this INetwork network, WebCall call, CancellationToken cancellation = default)
    {
        using var abandon = new CancellationTokenSource();
        var deadline = call.TimeoutSeconds > 0f ? Time.RealNow + call.TimeoutSeconds : float.PositiveInfinity;
        var reply = network.Start(call, abandon.Token);
        try
        {
            await Wait.Until(() => reply.IsCompleted || Time.RealNow >= deadline, cancellation);
            return reply.IsCompleted ? await reply : WebReply.Failure("Request timeout");
        }
        finally
        {
            abandon.Cancel();
        }
    }
}
