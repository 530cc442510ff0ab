namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>A room: the input is smeared by all-pass stages, then circles in eight delays that feed one another and dull it.</summary>
internal sealed class Reverb(Room room)
{
    /// <summary>The share of a room's seconds that is worth keeping after the sound itself has ended.</summary>
    public const float AudibleShare = 0.6f;

    private const float Smear = 0.62f;
    private const float Brightness = 0.55f;

    /// <summary>Bass below about 150 Hz stays out of the room, where it would only rumble.</summary>
    private const float BassFollowing = 0.02f;

    // In frames, and all prime, so that no echoes coincide.
    private static readonly int[] SmearLengths = [149, 211, 397, 557];
    private static readonly int[] WallLengths = [1123, 1361, 1583, 1879, 2141, 2437, 2741, 3089];

    private readonly Delay[] _smears = [.. SmearLengths.Select(length => new Delay(length))];
    private readonly Delay[] _walls = [.. WallLengths.Select(length => new Delay(length))];
    private readonly float[] _kept = [.. WallLengths.Select(length => Envelope.Remaining(AudioFormat.Seconds(length), room.Seconds))];
    private readonly float[] _dulled = new float[WallLengths.Length];
    private float _bass;

    /// <summary>The room's answer alone, without the frame itself.</summary>
    public Vector2 Process(Vector2 frame)
    {
        // The tiny offset keeps a dying tail out of the subnormal numbers, which are very slow.
        var input = (frame.X + frame.Y) / 2f + 1e-12f;
        _bass += BassFollowing * (input - _bass);
        input += 1e-12f - _bass;

        foreach (ref var smear in _smears.AsSpan())
        {
            var stored = input + Smear * smear.Oldest;
            input = smear.Oldest - Smear * stored;
            smear.Push(stored);
        }

        var sum = 0f;
        for (var i = 0; i < _walls.Length; i++)
            sum += _dulled[i] += Brightness * (_walls[i].Oldest * _kept[i] - _dulled[i]);

        var shared = 2f * sum / _walls.Length;
        for (var i = 0; i < _walls.Length; i++)
            _walls[i].Push(_dulled[i] - shared + input);

        var left = _dulled[0] - _dulled[2] + _dulled[5] - _dulled[7];
        var right = _dulled[1] - _dulled[3] + _dulled[4] - _dulled[6];
        return new Vector2(left, right) * (room.Mix / 2f);
    }

    private struct Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public readonly float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            if (++_next == _samples.Length)
                _next = 0;
        }
    }
}
