using System.Collections.Concurrent;

namespace Chalkline.Engine.Audio.Mixing;

/// <summary>Sums the playing voices for a sound device. It takes no lock, so a slow frame cannot starve the device.</summary>
public sealed class Mixer
{
    /// <summary>Sources play low to leave room for each other; this brings their sum up to other programs' level.</summary>
    public const float MasterGain = 2f;

    private readonly ConcurrentQueue<Voice> _starting = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    public void Add(Voice voice) => _starting.Enqueue(voice);

    /// <summary>Fills a buffer with the next frames. Only the device's thread calls this.</summary>
    public void Render(Span<Vector2> output)
    {
        while (_starting.TryDequeue(out var voice))
            _voices.Add(voice);

        output.Clear();
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(output))
                _voices.RemoveAt(i);
        }

        foreach (ref var frame in output)
            frame = _limiter.Process(frame * MasterGain);
    }
}
