/*
 * Plays clicks and music through the audio services and checks the raw samples that SDL's disk
 * driver writes to a file. The order matters: hints are set before the device opens, the engine is
 * given that device, then the save is loaded, the audio service initialised and the clips awaited.
 * Record brackets an action by the length of the growing file and returns the frames written in
 * between. Game time moves only when the engine is stepped, while the device writes on its own
 * clock, so the tests combine game runs with real waiting.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Autofac;
using Chalkline.Desktop.Audio;
using Chalkline.Engine.Audio.Mixing;
using SDL;
using Zorvane.Modules.SaveLoadSystem;

namespace Chalkline.Window.Tests;

/// <summary>The way from the audio service to SDL, whose "disk" driver writes down what a sound card would be given.</summary>
public sealed class SoundDeviceTests : IDisposable
{
    private const float ToneHz = 110f;
    /// <summary>
    /// A frame holds one float for each channel. Record reads frames straight into Vector2, which
    /// is right only while this comes to 8 bytes, as with two channels.
    /// </summary>
    private const int BytesPerFrame = AudioFormat.Channels * sizeof(float);

    private readonly TemporaryFolder _folder = new();

    private string Recording => _folder.PathOf("output.raw");

    public void Dispose()
    {
        // Clears the driver and file chosen by a test so that the next one does not inherit them.
        // The test's own "using" has closed the device by then, before the folder goes.
        SDL3.SDL_ResetHints();
        _folder.Dispose();
    }

    [Fact]
    public void WithoutASoundCardThereIsNoDevice()
    {
        SetHint("SDL_AUDIO_DRIVER", "none-such");

        Assert.Null(SdlAudioDevice.TryOpen());
    }

    [Fact]
    public void WhatIsPlayedFollowsBothSlidersLoopsWithoutAJumpAndNeverClips()
    {
        WriteContent();
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", Recording);
        // This scales the driver's pause between writes: at 0.2 it writes about five times as fast
        // as real time.
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.2");
        using var device = SdlAudioDevice.TryOpen();
        // Declared after the device, the engine is disposed before it, so the device outlives what
        // plays into it.
        using var game = new TestEngine(new() { ContentPath = _folder.Path, ChangeHost = host => host with { Audio = device } });
        var services = new SceneDirector(game.Engine, new Installer(), []).Services;
        var audio = services.Resolve<AudioService>();
        services.Resolve<ISaveLoadSystem>().Load();
        audio.Initialize();
        WaitFor(() => services.Resolve<SoundTables>().Clips.All(clip => clip.Frames is not null), game);

        // The loudest sample from the click until 0.6 seconds after the action. The tone lasts
        // 0.02 + 0.15 + 0.1 = 0.27 seconds, so it fits in whole.
        float Clicks(float slider, int count) => Record(0.6f, () =>
        {
            audio.UpdatePercentsSound(slider);
            for (var i = 0; i < count; i++)
                services.Resolve<ButonsSoundsService>().PlaySound(ButtonClickType.ClickLight);
            game.Run(1f);
        }).Max(AudioFormat.Peak);

        // The run and the first, discarded recording let the new volume take effect and older
        // sound drain away. The 1.1 seconds kept hold two rounds of the half-second song.
        Vector2[] Music(float slider)
        {
            audio.UpdatePercentsMusic(slider);
            game.Run(1f);
            Record(0.3f);
            return Record(1.1f);
        }

        Assert.Equal(0.8f, Clicks(1f, 1), 0.01f);
        Assert.Equal(0.4f, Clicks(0.5f, 1), 0.01f);
        Assert.Equal(0f, Clicks(0f, 1));
        // Twelve clicks at once would add up to 12 × 0.8 = 9.6, so the limiter has to hold them at
        // its ceiling without making them quieter than one.
        Assert.InRange(Clicks(1f, 12), 0.8f, Limiter.Ceiling + 0.001f);

        services.Resolve<MusicService>().PlayMusic(MusicType.MainMenuMusic);
        var twoLoops = Music(1f);
        var peak = twoLoops.Max(AudioFormat.Peak);
        // The largest step between two neighbouring frames, which a jump at the loop point would
        // raise.
        var steepest = twoLoops.Zip(twoLoops.Skip(1), (a, b) => AudioFormat.Peak(a - b)).Max();
        Assert.InRange(peak, 0.3f, 0.4f);
        // A sine changes by at most peak × 2π × frequency / sample rate in a frame. At 48000
        // frames a second and a peak of 0.35 that is about 0.005; half as much again is allowed.
        Assert.InRange(steepest, 0f, 1.5f * peak * MathF.Tau * ToneHz / AudioFormat.SampleRate);
        Assert.Equal(peak / 2f, Music(0.5f).Max(AudioFormat.Peak), 0.01f);
        Assert.Equal(0f, Music(0f).Max(AudioFormat.Peak));
    }

    [Fact]
    public void TheGamesOwnClicksAndMusicComeOutAudibleUnclippedAndLoopingIntoTheirStart()
    {
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", Recording);
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.1");
        using var device = SdlAudioDevice.TryOpen();
        using var game = new TestEngine(new() { ChangeHost = host => host with { Audio = device } });
        var services = new SceneDirector(game.Engine, new Installer(), []).Services;
        services.Resolve<ISaveLoadSystem>().Load();
        services.Resolve<AudioService>().Initialize();
        var (buttons, music) = (services.Resolve<ButtonSoundsConfig>(), services.Resolve<MusicConfig>());
        // The first, lowest value of the enum is skipped here and below; every other type must
        // have a clip.
        WaitFor(() => Enum.GetValues<ButtonClickType>().Skip(1).All(type => buttons.GetSoundByType(type)!.AudioClip!.Frames is not null), game);

        foreach (var type in Enum.GetValues<ButtonClickType>().Skip(1))
        {
            var click = Record(2f, () => services.Resolve<ButonsSoundsService>().PlaySound(type));
            Assert.InRange(click.Max(AudioFormat.Peak), 0.1f, Limiter.Ceiling);
        }

        var piece = music.GetMusicByType(MusicType.HistorySelectionSceneMusic)!;
        var clip = piece.AudioClip!;
        // Recording goes on for the clip's length and 1.5 seconds after the action, so it includes
        // the return to the start.
        var playing = Record(clip.Length + 1.5f, () =>
        {
            services.Resolve<MusicService>().PlayMusic(MusicType.HistorySelectionSceneMusic);
            WaitFor(() => clip.Frames is not null, game);
            game.Run(1f);
        });

        // Once faded in, what comes out is the piece at its volume, through the end and on from its start again.
        var gain = AudioService.MUSIC_VOLUME_MAX * piece.VolumeMultiplier * Mixer.MasterGain;
        var frames = clip.Frames!;
        var start = Array.FindIndex(playing, frame => AudioFormat.Peak(frame) > 0f);
        // The first audible frame gives only a rough start, as a fade or a quiet opening hides the
        // true one. The 200 offsets around it are tried on 2400 frames from five seconds in, and
        // the best match wins.
        start = Enumerable.Range(start - 100, 200).MinBy(offset => Mismatch(offset, AudioFormat.Frames(5f), 2400));
        // Compares the last second and the first half second of the repeat: for a piece of 10
        // seconds, 9 to 10.5, where the remainder turns 10 to 10.5 into 0 to 0.5.
        Assert.InRange(Mismatch(start, frames.Length - AudioFormat.Frames(1f), AudioFormat.Frames(1.5f)), 0f, 1e-4f);
        Assert.InRange(playing[start..].Max(AudioFormat.Peak), 0.2f, Limiter.Ceiling);
        // The root mean square over both channels, a measure of loudness: frames of (0.1, 0.1)
        // give 0.1.
        Assert.InRange(MathF.Sqrt(playing[start..].Average(frame => frame.LengthSquared() / 2f)), 0.02f, 0.3f);

        float Mismatch(int offset, int from, int count) => Enumerable.Range(from, count)
            .Where(i => offset + i < playing.Length)
            .Max(i => AudioFormat.Peak(playing[offset + i] - frames[i % frames.Length] * gain));
    }

    /// <summary>
    /// The override priority makes the value win even over an environment variable of the same
    /// name.
    /// </summary>
    private static void SetHint(string name, string value) => SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    // The device and the synthesiser run on threads of their own, so this wait cannot count frames.
    private static void WaitFor(Func<bool> condition, TestEngine? stepping = null)
    {
        // Steps the engine only if one is given. Record gives none, so its waiting lets the device
        // write but moves no game time.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The sound did not come.");
            stepping?.Step();
        }
    }

    /// <summary>What comes out from the start of an action until some seconds of sound after its end.</summary>
    private Vector2[] Record(float seconds, Action? action = null)
    {
        // A new FileInfo each time, because one instance remembers the length it first read. The
        // division drops a frame that is only partly written.
        int FramesSoFar() => (int)(new FileInfo(Recording).Length / BytesPerFrame);

        var start = FramesSoFar();
        action?.Invoke();
        // The end is counted from after the action, so the result also holds the sound made during
        // it and is longer than the seconds asked for.
        var end = FramesSoFar() + AudioFormat.Frames(seconds);
        WaitFor(() => FramesSoFar() >= end);

        var frames = new Vector2[end - start];
        // The driver still has the file open for writing, so the reader must allow that sharing.
        using var file = File.Open(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = (long)start * BytesPerFrame;
        file.ReadExactly(MemoryMarshal.AsBytes(frames.AsSpan()));
        return frames;
    }

    /// <summary>A low tone as the click, and a song of half a second in which that tone sounds across the loop point.</summary>
    private void WriteContent()
    {
        _folder.Write("audio/tone.json", $$"""
            { "layers": [{ "wave": "Sine", "hz": {{ToneHz}}, "envelope": { "attack": 0.02, "hold": 0.15, "decay": 0.1 } }] }
            """);
        // Four beats at 480 a minute last 0.5 seconds. If the sixteen cells share them evenly, the
        // X falls at 13 / 16 × 0.5 ≈ 0.41, and a tone of 0.27 seconds runs on past the loop point.
        _folder.Write("audio/song.json", """
            {
              "tempo": 480, "bars": 1, "room": { "mix": 0.2, "seconds": 0.2 },
              "tracks": [{ "instrument": "tone", "gain": 1, "send": 1, "play": "a", "beats": { "a": ".... .... .... .X.." } }]
            }
            """);
        _folder.Write(SoundTables.FileName, """
            {
              "buttons": { "ClickLight": { "clip": "tone" } }, "music": { "MainMenuMusic": { "clip": "song" } },
              "application": {}, "interactable": {}, "gameplay": {}
            }
            """);
    }

    private sealed class Installer : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<SaveSystemInstaller>();
            builder.RegisterModule<AudioServiceInstaller>();
        }
    }
}
