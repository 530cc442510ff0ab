using Chalkline.Engine.Audio.Mixing;
using Chalkline.Engine.Audio.Synthesis;

namespace Chalkline.Engine.Audio.Music;

/// <summary>Plays a song into a loop without a seam: notes, echoes and the room all ring on from its end into its start.</summary>
internal sealed class Sequencer : ISoundGenerator
{
    private const int EchoSteps = 3;
    private const float EchoPan = 0.7f;

    /// <summary>The share of its written length that a note is held, so that neighbours do not run together.</summary>
    private const float Legato = 0.9f;

    /// <summary>How much softer than written a note may come out, as from a player's hand.</summary>
    private const float Unevenness = 0.14f;

    /// <summary>The mix is pushed this far into a limiter, which trims only the moments when everything strikes at once.</summary>
    private const float MasterPeak = 1.4f;

    private readonly Song _song;
    private readonly List<(Track Track, Sound Instrument, List<ScoredNote> Notes)> _tracks = [];

    public Sequencer(Song song, string file, Func<string, Sound> find)
    {
        if (song is not { Tempo: > 0f, Bars: > 0, Room.Seconds: > 0f, Swing: >= 0f and < 1f })
            throw new ContentException(file, null, "tempo, bars and the room's seconds must be above 0, and swing from 0 to 1");

        _song = song;
        foreach (var (index, track) in song.Tracks.Index())
        {
            try
            {
                _tracks.Add((track, find(track.Instrument), Notation.Read(track, song)));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, $"tracks[{index}]", error.Message);
            }
        }
    }

    public float Length => (float)TimeOf(_song.Bars * Notation.StepsPerBar);

    public Vector2[] Render()
    {
        var mix = new Vector2[AudioFormat.Frames(Length)];
        var sent = new Vector2[mix.Length];
        var random = new Random(1);
        foreach (var (track, instrument, notes) in _tracks)
            AddTrack(track, instrument, notes, mix, sent, random);

        AddRoom(sent, mix);
        Master(mix);
        return mix;
    }

    private static void Master(Span<Vector2> mix)
    {
        Stereo.Normalise(mix, MasterPeak);
        var limiter = new Limiter();
        foreach (var frame in Ending(mix, 1f))
            limiter.Process(frame);
        foreach (ref var frame in mix)
            frame = limiter.Process(frame);
    }

    /// <summary>An effect hears this first, so that it starts the loop in the state in which it will finish it.</summary>
    private static Span<Vector2> Ending(Span<Vector2> loop, float seconds) =>
        loop[^Math.Min(loop.Length, AudioFormat.Frames(seconds))..];

    private double TimeOf(int step) => (step + step % 2 * _song.Swing) * 60.0 / _song.Tempo / 4;

    private void AddTrack(Track track, Sound instrument, List<ScoredNote> notes, Vector2[] mix, Vector2[] sent, Random random)
    {
        Dictionary<(float Hz, int Steps), Vector2[]> rendered = [];
        foreach (var (step, steps, hz, force) in notes)
        {
            if (!rendered.TryGetValue((hz, steps), out var frames))
            {
                var held = (float)TimeOf(2 * steps) / 2f * Legato;
                rendered[(hz, steps)] = frames = instrument.Render(new(hz * Pitch.Ratio(track.Transpose), held), random);
            }

            var gain = track.Gain * force * (1f - Unevenness * random.NextSingle());
            Place(frames, step, gain * Stereo.Pan(track.Pan));
            if (track.Echo > 0f)
            {
                Place(frames, step + EchoSteps, gain * track.Echo * Stereo.Pan(-EchoPan));
                Place(frames, step + 2 * EchoSteps, gain * track.Echo / 2f * Stereo.Pan(EchoPan));
            }
        }

        void Place(Vector2[] frames, int step, Vector2 gain)
        {
            var at = AudioFormat.Frames(TimeOf(step));
            Stereo.AddAround(frames, mix, at, gain);
            if (track.Send > 0f)
                Stereo.AddAround(frames, sent, at, gain * track.Send);
        }
    }

    private void AddRoom(Span<Vector2> sent, Span<Vector2> mix)
    {
        var reverb = new Reverb(_song.Room);
        foreach (var frame in Ending(sent, 2f * _song.Room.Seconds))
            reverb.Process(frame);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += reverb.Process(sent[i]);
    }
}
