/*
 * Splits a stream of samples into its low, band or high part, using two stored values that carry
 * over between samples, so a stream needs its own instance, tuned before its first sample.
 */
namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct FilterState
{
    private const float HighestHz = 0.45f * AudioFormat.SampleRate;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float hz, float q)
    {
        // The tangent shoots up towards infinity at half the sample rate, so the cutoff stops at
        // 0.45 of it.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / AudioFormat.SampleRate);
        _damping = 1f / q;
        _scale = 1f / (1f + _slope * (_slope + _damping));
    }

    public float Process(float input, FilterPass pass)
    {
        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        _band = 2f * band - _band;
        _low = 2f * low - _low;

        return pass switch
        {
            FilterPass.Low => low,
            FilterPass.Band => band * _damping,
            _ => input - _damping * band - low,
        };
    }
}
