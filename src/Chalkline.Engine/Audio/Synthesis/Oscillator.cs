/*
 * Fills consecutive blocks with one of three kinds of wave: a sum of partials if the layer has
 * any, else a phase-modulated sine if it has a modulator, else the plain wave or noise. The phase
 * advances after each block by the step just used, so the pitch may change between blocks without
 * a jump in the wave.
 */
namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>The raw wave of a layer, a block at a time.</summary>
internal sealed class Oscillator(Layer layer, double phase, Random noise)
{
    /// <summary>In cycles per frame. Anything higher would fold back as a false tone.</summary>
    private const float HighestStep = 0.45f;

    /// <summary>
    /// Counts whole cycles too and is not wrapped: partials and modulators multiply it by ratios
    /// that need not be whole, and a wrap would make them jump. A double keeps the fraction precise
    /// as the count grows.
    /// </summary>
    private double _cycles = phase;

    public void Fill(Span<float> block, float hz, float time)
    {
        var step = MathF.Min(hz / AudioFormat.SampleRate, HighestStep);
        if (layer.Partials.Length > 0)
            FillPartials(block, step, time);
        else if (layer.Modulator is { } modulator)
            FillModulated(block, step, modulator.Ratio, modulator.Depth * Envelope.Remaining(time, modulator.Decay));
        else
            FillPlain(block, step);

        _cycles += (double)step * block.Length;
    }

    private static float Fraction(double cycles) => (float)(cycles - Math.Floor(cycles));

    private static float Sine(double cycles) => MathF.Sin(MathF.Tau * Fraction(cycles));

    /// <summary>A saw whose jump is rounded over two frames, which keeps it from aliasing.</summary>
    private static float Saw(double cycles, float step)
    {
        var phase = Fraction(cycles);
        // Only phases within one step of the jump are bent. With a step of 0.1, phase 0.95 gives
        // 0.9 - 0.25 = 0.65 and phase 0.05 gives -0.9 + 0.25 = -0.65, while phase 0 lands on 0.
        var nearStart = MathF.Max(0f, 1f - phase / step);
        var nearEnd = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + nearStart * nearStart - nearEnd * nearEnd;
    }

    private void FillPlain(Span<float> block, float step)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var cycles = _cycles + step * i;
            block[i] = layer.Wave switch
            {
                Wave.Sine => Sine(cycles),
                Wave.Triangle => 1f - 4f * MathF.Abs(Fraction(cycles + 0.25) - 0.5f),
                Wave.Saw => Saw(cycles, step),
                Wave.Square => Saw(cycles, step) - Saw(cycles + 0.5, step),
                _ => 2f * noise.NextSingle() - 1f,
            };
        }
    }

    private void FillModulated(Span<float> block, float step, float ratio, float depth)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var cycles = _cycles + step * i;
            block[i] = Sine(cycles + depth / MathF.Tau * Sine(cycles * ratio));
        }
    }

    private void FillPartials(Span<float> block, float step, float time)
    {
        block.Clear();
        foreach (var partial in layer.Partials)
        {
            var (multiple, gain, seconds) = (partial.X, partial.Y, partial.Z);
            // A partial that is too high is left out, since capping it would sound a wrong pitch.
            // By 1.5 times its decay, one is down to about 0.00003 of its gain and is not worth
            // computing.
            if (step * multiple > HighestStep || (seconds > 0f && time > 1.5f * seconds))
                continue;

            if (seconds > 0f)
                gain *= Envelope.Remaining(time, seconds);
            for (var i = 0; i < block.Length; i++)
                block[i] += gain * Sine((_cycles + step * i) * multiple);
        }
    }
}
