/*
 * Checks that songs and sound recipes written as JSON turn into the right audio, and that mistakes
 * in them are reported by file and place. The constructor writes a plain sine sound, which the
 * songs use as their instrument and one recipe as a cue. Each test then writes its own file into
 * the temporary folder and loads it by name.
 */
namespace Chalkline.Engine.Tests.Audio;

public sealed class AudioLibraryTests : IDisposable
{
    private const string Sine = """{ "layers": [{ "wave": "Sine", "envelope": { "sustain": 1, "release": 0.01 } }] }""";

    private readonly TemporaryFolder _content = new();

    public AudioLibraryTests() => _content.Write("audio/sine.json", Sine);

    /// <summary>
    /// Each access makes a new library over the same folder.
    /// </summary>
    private AudioLibrary Library => new(new(_content.Path));

    public void Dispose() => _content.Dispose();

    [Fact]
    public void ASongPutsEachNoteAtItsTimeAndPitch()
    {
        // At tempo 60 a beat lasts one second and takes 4 of a bar's 16 steps. The first bar is
        // silent, so the notes start at beat 4.
        WriteSong(play: "_ a", bar: "A4:4 .:4 Bb2:4 C#6:4");

        var frames = Library.LoadMusic("song").Prepare();

        // Counts the upward zero crossings in half a second from the middle of the beat, and
        // doubles them to get hertz. A miscount by one is therefore an error of 2, which is the
        // tolerance below.
        int CyclesInBeat(int beat)
        {
            var middle = frames.AsSpan(AudioFormat.Frames(beat + 0.2), AudioFormat.Frames(0.5)).ToArray();
            return 2 * middle.Zip(middle.Skip(1)).Count(pair => pair.First.X < 0f && pair.Second.X >= 0f);
        }

        Assert.Equal(8 * AudioFormat.SampleRate, frames.Length);
        // Beats 3 to 7 are the end of the silent bar, A4, the rest, Bb2 and C#6.
        Assert.Equal([0, 440, 0, 117, 1109], Enumerable.Range(3, 5).Select(CyclesInBeat), (a, b) => Math.Abs(a - b) <= 2);
    }

    [Theory]
    [InlineData("a a", "A4:15", "has 15 steps")]
    [InlineData("a a", "H4:16", "\"H4\" is not a note")]
    [InlineData("a a", "A4", "needs a length")]
    [InlineData("a b", "A4:16", "no pattern \"b\"")]
    [InlineData("a", "A4:16", "plays 1 bars")]
    public void AMistakeInASongNamesTheFileAndTheTrack(string play, string bar, string problem)
    {
        WriteSong(play, bar);

        // Length is read inside the lambda, so the error may come from loading the song or from
        // first using it.
        var error = Assert.Throws<ContentException>(() => Library.LoadMusic("song").Length);

        Assert.StartsWith("audio/song.json: tracks[0]", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The message names the file at fault: for a cue whose sound does not exist that is
    /// nothing.json, not the recipe that asks for it.
    /// </summary>
    [Theory]
    [InlineData("""{ "cues": [{ "play": "broken" }] }""", "broken.json: cues: the sound plays itself")]
    [InlineData("""{ "cues": [{ "play": "nothing" }] }""", "nothing.json: the file is missing")]
    [InlineData("""{ "cues": [{ "play": "sine", "notes": "A" }] }""", "broken.json: cues[0].notes")]
    [InlineData("""{ "layers": [{ "wave": "Saw", "envelope": { "decay": 0 } }] }""", "broken.json: layers[0]")]
    public void AMistakeInARecipeIsLoggedAndTheGameGoesOn(string recipe, string message)
    {
        _content.Write("audio/broken.json", recipe);
        using var engine = new TestEngine();
        engine.ExpectError(message);

        // An exception here would fail the test, so the mistake may only show in the log.
        engine.Root.Attach(new AudioSource()).PlayOneShot(Library.LoadSound("broken"));

        Assert.True(engine.HasLogged(message));
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double ones insert a value.
    /// </summary>
    private void WriteSong(string play, string bar) => _content.Write("audio/song.json", $$"""
        {
          "tempo": 60, "bars": 2, "room": { "mix": 0, "seconds": 1 },
          "tracks": [{ "instrument": "sine", "gain": 1, "play": "{{play}}", "phrases": { "a": ["{{bar}}"] } }]
        }
        """);
}
