namespace Chalkline.Engine.Tweening;

/// <summary>Moves a value to a target from whatever it is when the tween starts.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;
    private Ease _ease = Easing.Default;

    public ValueTween(Node? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : base(owner)
    {
        (_get, _set, _to, _blend) = (get, set, to, blend);
        Duration = MathF.Max(seconds, 0f);
    }

    public ValueTween<T> Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts from this value instead, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        _set(value);
        return this;
    }

    private protected override void Show(float time) =>
        _set(_blend(_from ??= _get(), _to, Duration > 0f ? _ease.At(time / Duration) : 1f));
}
