using Chalkline.Engine.Audio.Mixing;

namespace Chalkline.Engine.Audio;

/// <summary>The engine's way to the sound device. It has clips made off the frame thread, and without a device makes none.</summary>
public sealed class AudioOutput
{
    private static readonly EngineLocal<AudioOutput> Local = new(() => new(GameEngine.Current));

    private readonly IAudioDevice? _device;
    private readonly List<AudioClip> _unprepared = [];
    private bool _isPreparing;

    private AudioOutput(GameEngine engine)
    {
        _device = engine.Host.Audio;
        if (_device is not null)
            engine.BackgroundChanged.Add(_device.SetPaused);
    }

    public static AudioOutput Current => Local.Value;

    /// <summary>Raised whenever a source starts a clip, whether or not there is a device to hear it on.</summary>
    public GameEvent<AudioClip> Played { get; } = new();

    /// <summary>Has clips made ahead of their first use, one at a time and in this order.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        if (_device is null)
            return;

        _unprepared.AddRange(clips);
        PrepareAsync().Forget();
    }

    internal Voice Start(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        if (_device is not null)
            MixAsync(voice, clip, _device.Mixer).Forget();

        Played.Raise(clip);
        return voice;
    }

    /// <summary>The first frame is a long one. It has the processor to itself, and its sounds wait to start with it.</summary>
    private static async Task FirstPicture()
    {
        while (Time.Frame < 2)
            await Wait.Frame();
    }

    private async Task MixAsync(Voice voice, AudioClip clip, Mixer mixer)
    {
        if (clip.Frames is null)
        {
            _unprepared.Insert(0, clip);
            PrepareAsync().Forget();
        }

        await FirstPicture();
        mixer.Add(voice);
    }

    private async Task PrepareAsync()
    {
        if (_isPreparing)
            return;

        _isPreparing = true;
        await FirstPicture();
        while (_unprepared is [var clip, ..])
        {
            _unprepared.RemoveAll(other => other == clip);
            try
            {
                await Task.Run(clip.Prepare);
            }
            catch (ContentException error)
            {
                Log.Exception(error);
            }
        }

        _isPreparing = false;
    }
}
