using System.Collections.Concurrent;

/// <summary>Reads which sound goes with which occasion, and how loud, into the five configurations.</summary>
public sealed class SoundTables
{
    public const string FileName = "audio/sounds.json";

    private static readonly ConcurrentDictionary<string, Task<Tables>> ReadAhead = new();

    private readonly List<AudioClip> _sounds = [];
    private readonly List<AudioClip> _music = [];

    public SoundTables(ContentFolder content, AudioLibrary library)
    {
        var tables = ReadAhead.TryRemove(content.Root, out var reading) ? reading.GetAwaiter().GetResult() : content.Read<Tables>(FileName);
        Application = new([.. tables.Application.Select(row => new ApplicationSoundToResource(row.Key, Sound(row.Value)))]);
        Buttons = new([.. tables.Buttons.Select(row => new ButtonClickSoundToResource(row.Key, Sound(row.Value)))]);
        Interractible = new([.. tables.Interactable.Select(row => new InterractibleSoundTypeToResource(row.Key, Sound(row.Value)))]);
        Gameplay = new([.. tables.Gameplay.Select(row => Varied(row.Key, row.Value))]);
        Music = new([.. tables.Music.Select(row => new MusicTypeToResource(row.Key, Piece(row.Value)))]);

        CustomizableAudioFile Sound(Entry entry) => Keep(_sounds, library.LoadSound(entry.Clip), entry.Volume);

        CustomizableAudioFile Piece(Entry entry) => Keep(_music, library.LoadMusic(entry.Clip), entry.Volume);

        GameplaySoundTypeToResource Varied(GameplaySoundType type, VariedEntry entry) => new(
            type, Variants(entry), entry.Surfaces?.ToDictionary(surface => surface.Key, surface => (IReadOnlyList<CustomizableAudioFile>)Variants(surface.Value)));

        CustomizableAudioFile[] Variants(VariedEntry entry) =>
            [.. (entry.Variants ?? [0f]).Select(detune => Keep(_sounds, library.LoadSound(entry.Clip, detune), entry.Volume))];
    }

    public ApplicationSoundsConfig Application { get; }

    public ButtonSoundsConfig Buttons { get; }

    public InterractibleObjectsSoundsConfig Interractible { get; }

    public GameplaySoundsConfig Gameplay { get; }

    public MusicConfig Music { get; }

    /// <summary>The clips of every sound, the one at start-up first.</summary>
    public IReadOnlyList<AudioClip> SoundClips => _sounds;

    /// <summary>The pieces of music, the main menu's first. Each takes seconds to make, so they are made apart from the sounds.</summary>
    public IReadOnlyList<AudioClip> MusicClips => _music;

    public IEnumerable<AudioClip> Clips => _sounds.Concat(_music);

    /// <summary>
    /// Starts reading the file on another thread, for the next tables made from this content; the first reading of it is one
    /// of the longest steps before the first frame. A mistake in it is thrown when those tables are made, as it would be.
    /// </summary>
    public static void ReadBeside(ContentFolder content) =>
        ReadAhead.GetOrAdd(content.Root, _ => Task.Run(() => content.Read<Tables>(FileName)));

    /// <summary>The file as written, for the content check.</summary>
    internal static Tables ReadTables(ContentFolder content) => content.Read<Tables>(FileName);

    private static CustomizableAudioFile Keep(List<AudioClip> clips, AudioClip clip, float volume)
    {
        clips.Add(clip);
        return new(clip, volume);
    }

    internal interface IClipEntry
    {
        string Clip { get; }
    }

    internal sealed record Entry(string Clip, float Volume = 1f) : IClipEntry;

    /// <param name="Variants">The semitones by which each variant is detuned.</param>
    /// <param name="Surfaces">Sounds of their own for what set it off, by the name of a surface's material.</param>
    internal sealed record VariedEntry(
        string Clip, float Volume = 1f, float[]? Variants = null, Dictionary<string, VariedEntry>? Surfaces = null) : IClipEntry;

    internal sealed record Tables(
        Dictionary<ApplicationSoundType, Entry> Application,
        Dictionary<ButtonClickType, Entry> Buttons,
        Dictionary<InterractibleSoundType, Entry> Interactable,
        Dictionary<GameplaySoundType, VariedEntry> Gameplay,
        Dictionary<MusicType, Entry> Music);
}
