/*
 * Checks what depends on time and on the frame loop: the stored playtime, the frame rate reports
 * and calls that come in from another thread. The first two run the whole game on a test clock, so
 * hours pass at once. The last needs only the bare engine with one controller node.
 */
using Oskra.TorvekSDK.Runtime;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Chalkline.Game.Tests.PublisherSdk;

public class PlaytimeTests
{
    [Fact]
    public void PlaytimeAddsUpAcrossRunsReportsItsCheckpointsOnceAndStandsStillWhileMinimised()
    {
        using var data = new TemporaryFolder();
        // 3595 seconds is 5 short of an hour, so the 60th minute falls within the run below.
        data.Write("preferences.json", """{ "TorvekTotalPlayTime": "3595" }""");
        List<int> minutes = [];
        using (var game = new SdkGame(new() { DataPath = data.Path }))
        {
            Torvek.Slots.ActionsAnalyticsMinutePlayed.Add(minutes.Add);
            game.FinishStartUp();
            game.Run(7.5f);
            // The game is closed while still in the background, so the hour that follows must not
            // count.
            game.Engine.BackgroundChanged.Raise(true);
            game.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.Equal([60], minutes);
        // Read from the folder after the game is disposed: 3595 + 7.5 = 3602.5, kept as whole
        // seconds.
        Assert.Equal(3602, new Preferences(new(data.Path)).Get(TorvekLifetime.PlayTimeKey, 0));
    }

    [Fact]
    public void TheFrameRateIsSampledEveryTenSecondsAndSentEveryFiveMinutes()
    {
        using var game = new SdkGame(new() { FrameRate = 10 });
        List<(string Name, List<EventData> Samples)> sent = [];
        Torvek.Quiventa.ActionAnalyticsPerformance = (type, id, samples) => sent.Add(($"{type} {id}", samples));
        game.FinishStartUp();
        game.Scenes.Unload();

        // Just over two periods of 300 seconds, so two reports are due.
        game.Run(605);

        Assert.Equal(["Fps LifetimeFps", "Fps LifetimeFps"], sent.Select(report => report.Name));
        // One sample each 10 seconds makes 30 in 300 seconds, and one fewer is accepted at the
        // edge of the period.
        Assert.InRange(sent[1].Samples.Count, 29, 30);
        Assert.Equal(["AverageFPS", "CurrentFPS", "CreatedAt"], sent[1].Samples[0].Keys);
        Assert.Equal(10f, (float)sent[1].Samples[0]["AverageFPS"]!, precision: 2);
    }

    [Fact]
    public void ALifecycleCallFromAnotherThreadArrivesOnTheFrameLoop()
    {
        using var game = new TestEngine();
        List<int> threads = [];
        Torvek.Slots.ActionsAnalyticsOnAppEnterBackground.Add(() => threads.Add(Environment.CurrentManagedThreadId));
        var tracker = new CapturingTracker();
        game.Root.Add(new Node("App controller") { Components = [new TorvekAppController(tracker)] });
        // The controller hands its callback to the tracker in this frame, so it must come before
        // the callback is read.
        game.Step();
        var native = new Thread(tracker.Callback!.onAppBackgrounded);

        native.Start();
        // Joining makes sure that the call was made before the next frame, which is the one that
        // has to deliver it.
        native.Join();
        game.Step();

        // A handler run directly on the other thread would have noted that thread's id instead.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    private sealed class CapturingTracker : IAppLifecycleTracker
    {
        public TorvekAppController.AppLifecycleCallback? Callback { get; private set; }

        public void Initialize(TorvekAppController.AppLifecycleCallback callback) => Callback = callback;
    }
}
