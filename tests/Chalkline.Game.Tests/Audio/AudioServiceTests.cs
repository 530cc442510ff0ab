/*
 * Plays sounds, music and vibration through FeedbackServices and reads the result from the audio
 * sources and the recorded vibrations. The tests move time on with game.Run, so a fade can be
 * examined half way, and a restart is imitated by a second FeedbackServices over the same data
 * folder.
 */
namespace Chalkline.Game.Tests.Audio;

public class AudioServiceTests
{
    [Fact]
    public void ThePoolGrowsOnlyWhenEverySourceIsBusy()
    {
        using var game = new FeedbackServices();
        var buttons = game.Get<ButonsSoundsService>();

        for (var round = 0; round < 2; round++)
        {
            buttons.PlaySound(ButtonClickType.None);
            for (var click = 0; click < 11; click++)
                buttons.PlaySound(ButtonClickType.ClickLight);
            Assert.Equal(11, game.Playing.Count());
            game.Run(1f);
        }

        // Eleven clicks at once need eleven sources, and the None request takes none. The second
        // round starts after the first has fallen silent; without reuse the count would be 22.
        Assert.Equal(11, game.All<AudioSource>().Count(source => !source.Loop));
    }

    [Fact]
    public void VolumesFollowTheSlidersAndTheMultipliers()
    {
        using var game = new FeedbackServices();
        var library = game.Get<AudioLibrary>();

        game.Audio.PlaySound(new(library.LoadSound("interface/click-light"), 0.5f));
        Assert.Equal(0.2f, game.Playing.Single().Volume, 1e-5f);
        game.Audio.UpdatePercentsSound(0.75f);
        // At a full slider the file's multiplier counts: 0.5 × 0.4 = 0.2. Moving the slider sets
        // the playing sound to 0.75 × 0.4 = 0.3, without the multiplier.
        Assert.Equal(0.3f, game.Playing.Single().Volume, 1e-5f);

        game.Audio.TryToPlayMusic(new(library.LoadMusic("music/menu"), 0.8f));
        game.Run(1f);
        game.Audio.UpdatePercentsMusic(0.5f);
        game.Run(0.6f);
        // The click has ended by now, leaving the music alone. Its multiplier stays in the sum:
        // 0.8 × 0.5 × a full music volume of 0.2 gives 0.08.
        Assert.Equal(0.08f, game.Playing.Single().Volume, 1e-5f);
    }

    [Fact]
    public void ACrossFadeLeavesOnlyTheLastPieceWhateverInterruptsIt()
    {
        using var game = new FeedbackServices();
        var music = game.Get<MusicService>();
        music.PlayMusic(MusicType.GameSceneMusic);
        game.Run(1f);

        music.PlayMusic(MusicType.HistorySelectionSceneMusic);
        game.Run(0.2f);
        music.PlayMusic(MusicType.MainMenuMusic);
        // None does not stop the music: the menu piece asked for just before it is the one left at
        // the end.
        music.PlayMusic(MusicType.None);
        game.Run(0.2f);
        Assert.Equal(2, game.Playing.Count(source => source.Volume > 0f));
        // Moved in mid-fade, the slider must still decide the final volume: the 0.1 below is half
        // of 0.2.
        game.Audio.UpdatePercentsMusic(0.5f);
        game.Run(0.6f);

        var left = Assert.Single(game.Playing);
        Assert.Equal("music/menu", left.Clip!.Name);
        Assert.Equal(0.1f * game.Get<MusicConfig>().GetMusicByType(MusicType.MainMenuMusic)!.VolumeMultiplier, left.Volume, 1e-5f);
    }

    [Fact]
    public void ACrossFadeRunsOnGameTimeAndHoldsWhileTheClockStands()
    {
        using var game = new FeedbackServices();
        var music = game.Get<MusicService>();
        Time.Scale = 2f;
        music.PlayMusic(MusicType.GameSceneMusic);
        game.Run(0.3f);
        Assert.Single(game.Playing);

        music.PlayMusic(MusicType.MainMenuMusic);
        Time.Scale = 0f;
        game.Run(1f);
        Assert.Equal(2, game.Playing.Count());

        Time.Scale = 2f;
        // 0.3 s at twice the speed is 0.6 s of game time, enough to finish the fade that a whole
        // second at scale 0 left with both pieces playing.
        game.Run(0.3f);
        Assert.Equal("music/menu", Assert.Single(game.Playing).Clip!.Name);
    }

    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(1e30f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void AStoredVolumeThatNoSliderGivesTakesItsDefaultAndTheOtherSettingsAreKept(float stored, float expected)
    {
        using var data = new TemporaryFolder();
        using (var game = new FeedbackServices(data))
        {
            var settings = game.Get<ISaveLoadSystem>().GetData<SettingsSaveData>(SaveDataIds.SETTINGS)!;
            // NaN compares false with any bound, so a check that only rejects values below 0 or
            // above 1 would let it through.
            settings.SoundVolume = settings.MusicVolume = stored;
            game.Haptics.UpdateHapticsStatus(false);
        }

        using var restarted = new FeedbackServices(data);

        Assert.Equal(expected, restarted.Audio.GetPercentageOfVolume_Sound());
        Assert.Equal(expected, restarted.Audio.GetPercentageOfVolume_Music());
        Assert.False(restarted.Haptics.IsHapticsWorking());
        // Nor is it written back as it was.
        var kept = restarted.Get<ISaveLoadSystem>().GetData<SettingsSaveData>(SaveDataIds.SETTINGS)!;
        Assert.Equal((expected, expected), (kept.SoundVolume, kept.MusicVolume));
    }

    [Fact]
    public void VariantsComeInTurnAndATypeWithoutAnyIsLogged()
    {
        using var game = new FeedbackServices();
        var variants = game.Get<GameplaySoundsConfig>().SoundsConfig
            .Single(row => row.Type == GameplaySoundType.BallCollision).CustomizableAudioFile.Select(file => file.AudioClip).ToList();
        List<AudioClip?> heard = [];
        AudioOutput.Current.Played.Add(heard.Add);
        game.ExpectError("Missing or empty sound list for type: None");

        // One play more than there are variants, so the turn must come round to the first. None,
        // played afterwards, logs an error and adds no clip.
        for (var bounce = 0; bounce <= variants.Count; bounce++)
            game.Get<GameplaySoundService>().PlayGameSoundType(GameplaySoundType.BallCollision);
        game.Get<GameplaySoundService>().PlayGameSoundType(GameplaySoundType.None);

        Assert.Equal([.. variants, variants[0]], heard);
        Assert.True(game.HasLogged("Missing or empty sound list"));
    }

    [Fact]
    public void VibrationStartsOnAndObeysItsSwitch()
    {
        using var game = new FeedbackServices();

        // Each status takes effect after its round: the first round vibrates by default, the
        // second is silent and the third vibrates again, which leaves two rounds.
        foreach (var nextStatus in new[] { false, true, true })
        {
            game.Haptics.Light();
            game.Haptics.TapUI();
            game.Haptics.Heavy();
            game.Haptics.UpdateHapticsStatus(nextStatus);
        }

        VibrationStrength[] round = [VibrationStrength.Light, VibrationStrength.Medium, VibrationStrength.Heavy];
        Assert.Equal([.. round, .. round], game.Vibrations);
    }
}
