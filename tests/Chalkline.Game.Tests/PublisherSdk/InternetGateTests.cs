/*
 * Checks the panel that blocks the player while there is no connection, once during the start-up
 * and once in the game. The test network's IsReachable switch plays the device's connection, and
 * the loopback server plays an address that answers a probe. During the start-up the player has to
 * tap to retry and the start-up then runs again, while in the game the panel goes by itself.
 */
using Oskra.TorvekSDK.Runtime;

namespace Chalkline.Game.Tests.PublisherSdk;

public class InternetGateTests
{
    private const string Panel = "NO CONNECTION";
    private const string Unanswered = "https://probe.example.com/";

    [Fact]
    public void LosingTheConnectionStopsTheStartUpAndAProbeThatAnswersStartsItOver()
    {
        using var server = new LoopbackServer(_ => (204, ""));
        using var network = new TestNetwork { IsReachable = false };
        // The unanswered address comes first, so the gate has to get past it to reach the server.
        using var game = new SdkGame(network.Options, new() { InternetGate = new() { TestUrls = [Unanswered, server.Address] } });
        game.Run(6);
        Assert.True(game.Shows(Panel) && game.Shows("Initialization - Start"));
        // While the device reports no network, no probe is tried.
        Assert.Empty(network.Calls);

        network.IsReachable = true;
        game.Tap("TRY AGAIN");
        game.Step();
        Assert.Equal(Unanswered, Assert.Single(network.Calls).Address.AbsoluteUri);
        // A reachable network isn't enough: the panel stays until a probe is answered.
        Assert.True(game.Shows(Panel));

        // The limit leaves room for giving up on the first address before the second answers.
        game.Until(() => !game.Shows(Panel), limit: 2.5f);
        game.ReachTheGame();
        var probe = Assert.Single(server.Requests);
        Assert.Equal(
            ("HEAD", "no-cache", "Chalkline-Game-Client"),
            (probe.Method, probe.Headers["Cache-Control"], probe.Headers["User-Agent"]));
    }

    [Fact]
    public void InTheGameALostConnectionShowsThePanelUntilItIsBackAndRestartsNothing()
    {
        using var network = new TestNetwork();
        using var game = new SdkGame(network.Options, new() { Ads = new() { ProbeUrl = Unanswered } });
        game.ReachTheGame();
        var restarts = 0;
        // Added after the game is reached, so the first start-up isn't counted and any count is a
        // restart.
        Torvek.Progress.OnSdkInitializationStart.Add(_ => restarts++);
        game.Minimise(TimeSpan.FromMinutes(1));

        network.IsReachable = false;
        game.Until(() => game.Shows(Panel), limit: 7);
        network.IsReachable = true;
        game.Until(() => !game.Shows(Panel), limit: 4);

        Assert.Equal(0, restarts);
    }
}
