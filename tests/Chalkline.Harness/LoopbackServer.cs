using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Chalkline.Harness;

/// <summary>A request as it arrived.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A real HTTP server on a free loopback port. It answers as the test says; for null it stays silent.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<ReceivedRequest, (int Status, string Body)?> _answer;

    public LoopbackServer(Func<ReceivedRequest, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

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
        if (_answer(request) is var (status, text))
        {
            var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.UTF8.GetBytes(head + text));
        }
    }
}
