namespace Chalkline.Game.Tests.Audio;

public class SoundContentTests
{
    private readonly SoundTables _tables = new(ContentFolder.Locate(), new(ContentFolder.Locate()));

    [Fact]
    public void A_mistake_in_tables_read_beside_the_start_is_named_when_the_tables_are_made()
    {
        using var folder = new TemporaryFolder();
        folder.Write(SoundTables.FileName, """{ "buttons": { "ClickLight": { "clip": "tone" } } }""");
        var content = new ContentFolder(folder.Path);

        SoundTables.ReadBeside(content);

        var error = Assert.Throws<ContentException>(() => new SoundTables(content, new(content)));
        Assert.StartsWith(SoundTables.FileName, error.Message);
    }

    [Fact]
    public void Every_occasion_has_a_sound_that_is_audible_and_starts_and_ends_in_silence()
    {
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
    public void Every_piece_is_long_and_unclipped_and_has_no_jump_where_it_loops()
    {
        _tables.Music.BuildCache();

        Assert.All(Members<MusicType>(), type =>
        {
            var frames = _tables.Music.GetMusicByType(type)!.AudioClip!.Prepare();
            var around = frames[^64..].Concat(frames[..64]).ToList();
            var steps = around.Zip(around.Skip(1), Vector2.Distance).ToList();
            var atTheSeam = steps[63];
            steps.RemoveAt(63);

            Assert.InRange(AudioFormat.Seconds(frames.Length), 30f, 120f);
            Assert.InRange(frames.Max(AudioFormat.Peak), 0.5f, 1f);
            Assert.InRange(atTheSeam, float.Epsilon, 1.5f * steps.Max());
        });
    }

    private static IEnumerable<T> Members<T>() where T : struct, Enum => Enum.GetValues<T>().Skip(1);
}
