using Oskra.TorvekSDK.Runtime;

/// <summary>Finds out whether the internet is there before an ad is asked for.</summary>
public sealed class ConnectionChecker(INetwork network, NetworkReachability reachability)
{
    /// <param name="timeout">In seconds.</param>
    /// <param name="echoServer">Must answer HEAD with 200. Empty when ads are served locally and there is nobody to ask.</param>
    public async Task<bool> CheckInternetConnectionAsync(int timeout, string echoServer) =>
        reachability.IsReachable
        && (echoServer.Length == 0
            || await network.Send(new(HttpMethod.Head, new(echoServer)) { TimeoutSeconds = timeout }) is { Status: 200 });
}
