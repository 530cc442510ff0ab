/*
 * Checks that easing curves have no jumps, that looped sequences reach the right scale at a given
 * time, and that stopping a tween and finishing it differ.
 */
namespace Chalkline.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _game = new(new() { FrameRate = 20 });
    private readonly Node _node = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEaseRunsFromItsStartToItsEndWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (var step = 0; step < 1000; step++)
            Assert.InRange(ease.At((step + 1) / 1000f) - ease.At(step / 1000f), -0.05f, 0.05f);
        Assert.Equal((0f, 1f), (ease.At(0f), ease.At(1f)));
    });

    [Theory]
    [InlineData(LoopMode.Restart, 0.5f, 2f, 0)]
    [InlineData(LoopMode.Restart, 2.5f, 4f, 1)]
    [InlineData(LoopMode.Restart, 3.5f, 2f, 1)]
    [InlineData(LoopMode.Restart, 9f, 5f, 2)]
    [InlineData(LoopMode.PingPong, 3.25f, 4.5f, 1)]
    [InlineData(LoopMode.PingPong, 9f, 1f, 1)]
    public void ASequenceRunsItsStepsInTurnEachFromWhereTheLastEnded(LoopMode mode, float seconds, float scale, int calls)
    {
        var called = 0;
        // One pass takes 3 s: scale 1 to 3, a pause, the call, then 3 to 5. Restart at 3.5 s is
        // half a second into the second pass, so 2; PingPong at 3.25 s is a quarter second back
        // from 5, so 4.5, and the way back does not repeat the call.
        new Sequence(_node)
            .Then(_node.ScaleTo(3f, 1f).Eased(Ease.Linear))
            .Pause(1f)
            .Then(() => called++)
            .Then(_node.ScaleTo(5f, 1f).Eased(Ease.Linear))
            .Looped(2, mode);

        _game.Run(seconds);

        Assert.Equal(scale, _node.Scale, 0.01f);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void StoppingSkipsTheCompletionAndFinishingJumpsToIt()
    {
        var completions = 0;
        var stopped = _node.ScaleTo(9f, 1f).OnComplete(() => completions++);
        var ended = stopped.Ended;
        // Stopping leaves the scale at 1 and completes the Ended task taken beforehand, but skips
        // OnComplete; Finish, below, also jumps over the delay of 1 s.
        _node.StopTweens();
        _node.LocalMoveTo(Vector3.One, 1f).After(1f).OnComplete(() => completions++).Finish();
        _game.Run(3f);

        Assert.Equal((1f, Vector3.One, 1, true), (_node.Scale, _node.LocalPosition, completions, ended.IsCompleted));
    }
}
