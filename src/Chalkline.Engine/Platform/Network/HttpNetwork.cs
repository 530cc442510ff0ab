using System.Net.NetworkInformation;
using System.Text;

namespace Chalkline.Engine.Platform;

/// <summary>The machine's real network, with the system's certificate checks. Nothing is opened before the first request.</summary>
public sealed class HttpNetwork : INetwork, IDisposable
{
    private const int MaxReplyBytes = 1 << 20;
    private const int MaxConnectionsPerServer = 16;

    private readonly Lazy<HttpClient> _outside = new(() => CreateClient(useProxy: true));
    private readonly Lazy<HttpClient> _loopback = new(() => CreateClient(useProxy: false));

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    // Finding a proxy or a host can block, so not even the start of a request runs on the caller's thread.
    public Task<WebReply> Start(WebCall call, CancellationToken cancellation) =>
        Task.Run(() => Exchange(call, cancellation), CancellationToken.None);

    public void Dispose()
    {
        foreach (var client in new[] { _outside, _loopback }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(WebCall call, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(call.Method, call.Address);
        request.Content = call.Body is null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            using var response = await (call.Address.IsLoopback ? _loopback : _outside).Value.SendAsync(request, cancellation);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
            var status = (int)response.StatusCode;
            return new(status, body, status < 400 ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebReply.Failure(error.Message);
        }
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, MaxConnectionsPerServer = MaxConnectionsPerServer })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
