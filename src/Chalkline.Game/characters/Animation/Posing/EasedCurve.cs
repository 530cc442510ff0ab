/// <summary>A smooth curve through keys. It eases into every extreme without overshooting, and equal keys hold still.</summary>
internal sealed class EasedCurve
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Vector4[] _slopes;

    /// <param name="easesEnds">Whether it starts and ends at rest, or at the pace of its first and last stretch.</param>
    public EasedCurve(IEnumerable<(float Time, Vector4 Value)> keys, bool easesEnds)
    {
        // Of two keys at one time, the one written later holds.
        var ordered = keys.Reverse().DistinctBy(key => MathF.Round(key.Time, 3)).OrderBy(key => key.Time).DefaultIfEmpty().ToList();
        _times = [.. ordered.Select(key => key.Time)];
        _values = [.. ordered.Select(key => key.Value)];
        _slopes = new Vector4[_times.Length];
        for (var i = 1; i < _times.Length - 1; i++)
            _slopes[i] = SlopeAt(i);
        if (!easesEnds && _times.Length > 1)
            (_slopes[0], _slopes[^1]) = (PaceAfter(0), PaceAfter(_times.Length - 2));
    }

    public Vector4 At(float time)
    {
        if (time <= _times[0] || time >= _times[^1])
            return time <= _times[0] ? _values[0] : _values[^1];

        var found = Array.BinarySearch(_times, time);
        var i = found >= 0 ? found : ~found - 1;
        var length = _times[i + 1] - _times[i];
        var t = (time - _times[i]) / length;
        var rest = 1f - t;
        return Vector4.Lerp(_values[i], _values[i + 1], t * t * (3f - 2f * t))
            + (_slopes[i] * rest - _slopes[i + 1] * t) * (t * rest * length);
    }

    private Vector4 PaceAfter(int i) => (_values[i + 1] - _values[i]) / (_times[i + 1] - _times[i]);

    // The slope of the parabola through three keys, held down to where the curve stays between them.
    private Vector4 SlopeAt(int i)
    {
        Vector4 before = PaceAfter(i - 1), after = PaceAfter(i), slope = Vector4.Zero;
        var parabola = Vector4.Lerp(before, after, (_times[i] - _times[i - 1]) / (_times[i + 1] - _times[i - 1]));
        var limit = 3f * Vector4.Min(Vector4.Abs(before), Vector4.Abs(after));
        for (var axis = 0; axis < 4; axis++)
        {
            if (before[axis] * after[axis] > 0f)
                slope[axis] = Math.Clamp(parabola[axis], -limit[axis], limit[axis]);
        }

        return slope;
    }
}
