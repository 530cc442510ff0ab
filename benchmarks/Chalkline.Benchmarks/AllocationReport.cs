/*
 * Plays one act of a match with a handler on each engine phase, then prints the average bytes the
 * thread allocated per frame, by phase and for drawing. The handlers share one running mark: each
 * charges what was allocated since the last mark to its own total and moves the mark on. The act
 * runs once unmeasured before the totals are cleared, then twice for the figures.
 */
namespace Chalkline.Benchmarks;

/// <summary>Where a frame of steady play allocates: each phase of the engine's step, and the drawing.</summary>
public static class AllocationReport
{
    public static void Print()
    {
        using var game = TestGame.StartMatch("level-4", new() { IsDrawn = true });
        Display.Current.Quality = QualityLevel.High;
        var phases = Enum.GetValues<FramePhase>();
        // The extra last slot is for drawing; the phase's number indexes the others, so phases
        // must count from 0 without gaps.
        var totals = new long[phases.Length + 1];
        var last = 0L;
        foreach (var phase in phases)
            game.Engine.On(phase).Add(() =>
            {
                var now = GC.GetAllocatedBytesForCurrentThread();
                totals[(int)phase] += now - last;
                last = now;
            });
        game.Engine.On(FramePhase.Layout).Add(() =>
        {
            game.Offscreen!.DrawFrame();
            var now = GC.GetAllocatedBytesForCurrentThread();
            totals[^1] += now - last;
            last = now;
        });

        var (player, act, frames) = (new LevelPlayer(game, "level-4"), Walkthrough.Load("level-4").BestRun.First(), 0);
        game.Engine.On(FramePhase.Input).Add(() => frames++);
        player.PlayAct(act);
        Array.Clear(totals);
        frames = 0;
        last = GC.GetAllocatedBytesForCurrentThread();
        player.PlayAct(act);
        player.PlayAct(act);
        foreach (var phase in phases)
            Console.WriteLine($"{phase}: {totals[(int)phase] / frames}");
        Console.WriteLine($"draw: {totals[^1] / frames}");
    }
}
