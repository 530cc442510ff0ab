namespace Chalkline.Engine.Tweening;

public enum LoopMode { Restart, PingPong }

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled time, unless a <see cref="Sequence"/> takes it, and
/// stops when its owner is destroyed. Set it up in the same frame with the methods of <see cref="TweenSetup"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly TweenPlayer _player = GameEngine.Current.Tweens;
    private TaskCompletionSource? _ended;
    private float _elapsed;
    private int _loop;
    private bool _hasStarted;

    private protected Tween(Node? owner)
    {
        Owner = owner;
        _player.Playing.Add(this);
    }

    /// <summary>A speed for all tweens, on top of <see cref="Time.Scale"/>.</summary>
    public static float GlobalSpeed { get => GameEngine.Current.Tweens.Speed; set => GameEngine.Current.Tweens.Speed = value; }

    /// <summary>How many tweens are playing, for finding leaks.</summary>
    public static int PlayingCount => GameEngine.Current.Tweens.Playing.Count;

    public Node? Owner { get; }

    /// <summary>False once it has completed or been stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Ends when the tween completes or is stopped.</summary>
    public Task Ended => IsPlaying ? (_ended ??= new()).Task : Task.CompletedTask;

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Moves a number from one value to another.</summary>
    public static ValueTween<float> Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, () => from, set, to, seconds, float.Lerp);

    /// <summary>Calls an action after a time.</summary>
    public static Sequence Call(Node? owner, float seconds, Action action) => new Sequence(owner).Pause(seconds).OnComplete(action);

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Stop()
    {
        if (Retire())
            _ended?.SetResult();
    }

    /// <summary>Jumps to the end and completes. An endless tween just stops.</summary>
    public void Finish()
    {
        if (IsPlaying && Loops != Forever)
            Advance(TotalDuration);
        Stop();
    }

    internal void HandOver() => _player.Playing.Remove(this);

    internal void Advance(float seconds)
    {
        _elapsed = MathF.Max(_elapsed + seconds, 0f);
        if (!Seek(_elapsed) || !Retire())
            return;

        Completed?.Invoke();
        _ended?.SetResult();
    }

    /// <summary>Shows the state at a time, and says whether that is the end.</summary>
    internal bool Seek(float time)
    {
        if (time < Delay && !_hasStarted)
            return false;

        _hasStarted = true;
        var isOver = time >= TotalDuration - Time.Tolerance;
        var played = MathF.Max(time - Delay, 0f);
        var loop = isOver ? Math.Max(Loops - 1, 0) : Duration > 0f ? (int)(played / Duration) : 0;
        for (; _loop < loop && IsPlaying; _loop++)
        {
            Show(RunsBack(_loop) ? 0f : Duration);
            if (LoopMode == LoopMode.Restart)
                Rewind();
        }

        _loop = loop;
        var within = isOver ? Duration : played - loop * Duration;
        if (IsPlaying)
            Show(RunsBack(loop) ? Duration - within : within);
        Updated?.Invoke();
        return isOver;
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    private bool RunsBack(int loop) => LoopMode == LoopMode.PingPong && loop % 2 == 1;

    private bool Retire()
    {
        if (!IsPlaying)
            return false;

        IsPlaying = false;
        _player.Playing.Remove(this);
        return true;
    }
}
