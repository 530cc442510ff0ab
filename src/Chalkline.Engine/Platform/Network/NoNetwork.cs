/*
 * Answers each request at once with a status 0 failure, so callers need no null check.
 */
namespace Chalkline.Engine.Platform;

/// <summary>A machine without a connection.</summary>
public sealed class NoNetwork : INetwork
{
    public bool IsReachable => false;

    public Task<WebReply> Start(WebCall call, CancellationToken cancellation) => Task.FromResult(WebReply.Failure("No connection"));
}
