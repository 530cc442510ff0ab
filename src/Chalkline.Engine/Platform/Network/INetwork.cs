namespace Chalkline.Engine.Platform;

/// <summary>One HTTP request. A time-out of 0 waits for ever.</summary>
public sealed record WebCall(HttpMethod Method, Uri Address)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    public float TimeoutSeconds { get; init; }
}

/// <summary>How a request ended. The status is 0 when no answer came; the error is null for an answer with a status below 400.</summary>
public sealed record WebReply(int Status, string Body, string? Error)
{
    public static WebReply Failure(string error) => new(0, "", error);
}

/// <summary>The way out of the machine. Game code sends through <see cref="NetworkExtensions.Send"/>.</summary>
public interface INetwork
{
    /// <summary>Whether the machine has a connection at all; it says nothing about any server.</summary>
    bool IsReachable { get; }

    /// <summary>Starts a request without blocking. The task may end on any thread, and a failure is a reply, not an exception.</summary>
    Task<WebReply> Start(WebCall call, CancellationToken cancellation);
}
