/*
 * Checks how timers fire, pause, stop and are forgotten, using a whole game whose time the test
 * moves on. Each test gets its own game and call list, and the constructor initialises the delay
 * service before any timer starts. Timers made through Start write their name when they fire and
 * the name with "stopped" when cut off, so the list shows both the order and the kind of ending.
 */
using Zorvane.Modules.Core.TickService;
using Zorvane.Modules.Delays;

namespace Chalkline.Game.Tests.Core;

public sealed class DelayServiceTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _calls = [];

    public DelayServiceTests() => Delays.Initialize();

    private IDelayService Delays => _game.Get<IDelayService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PausingTheClockHoldsGameTimersButNotRealOnes()
    {
        var held = Start<After>(2, "game");
        Start<AfterRealTime>(2, "real");
        Start<RepeatRealTime>(0.8f, "beat");
        _game.Get<ITickService>().Pause();

        _game.Run(2.1f);
        // In 2.1 real seconds the beat comes at 0.8 and 1.6 and the real timer at 2, while the
        // held one still has its full 2 seconds.
        Assert.Equal(["beat", "beat", "real"], _calls);
        Assert.Equal(2, Delays.RemainingTime(held));

        _game.Get<ITickService>().Unpause();
        _game.Run(1.9f);
        Assert.DoesNotContain("game", _calls);
        _game.Run(0.2f);
        Assert.Contains("game", _calls);
    }

    [Theory]
    [InlineData(true, "repeat", "pending")]
    [InlineData(false, "repeat stopped", "pending stopped")]
    public void StoppingAllEndsEachRunningTimerOnceAndLeavesAFinishedOneAlone(bool complete, params string[] expected)
    {
        Start<After>(0.1f, "finished");
        Start<Repeat>(1, "repeat");
        Start<After>(1, "pending");
        _game.Run(0.3f);

        // Completing runs each timer's action, otherwise its stop callback runs. The 3 seconds
        // that follow would expose a timer that still fires.
        Delays.StopAll(complete);
        _game.Run(3);

        Assert.Equal(["finished", .. expected], _calls);
    }

    [Fact]
    public void ATimerMayStopItselfAndAFinishedOneIsForgottenAfterASecond()
    {
        // Declared first because the callback reads the variable when it fires, after the id has
        // been assigned.
        var repeating = Guid.Empty;
        repeating = Delays.Do<Repeat>(0.2f, () => Delays.Stop(repeating), () => _calls.Add("stopped"));
        var finished = Start<After>(0.1f, "finished");
        _game.Run(1.5f);
        Assert.Equal(["finished", "stopped"], _calls);

        _game.ExpectError("non-existent delay");
        Delays.Stop(finished);
        Assert.True(_game.HasLogged($"You trying to stop non-existent delay {finished}"));
    }

    private Guid Start<T>(float seconds, string name) where T : IDelay =>
        Delays.Do<T>(seconds, () => _calls.Add(name), () => _calls.Add($"{name} stopped"));
}
