/*
 * Sends a WebCall through one of two lazily made HTTP clients and turns the outcome into a
 * WebReply. Start moves the work to the thread pool, where Exchange loops: it builds a request,
 * sends it, and either returns the answer or rewrites the call for the redirect's target and goes
 * round again. Network errors, cancellation and use after disposal come back as replies with
 * status 0, not as exceptions.
 */
using System.Net.NetworkInformation;
using System.Text;

namespace Chalkline.Engine.Platform;

/// <summary>
/// The machine's real network, with the system's certificate checks. Nothing is opened before the first request. A redirect is
/// followed only to an address that <see cref="AddressRule"/> accepts.
/// </summary>
public sealed class HttpNetwork : INetwork, IDisposable
{
    /// <summary>
    /// A longer body makes the buffered read throw HttpRequestException, so the caller gets a
    /// failure and no part of the body.
    /// </summary>
    private const int MaxReplyBytes = 1 << 20;
    private const int MaxConnectionsPerServer = 16;
    private const int MaxRedirects = 5;

    /// <summary>
    /// Loopback calls have a client without a proxy, since a proxy on another machine would take
    /// localhost for itself.
    /// </summary>
    private readonly Lazy<HttpClient> _outside = new(() => CreateClient(useProxy: true));
    private readonly Lazy<HttpClient> _loopback = new(() => CreateClient(useProxy: false));

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    // Finding a proxy or a host can block, so not even the start of a request runs on the caller's thread.
    public Task<WebReply> Start(WebCall call, CancellationToken cancellation) =>
        Task.Run(() => Exchange(call, cancellation), CancellationToken.None);

    public void Dispose()
    {
        // Reading Value would create a client only to dispose of it, so unused ones are skipped.
        foreach (var client in new[] { _outside, _loopback }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(WebCall call, CancellationToken cancellation)
    {
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                // A request message cannot be sent twice, so each hop builds its own.
                using var request = RequestOf(call);
                using var response = await (call.Address.IsLoopback ? _loopback : _outside).Value.SendAsync(request, cancellation);
                var status = (int)response.StatusCode;
                if (RedirectOf(response, call.Address) is not { } target)
                {
                    var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation));
                    return new(status, body, status < 400 ? null : $"HTTP/{response.Version} {status} {Log.Escape(response.ReasonPhrase ?? "")}");
                }

                // With redirects counted from 0, five are followed; if the sixth reply is a
                // redirect too, the exchange ends here.
                if (!AddressRule.Accepts(target) || redirects == MaxRedirects)
                {
                    var refusal = redirects == MaxRedirects ? "one redirect too many" : "is neither https nor http on loopback";
                    return new(status, "", $"HTTP {status}: the redirect to {Log.Escape(target.ToString())} {refusal}, and is not followed");
                }

                call = Redirected(call, status, target);
            }
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return WebReply.Failure(Log.Escape(error.Message));
        }
    }

    private static HttpRequestMessage RequestOf(WebCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Address) { Content = call.Body is null ? null : new ByteArrayContent(call.Body) };
        foreach (var (name, value) in call.Headers)
        {
            // Request headers refuse content headers such as Content-Type; those go on the body,
            // or are dropped when there is none.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    /// <summary>
    /// A relative Location is resolved against the address just asked. Without a Location the reply
    /// counts as the final answer.
    /// </summary>
    private static Uri? RedirectOf(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308 && response.Headers.Location is { } location ? new(from, location) : null;

    /// <summary>307 and 308 ask for the same request again; the others for a GET, as browsers do, unless it was a HEAD.</summary>
    private static WebCall Redirected(WebCall call, int status, Uri target) =>
        status is 307 or 308 || call.Method == HttpMethod.Head || call.Method == HttpMethod.Get
            ? call with { Address = target }
            : call with { Method = HttpMethod.Get, Address = target, Body = null };

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy, UseCookies = false, AllowAutoRedirect = false, MaxConnectionsPerServer = MaxConnectionsPerServer,
        })
        {
            // NetworkExtensions.Send keeps the deadline and cancels the token when it passes.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
