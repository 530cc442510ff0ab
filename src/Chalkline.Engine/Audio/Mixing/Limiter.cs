namespace Chalkline.Engine.Audio.Mixing;

/// <summary>Keeps sound under a ceiling without distorting it, by delaying it 2 ms and turning down before a peak arrives.</summary>
public sealed class Limiter
{
    public const float Ceiling = 0.95f;
    public const int LookAhead = AudioFormat.SampleRate / 500;

    private const float RecoveryPerFrame = 1f / (0.12f * AudioFormat.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _next;
    private float _gain = 1f;
    private float _target = 1f;
    private float _fallPerFrame;
    private int _framesToHold;

    public Vector2 Process(Vector2 frame)
    {
        var peak = AudioFormat.Peak(frame);
        if (peak > Ceiling)
        {
            // Fall fast enough for every peak now in the delay, and stay down until the last of them has left it.
            var allowed = Ceiling / peak;
            _target = MathF.Min(_target, allowed);
            _fallPerFrame = MathF.Max(_fallPerFrame, (_gain - allowed) / LookAhead);
            if (allowed < _target * 1.1f)
                _framesToHold = LookAhead + 1;
        }

        if (_framesToHold > 0)
        {
            _framesToHold--;
            _gain = MathF.Max(_target, _gain - _fallPerFrame);
        }
        else
        {
            _fallPerFrame = 0f;
            _gain = _target = MathF.Min(1f, _gain * (1f + RecoveryPerFrame));
        }

        (frame, _delayed[_next]) = (_delayed[_next], frame);
        _next = (_next + 1) % LookAhead;
        return frame * _gain;
    }
}
