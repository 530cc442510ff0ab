/*
 * Checks a recipe's values before Sound looks up its cues or renders anything, and throws a
 * ContentException at the first rule that does not hold, naming the file and the layer, cue or
 * room at fault.
 */
namespace Chalkline.Engine.Audio.Synthesis;

/// <summary>Refuses the recipes that parse but could not be made, or would not sound as written.</summary>
internal static class RecipeRules
{
    public static void Check(SoundRecipe recipe, string file)
    {
        // Sound.Length takes the maximum over layers and cues, which throws when there are none.
        Require(recipe.Layers.Length + recipe.Cues.Length > 0, "layers", "a sound needs a layer or a cue");
        Require(recipe.Room is null or { Seconds: > 0f }, "room", "its seconds must be above 0");

        foreach (var (index, cue) in recipe.Cues.Index())
            Require(cue is { At: >= 0f, Step: >= 0f, Hold: >= 0f }, $"cues[{index}]", "times cannot be negative");

        foreach (var (index, layer) in recipe.Layers.Index())
        {
            var field = $"layers[{index}]";
            var isSine = layer.Wave == Wave.Sine;
            Require(layer is { At: >= 0f, Swarm: null or { Over: >= 0f }, Envelope: { Attack: >= 0f, Hold: >= 0f } },
                field, "times cannot be negative");
            Require(layer is { Envelope: { Decay: > 0f, Release: null or > 0f }, Modulator: null or { Decay: > 0f } },
                field, "a decay or a release must be above 0");
            // Without a release, the envelope's length ends with the decay, so a sustained level
            // would be cut off there.
            Require(layer.Envelope is { Sustain: 0f } or { Release: not null }, field, "a sustain needs a release");
            Require(layer.Hz is null or > 0f && layer.Filters.All(filter => filter is { Hz: > 0f, Q: > 0f })
                && layer.Formants.All(formant => formant is { X: > 0f, Y: > 0f }), field, "hertz and sharpness must be above 0");
            // The oscillator plays sines whenever there are partials or a modulator, and looks at
            // partials first, so another wave or a second setting would be silently ignored.
            Require(layer.Partials is [] ? layer.Modulator is null || isSine : layer.Modulator is null && isSine,
                field, "only a sine takes partials or a modulator, and not both");
        }

        void Require(bool holds, string field, string problem)
        {
            if (!holds)
                throw new ContentException(file, field, problem);
        }
    }
}
