/*
 * Plays tweens and actions along one timeline. The building methods keep the steps sorted by start
 * and stretch Duration, and the inherited Seek then calls Show with a time inside the current
 * loop. Going forward seeks the steps that have started; an earlier time, from a new loop or a
 * ping-pong, goes through Back, which reopens steps so they can play again.
 */
namespace Chalkline.Engine.Tweening;

/// <summary>Tweens and calls laid out in time. Stopping the sequence stops them all.</summary>
public sealed class Sequence(Node? owner) : Tween(owner)
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _shown;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    public Sequence Then(Action action) => Then(Instant(action));

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float time, Action action) => At(time, Instant(action));

    public Sequence At(float time, Tween tween)
    {
        tween.HandOver();
        // Goes after the steps with the same start, so equal times run in the order added: a step
        // at 1 joins 0, 1, 2 at index 2.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, new(time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Rewind() => Back(0f);

    private protected override void Show(float time)
    {
        if (time < _shown)
        {
            Back(time);
            return;
        }

        _shown = time;
        for (var i = 0; i < _steps.Count && IsPlaying && _steps[i].Start <= time + Time.Tolerance; i++)
        {
            var step = _steps[i];
            if (step.IsDone || !step.IsAlive)
                continue;

            // Seek, unlike Advance, doesn't retire the tween, so it stays alive for the next loop;
            // its completion must therefore be called here.
            step.IsDone = step.Tween.Seek(MathF.Max(time - step.Start, 0f));
            if (step.IsDone)
                step.Tween.Completed?.Invoke();
        }
    }

    // Undoing in reverse order leaves each value as the earliest step found it.
    private void Back(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            // Steps not yet reached, or over before the new time, already show the right state.
            if (step.Start > _shown || step.Start + step.Tween.TotalDuration < time || !step.IsAlive)
                continue;

            step.IsDone = false;
            if (step.Tween.TotalDuration > 0f)
                step.Tween.Seek(MathF.Max(time - step.Start, 0f));
        }

        _shown = time;
    }

    private static Sequence Instant(Action action) => Call(null, 0f, action);

    private sealed record Step(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
        public bool IsAlive => Tween.IsPlaying && Tween.Owner is not { IsDestroyed: true };
    }
}
