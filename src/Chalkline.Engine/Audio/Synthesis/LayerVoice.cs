/*
 * Turns a layer and a note into samples and adds them to a buffer that the caller owns. For each
 * block, AddTo fills a small scratch span from the oscillator, then saturates it, passes it
 * through the formants and then the filters, and scales it by a gliding level. Oscillator and
 * filter states carry over from block to block, so an instance renders one copy, once, from its
 * start.
 */
namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>Renders one copy of a layer. Pitch, filters and level move once a block, which is a third of a millisecond.</summary>
internal sealed class LayerVoice
{
    private const int BlockLength = 16;

    private readonly Layer _layer;
    private readonly Oscillator _oscillator;
    private readonly FilterState[] _formants;
    private readonly FilterState[] _filters;
    private readonly float _hz;
    private readonly float _held;
    private readonly float _colour;
    private readonly float _wobbleSpeed = 1f;
    private readonly float _wobblePhase;

    /// <param name="detune">This copy's own ratio on the pitch.</param>
    /// <param name="colour">This copy's own ratio on the filters and formants.</param>
    public LayerVoice(Layer layer, Note note, Random random, float detune = 1f, float colour = 1f)
    {
        _layer = layer;
        // A fixed pitch on the layer wins over the note's, but the note's shift and the copy's
        // detuning still move it.
        _hz = (layer.Hz ?? note.Hz) * note.Shift * detune;
        _held = note.Held;
        _colour = note.Shift * colour;
        _filters = new FilterState[layer.Filters.Length];
        _formants = new FilterState[layer.Formants.Length];
        // Formants have no sweep, so one tuning here lasts; filters wait for ApplyFilters.
        for (var i = 0; i < _formants.Length; i++)
            _formants[i].Tune(layer.Formants[i].X * _colour, layer.Formants[i].Y);

        // Copies that moved in step would be heard as one.
        if (layer.Swarm is not null)
            (_wobblePhase, _wobbleSpeed) = (random.NextSingle(), 0.6f + 0.8f * random.NextSingle());
        _oscillator = new(layer, layer.Swarm is null ? 0 : random.NextDouble(), random);
    }

    public void AddTo(Span<Vector2> output, Vector2 gain)
    {
        var length = Math.Min(output.Length, AudioFormat.Frames(_layer.Envelope.Length(_held)));
        Span<float> block = stackalloc float[BlockLength];
        var level = 0f;

        // Only whole blocks are rendered. With a length of 40 frames, blocks start at 0 and 16,
        // and the last 8 frames get nothing.
        for (var start = 0; start + BlockLength <= length; start += BlockLength)
        {
            var time = AudioFormat.Seconds(start);
            _oscillator.Fill(block, _hz * Pitch.RatioAlong(_layer.Bend, time) * Pitch.Ratio(Swing(_layer.Vibrato, time)), time);
            Saturate(block);
            ApplyFormants(block);
            ApplyFilters(block, time);

            // The last whole block glides to zero, so that a layer cut short by its envelope or by
            // the buffer ends without a click.
            var isLast = start + 2 * BlockLength > length;
            var nextLevel = isLast ? 0f : LevelAt(AudioFormat.Seconds(start + BlockLength));
            // Gliding from the previous level avoids a step at the block's edge. The first block
            // rises from 0, even with no attack.
            for (var i = 0; i < BlockLength; i++)
                output[start + i] += gain * (block[i] * float.Lerp(level, nextLevel, i / (float)BlockLength));
            level = nextLevel;
        }
    }

    private float LevelAt(float time) => _layer.Envelope.LevelAt(time, _held) * (1f + Swing(_layer.Tremolo, time));

    private float Swing(Wobble? wobble, float time) =>
        wobble is null ? 0f : wobble.Depth * MathF.Sin(MathF.Tau * (wobble.Hz * _wobbleSpeed * time + _wobblePhase));

    private void Saturate(Span<float> block)
    {
        if (_layer.Drive <= 0f)
            return;

        foreach (ref var sample in block)
            sample = MathF.Tanh(sample * _layer.Drive);
    }

    private void ApplyFormants(Span<float> block)
    {
        if (_formants.Length == 0)
            return;

        foreach (ref var sample in block)
        {
            var sum = 0f;
            // The formants share the same input sample and their outputs are summed, whereas the
            // filters feed one into the next.
            for (var i = 0; i < _formants.Length; i++)
                sum += _layer.Formants[i].Z * _formants[i].Process(sample, FilterPass.Band);
            sample = sum;
        }
    }

    private void ApplyFilters(Span<float> block, float time)
    {
        for (var i = 0; i < _filters.Length; i++)
        {
            var filter = _layer.Filters[i];
            // Time is 0 in the first block, so every filter is tuned before use; after that only
            // those with a sweep are retuned.
            if (time == 0f || filter.Sweep.Length > 0)
                _filters[i].Tune(filter.Hz * _colour * Pitch.RatioAlong(filter.Sweep, time), filter.Q);
            foreach (ref var sample in block)
                sample = _filters[i].Process(sample, filter.Pass);
        }
    }
}
