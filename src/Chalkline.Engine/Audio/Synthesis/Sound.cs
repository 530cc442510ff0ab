/*
 * Renders a recipe into a stereo buffer by mixing its own layers with other sounds that it cues,
 * then adding the room and scaling the result to a peak of 1. The constructor checks the recipe
 * and resolves its cues into notes with times and gains, so rendering needs no lookups. Length and
 * Render both recurse into the cued sounds, and Length sizes the buffer that Render fills.
 */
namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>A recipe that has been checked and whose cues have been found: ready to play any note.</summary>
internal sealed class Sound
{
    private const float LatestCopyGain = 0.2f;

    private readonly SoundRecipe _recipe;
    private readonly List<CuedNote> _cued = [];

    public Sound(SoundRecipe recipe, string file, Func<string, Sound> find)
    {
        _recipe = recipe;
        RecipeRules.Check(recipe, file);

        foreach (var (index, cue) in recipe.Cues.Index())
        {
            try
            {
                // Notes are placed a step apart: "C5 E5 G5" at 0.5 with a step of 0.1 start at
                // 0.5, 0.6 and 0.7 seconds.
                foreach (var (place, hz) in Pitch.ParseAll(cue.Notes).Index())
                    _cued.Add(new(find(cue.Play), cue.At + place * cue.Step, new(hz, cue.Hold), cue.Gain * Stereo.Pan(cue.Pan)));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, $"cues[{index}].notes", error.Message);
            }
        }
    }

    /// <summary>The seconds until it is silent, the room included, when its note is held for some seconds.</summary>
    public float Length(float held)
    {
        var ends = _recipe.Layers.Select(layer => layer.At + LengthOf(layer, held))
            .Concat(_cued.Select(cued => cued.At + cued.Sound.Length(cued.Note.Held)));
        return ends.Max() + (_recipe.Room?.Seconds ?? 0f) * Reverb.AudibleShare;
    }

    /// <summary>The sound of a note, with a peak of 1.</summary>
    public Vector2[] Render(Note note, Random random)
    {
        var output = new Vector2[AudioFormat.Frames(Length(note.Held))];
        // Layers and cued sounds draw from the same random source in turn, so reordering them
        // changes what a given seed produces.
        foreach (var layer in _recipe.Layers)
            Stereo.Add(RenderLayer(layer, note, random), output, AudioFormat.Frames(layer.At), layer.Gain * Stereo.Pan(layer.Pan));
        foreach (var cued in _cued)
        {
            // A cued note keeps its own pitch and hold; only the shift passes down, so the whole
            // sound moves together.
            var frames = cued.Sound.Render(cued.Note with { Shift = note.Shift }, random);
            Stereo.Add(frames, output, AudioFormat.Frames(cued.At), cued.Gain);
        }

        if (_recipe.Room is { } room)
        {
            var reverb = new Reverb(room);
            foreach (ref var frame in output.AsSpan())
                frame += reverb.Process(frame);
            // The buffer keeps 0.6 of the room's seconds, and the fade covers the last half of
            // that: for 2 seconds, 1.2 are kept and the final 0.6 fade.
            Stereo.FadeOut(output, room.Seconds * Reverb.AudibleShare / 2f);
        }

        Stereo.Normalise(output, 1f);
        return output;
    }

    private static float LengthOf(Layer layer, float held) => (layer.Swarm?.Over ?? 0f) + layer.Envelope.Length(held);

    private static Vector2[] RenderLayer(Layer layer, Note note, Random random)
    {
        var output = new Vector2[AudioFormat.Frames(LengthOf(layer, note.Held))];
        if (layer.Swarm is { } swarm)
            AddSwarm(output, layer, swarm, note, random);
        else
            new LayerVoice(layer, note, random).AddTo(output, Vector2.One);

        // Levelled before the layer's gain is applied, so that gain sets the peak whatever the
        // drive, filters or number of copies did.
        Stereo.Normalise(output, 1f);
        return output;
    }

    private static void AddSwarm(Vector2[] output, Layer layer, Swarm swarm, Note note, Random random)
    {
        for (var copy = 0; copy < swarm.Count; copy++)
        {
            // Pitches are spread evenly about the note, so that even a pair of copies is in tune, and sides alternate.
            var spread = 2f * (copy + 0.5f) / swarm.Count - 1f;
            // The square root pushes copies outwards, away from the middle.
            var side = (copy % 2 == 0 ? -1f : 1f) * MathF.Sqrt(random.NextSingle());
            // The power crowds the starts towards the beginning: half the copies are expected
            // within the first 0.35 of the span.
            var lateness = swarm.Over > 0f ? MathF.Pow(random.NextSingle(), 1.5f) : 0f;
            var colour = Pitch.Ratio(swarm.Colour * (2f * random.NextSingle() - 1f));

            var voice = new LayerVoice(layer, note, random, Pitch.Ratio(swarm.Detune * spread), colour);
            var gain = Stereo.Pan(side * swarm.Width) * float.Lerp(1f, LatestCopyGain, lateness);
            // The buffer includes the whole span of starts, so even the latest copy has room to
            // ring out.
            voice.AddTo(output.AsSpan(AudioFormat.Frames(lateness * swarm.Over)), gain);
        }
    }

    private sealed record CuedNote(Sound Sound, float At, Note Note, Vector2 Gain);
}
