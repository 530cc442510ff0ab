/*
 * Checks which redirects the HTTP client follows and how it reports malformed replies, using small
 * local servers. Fetch sends one request, waits for its reply and returns status, body and error;
 * failures come back in the error and are not thrown.
 */
namespace Chalkline.Engine.Tests.Platform;

public sealed class HttpNetworkTests : IDisposable
{
    private readonly HttpNetwork _network = new();

    public void Dispose() => _network.Dispose();

    [Fact]
    public void ARedirectIsFollowedOnlyToAnAddressThatIsHttpsOrOnLoopback()
    {
        using var landing = new LoopbackServer(_ => (200, "landed"));
        // May be null, in which case a fixed outside address stands in and the check for arrived
        // requests has nothing to look at.
        using var elsewhere = LoopbackServer.OnTheNetwork(_ => (200, "left the machine unencrypted"));
        var outside = elsewhere?.Address ?? "http://192.0.2.1:9";
        using var server = LoopbackServer.Raw(request => request.Path switch
        {
            "/inside" => LoopbackServer.Reply(302, "", $"Location: {landing.Address}/there"),
            "/relative" => LoopbackServer.Reply(307, "", "Location: /kept"),
            "/kept" => LoopbackServer.Reply(200, $"{request.Method} {request.Body.Length}"),
            _ => LoopbackServer.Reply(302, "", $"Location: {outside}/"),
        });

        Assert.Equal((200, "landed", null), Fetch(HttpMethod.Get, server.Address + "/inside"));
        Assert.Equal("/there", Assert.Single(landing.Requests).Path);
        // A 307 keeps the method and body, so the two bytes arrive again as a POST.
        Assert.Equal((200, "POST 2", null), Fetch(HttpMethod.Post, server.Address + "/relative"));

        var (status, _, error) = Fetch(HttpMethod.Get, server.Address + "/outside");
        // A refused redirect is returned with its own status, next to an error that explains it.
        Assert.Equal(302, status);
        Assert.Contains("not followed", error);
        Assert.Empty(elsewhere?.Requests ?? []);
    }

    [Theory]
    [InlineData("\u001b[2J\u001b]0;owned\u0007\0\r\nHTTP/1.1 200 OK\r\n\r\n")]
    [InlineData("HTTP/1.1 500 \u001b[31mred\u001b[0m\r\nContent-Length: 0\r\n\r\n")]
    public void WhatAServerSaysReachesTheErrorTextEscapedAndCutShort(string garbage)
    {
        using var server = LoopbackServer.Raw(_ => garbage + new string('x', 5000));

        var (_, _, error) = Fetch(HttpMethod.Get, server.Address);

        Assert.NotNull(error);
        Assert.DoesNotContain(error, char.IsControl);
        // The verbatim string is the four visible characters that replace the escape character.
        Assert.Contains(@"\x1B", error);
        Assert.InRange(error.Length, 1, 400);
    }

    private (int Status, string Body, string? Error) Fetch(HttpMethod method, string address)
    {
        var reply = _network.Start(new(method, new(address)) { Body = method == HttpMethod.Post ? [1, 2] : null }, CancellationToken.None);
        // Waiting is bounded, so a silent server fails the test with its address; reading Result
        // afterwards cannot block.
        Assert.True(reply.Wait(TimeSpan.FromSeconds(20)), $"No answer from {address}");
        return (reply.Result.Status, reply.Result.Body, reply.Result.Error);
    }
}
