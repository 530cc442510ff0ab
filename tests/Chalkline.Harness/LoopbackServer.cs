using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chalkline.Harness;

/// <summary>A request as it arrived.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A real HTTP server on a free port, on loopback unless it says otherwise. It answers as the test says; for null it stays silent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<ReceivedRequest, string?> _answer;

    public LoopbackServer(Func<ReceivedRequest, (int Status, string Body)?> answer)
        : this(IPAddress.Loopback, request => answer(request) is var (status, body) ? Reply(status, body) : null)
    {
    }

    /// <param name="at">Where it listens; its address names it so.</param>
    /// <param name="answer">The whole answer, head and body, a character a byte; for null it stays silent.</param>
    private LoopbackServer(IPAddress at, Func<ReceivedRequest, string?> answer)
    {
        (_listener, _answer) = (new(at, 0), answer);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>A server that answers with bytes as the test writes them, whether they make HTTP or not.</summary>
    public static LoopbackServer Raw(Func<ReceivedRequest, string?> answer) => new(IPAddress.Loopback, answer);

    /// <summary>A server on the machine's own address on its network, which is not loopback, when it has one.</summary>
    public static LoopbackServer? OnTheNetwork(Func<ReceivedRequest, (int Status, string Body)?> answer) =>
        System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces()
            .Where(card => card.OperationalStatus == System.Net.NetworkInformation.OperationalStatus.Up)
            .SelectMany(card => card.GetIPProperties().UnicastAddresses).Select(unicast => unicast.Address)
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address)) is { } own
            ? new(own, request => answer(request) is var (status, body) ? Reply(status, body) : null)
            : null;

    /// <summary>An answer with a status and a body, and any further lines of its head.</summary>
    public static string Reply(int status, string body, params string[] head) =>
        $"HTTP/1.1 {status} Status\r\n{string.Concat(head.Select(line => line + "\r\n"))}"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n"
        + Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(body));

    public string Address { get; }

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                Answer(client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(NetworkStream stream)
    {
        // In Latin-1 a character is a byte, which is what the length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return;

        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);

        var request = new ReceivedRequest(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        _requests.Enqueue(request);
        if (_answer(request) is { } answer)
            stream.Write(Encoding.Latin1.GetBytes(answer));
    }
}
