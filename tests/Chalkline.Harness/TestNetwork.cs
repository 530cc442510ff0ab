namespace Chalkline.Harness;

/// <summary>The real network, for loopback only, with a cable that the test can pull.</summary>
public sealed class TestNetwork : INetwork, IDisposable
{
    private readonly HttpNetwork _http = new();

    public bool IsReachable { get; set; } = true;

    /// <summary>
    /// Frames pass far faster than a server answers, so each request is finished before the next frame. Turn this off for a
    /// server that never answers.
    /// </summary>
    public bool AwaitsAnswers { get; init; } = true;

    public List<WebCall> Calls { get; } = [];

    /// <summary>The options of a game that uses this network.</summary>
    public TestOptions Options => new() { ChangeHost = host => host with { Network = this } };

    public Task<WebReply> Start(WebCall call, CancellationToken cancellation)
    {
        Calls.Add(call);
        if (!call.Address.IsLoopback)
            return Task.FromResult(WebReply.Failure("Tests do not leave the machine"));

        var reply = _http.Start(call, cancellation);
        if (AwaitsAnswers && !reply.Wait(TimeSpan.FromSeconds(60), CancellationToken.None))
            throw new TimeoutException($"No answer from {call.Address}");
        return reply;
    }

    public void Dispose() => _http.Dispose();
}
