/*
 * Checks that a time scale of 0 halts scaled frame time alone, and that Restart sets it going
 * again.
 */
namespace Chalkline.Game.Tests.Throw;

public class MatchClockTests
{
    [Fact]
    public void FreezingStopsFrameTimeButNotPhysicsStepsUntilTheNextAct()
    {
        using var engine = new TestEngine(new() { FrameRate = 50 });
        var clock = engine.Root.Attach(new CustomTimeSerivice());
        float scaled = 0, unscaled = 0, stepped = 0;
        // The tick events are static and outlive a match, so Initialize has to drop listeners
        // added before it.
        CustomTimeSerivice.OnDeltaTimeTick.Add(_ => Log.Error("A listener of an earlier match was called."));
        clock.Initialize();
        CustomTimeSerivice.OnDeltaTimeTick.Add(tick => (scaled, unscaled) = (scaled + tick.Deltatime, unscaled + tick.DeltatimeUnscaled));
        CustomTimeSerivice.OnFixedDeltaTimeTick.Add(tick => stepped += tick.FixedDeltaTime);

        clock.UpdateTimeScale(0);
        engine.Run(1);
        clock.Restart();
        engine.Run(1);

        // Two seconds ran, the first of them at scale 0.
        Assert.Equal(1f, scaled, 0.001f);
        Assert.Equal(2f, unscaled, 0.001f);
        Assert.Equal(2f, stepped, 0.021f);
    }
}
