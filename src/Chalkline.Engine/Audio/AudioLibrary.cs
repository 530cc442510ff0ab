using System.Collections.Concurrent;
using Chalkline.Engine.Audio.Music;
using Chalkline.Engine.Audio.Synthesis;

namespace Chalkline.Engine.Audio;

/// <summary>Turns the recipes and songs under <c>content/audio</c> into clips. A name is a path there, less the extension.</summary>
public sealed class AudioLibrary(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, Sound> _sounds = [];

    /// <param name="name">The recipe.</param>
    /// <param name="detune">Semitones to shift it by. Each shift also draws its own noise, and so makes a variant.</param>
    public AudioClip LoadSound(string name, float detune = 0f) => new(name, () => new SoundTake(SoundNamed(name, []), detune));

    public AudioClip LoadMusic(string name) =>
        new(name, () => new Sequencer(content.Read<Song>(FileOf(name)), FileOf(name), instrument => SoundNamed(instrument, [])));

    /// <summary>The file of a recipe or a song.</summary>
    public static string FileOf(string name) => $"audio/{name}.json";

    private Sound SoundNamed(string name, string[] playedBy)
    {
        if (_sounds.TryGetValue(name, out var known))
            return known;
        if (playedBy.Contains(name))
            throw new ContentException(FileOf(name), "cues", "the sound plays itself");

        var recipe = content.Read<SoundRecipe>(FileOf(name));
        return _sounds[name] = new Sound(recipe, FileOf(name), cued => SoundNamed(cued, [.. playedBy, name]));
    }
}
