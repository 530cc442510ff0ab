namespace Chalkline.Engine.Audio.Mixing;

/// <summary>One playing of a clip. The frame thread sets its volume and stops it; the device's thread mixes it.</summary>
public sealed class Voice(AudioClip clip, float volume, bool loop)
{
    /// <summary>A jump in volume clicks, so a change from full to nothing is spread over 10 ms.</summary>
    private const float GainStep = 1f / (0.01f * AudioFormat.SampleRate);

    /// <summary>A sound that is still being made this long after its moment is better left out. Loops wait.</summary>
    private const int MostFramesLate = AudioFormat.SampleRate / 2;

    private volatile float _volume = volume;
    private volatile bool _stopping;
    private float _gain = volume;
    private int _position;
    private int _framesLate;

    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    public void Stop() => _stopping = true;

    /// <summary>Adds the next frames to <paramref name="output"/>, and answers whether more will follow.</summary>
    internal bool MixInto(Span<Vector2> output)
    {
        var stopping = _stopping;
        if (clip.Frames is not { Length: > 0 } frames)
            return !stopping && (loop || (_framesLate += output.Length) < MostFramesLate);

        var target = stopping ? 0f : _volume;
        for (var i = 0; i < output.Length; i++)
        {
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            output[i] += frames[_position] * _gain;
            if (++_position < frames.Length)
                continue;
            if (!loop)
                return false;
            _position = 0;
        }

        return !stopping || _gain > 0f;
    }
}
