/*
 * Plays one timeline at a short and a long frame length and compares the diary of clip entries,
 * exits and marks, which must be the same for both. Clips and markers write into one shared Diary,
 * so its order is the order of the calls.
 */
namespace Chalkline.Engine.Tests;

public class TimelinePlayerTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void EveryClipAndMarkerPlaysOutOnceHoweverLongTheFramesAre(int frameRate)
    {
        using var engine = new TestEngine(new() { FrameRate = frameRate });
        var diary = new Diary();
        var player = engine.Root.Add(new Node { Components = [diary] }).Attach(new TimelinePlayer(engine.Root));
        player.Stopped.Add(() => diary.Lines.Add("stopped"));
        var timeline = new Timeline("test", 1f,
        [
            new TimelineTrack([Clip("a", 0f, 0.3f), Clip("blink", 0.3f, 0.01f), Clip("b", 0.31f, 0.69f)]),
            new MarkerTrack([new Mark(1f), new Mark(0.6f)]),
        ]);

        player.Play(timeline);
        engine.Run(2f);
        player.Stop();
        // Blink lasts 0.01 s, less than a frame even at 60 a second, yet it enters and ends at
        // 100. Clip b has no exit here: it stays entered after the end and after Stop, until the
        // next Play.
        Assert.Equal("+a -a@100 +blink -blink@100 +b mark mark stopped", string.Join(' ', diary.Lines));

        diary.Lines.Clear();
        player.Play(timeline);
        player.Play(timeline);
        // The first Play closes b; the second comes before any frame, so a leaves at 0 percent and
        // enters anew.
        Assert.Equal("-b@100 +a -a@0 +a", string.Join(' ', diary.Lines));

        TimelineClip Clip(string name, float start, float duration) => new(start, duration, new Entry(name, diary));
    }

    private sealed record Mark(float Time) : TimelineMarker(Time);

    private sealed class Diary : Component, IMarkerReceiver
    {
        public List<string> Lines { get; } = [];

        public void OnNotify(TimelineMarker marker) => Lines.Add("mark");
    }

    private sealed class Entry(string name, Diary diary) : ClipBehaviour, IClipAsset
    {
        private float _percent;

        public ClipBehaviour CreateBehaviour(Node stage) => new Entry(name, diary);

        public override void Enter() => diary.Lines.Add($"+{name}");

        public override void Evaluate(float time, float duration) => _percent = MathF.Round(100f * time / duration);

        public override void Exit() => diary.Lines.Add($"-{name}@{_percent}");
    }
}
