/*
 * Measures the content folder's sounds as prepared frames: level, length, silence at the ends, the
 * seam of looping music and the loudness and brightness of clicks. SoundTables leads from an enum
 * member to its file, Members lists the members to try, and Prepare gives the frames. One further
 * test checks where a mistake in the tables is reported.
 */
namespace Chalkline.Game.Tests.Audio;

public class SoundContentTests
{
    private readonly SoundTables _tables = new(ContentFolder.Locate(), new(ContentFolder.Locate()));

    [Fact]
    public void AMistakeInTablesReadBesideTheStartIsNamedWhenTheTablesAreMade()
    {
        using var folder = new TemporaryFolder();
        folder.Write(SoundTables.FileName, """{ "buttons": { "ClickLight": { "clip": "tone" } } }""");
        var content = new ContentFolder(folder.Path);

        // Returns without throwing although the file holds a mistake; the error must come from the
        // constructor, which gets the same ContentFolder.
        SoundTables.ReadBeside(content);

        var error = Assert.Throws<ContentException>(() => new SoundTables(content, new(content)));
        Assert.StartsWith(SoundTables.FileName, error.Message);
    }

    [Fact]
    public void EveryOccasionHasASoundThatIsAudibleAndStartsAndEndsInSilence()
    {
        // Where a gameplay sound has several variants only the first is measured, and Single also
        // demands exactly one row for each gameplay type.
        IEnumerable<CustomizableAudioFile?> files =
        [
            .. Members<ApplicationSoundType>().Select(_tables.Application.GetSoundByType),
            .. Members<ButtonClickType>().Select(_tables.Buttons.GetSoundByType),
            .. Members<InterractibleSoundType>().Select(_tables.Interractible.GetSoundByType),
            .. Members<GameplaySoundType>().Select(type =>
                _tables.Gameplay.SoundsConfig.Single(row => row.Type == type).CustomizableAudioFile[0]),
            .. _tables.Gameplay.SoundsConfig.SelectMany(row => row.Surfaces?.Values ?? []).Select(variants => variants[0]),
        ];

        Assert.All(files, file =>
        {
            var frames = file!.AudioClip!.Prepare();
            Assert.Equal(AudioFormat.Frames(file.AudioClip.Length), frames.Length);
            Assert.InRange(frames.Average(frame => frame.LengthSquared()), 1e-3f, 1f);
            Assert.InRange(AudioFormat.Peak(frames[0]) + AudioFormat.Peak(frames[^1]), 0f, 1e-3f);
        });
    }

    [Fact]
    public void EveryPieceIsLongAndUnclippedAndHasNoJumpWhereItLoops()
    {
        _tables.Music.BuildCache();

        Assert.All(Members<MusicType>(), type =>
        {
            var frames = _tables.Music.GetMusicByType(type)!.AudioClip!.Prepare();
            // The last 64 frames followed by the first 64 make 127 steps, and step 63 joins the
            // final frame to the opening one. It is removed before Max, so that the seam is
            // measured against its neighbours and not against itself.
            var around = frames[^64..].Concat(frames[..64]).ToList();
            var steps = around.Zip(around.Skip(1), Vector2.Distance).ToList();
            var atTheSeam = steps[63];
            steps.RemoveAt(63);

            Assert.InRange(AudioFormat.Seconds(frames.Length), 30f, 120f);
            Assert.InRange(frames.Max(AudioFormat.Peak), 0.5f, 1f);
            Assert.InRange(atTheSeam, float.Epsilon, 1.5f * steps.Max());
        });
    }

    // A click plays at the sounds' share of the volume and the music at its own, each at its full slider. Soft means at least
    // 3 dB under the menu piece's loudest moment, and next to nothing above 8 kHz, where a bare edge would hiss.
    [Fact]
    public void ButtonClicksAreSoftAndSitUnderTheMenuMusic()
    {
        _tables.Music.BuildCache();
        var music = _tables.Music.GetMusicByType(MusicType.MainMenuMusic)!;
        var underMusic = music.AudioClip!.Prepare().Max(AudioFormat.Peak) * music.VolumeMultiplier * AudioService.MUSIC_VOLUME_MAX
            * MathF.Pow(10f, -3f / 20f);

        Assert.All(Members<ButtonClickType>(), type =>
        {
            var click = _tables.Buttons.GetSoundByType(type)!;
            var frames = click.AudioClip!.Prepare();
            var peak = frames.Max(AudioFormat.Peak) * click.VolumeMultiplier * AudioService.SOUND_VOLUME_MAX;
            var bright = ShareAbove(8000f, frames);
            Assert.True(peak <= underMusic && bright < 3e-4f, $"{type}: peak {peak} against {underMusic}, {bright:P3} above 8 kHz");
        });
    }

    // Four one-pole high-passes, 24 dB an octave below the corner.
    private static float ShareAbove(float hz, Vector2[] frames)
    {
        // Keep nears 1 as the corner falls: a corner at a sixth of the sample rate gives 1 / (1 +
        // 1.05), about 0.49.
        var keep = 1f / (1f + MathF.Tau * hz / AudioFormat.SampleRate);
        Span<float> input = stackalloc float[4];
        Span<float> output = stackalloc float[4];
        var (high, all) = (0d, 0d);
        foreach (var frame in frames)
        {
            var sample = frame.X;
            all += sample * sample;
            // The right side is worked out in full before anything is stored, so both uses see the
            // stage's previous input and output; the result becomes the next stage's input.
            for (var stage = 0; stage < 4; stage++)
                (input[stage], output[stage], sample) = (sample, keep * (output[stage] + sample - input[stage]), keep * (output[stage] + sample - input[stage]));
            high += sample * sample;
        }

        // Silence gives 0 / 0, a NaN that fails the caller's "less than" check.
        return (float)(high / all);
    }

    /// <summary>
    /// GetValues sorts by value, so the member dropped is the lowest, such as None, which has no
    /// sound to measure. A new member that took that place would go unchecked.
    /// </summary>
    private static IEnumerable<T> Members<T>() where T : struct, Enum => Enum.GetValues<T>().Skip(1);
}
