using Chalkline.Engine.Audio.Mixing;

namespace Chalkline.Engine.Audio;

/// <summary>The engine's way to the sound device. It has clips made off the frame thread, and without a device makes none.</summary>
public sealed class AudioOutput
{
    private static readonly EngineLocal<AudioOutput> Local = new(() => new(GameEngine.Current));

    private readonly IAudioDevice? _device;
    private readonly List<Lane> _lanes = [];

    private AudioOutput(GameEngine engine)
    {
        _device = engine.Host.Audio;
        if (_device is not null)
            engine.BackgroundChanged.Add(_device.SetPaused);
    }

    public static AudioOutput Current => Local.Value;

    /// <summary>Raised whenever a source starts a clip, whether or not there is a device to hear it on.</summary>
    public GameEvent<AudioClip> Played { get; } = new();

    /// <summary>
    /// Has clips made ahead of their first use, one at a time and in this order. Each call gets a worker of its own, so
    /// that a long piece of music does not hold up the clicks, nor every click the music.
    /// </summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        if (_device is null)
            return;

        var lane = new Lane();
        lane.Unprepared.AddRange(clips);
        _lanes.Add(lane);
        PrepareAsync(lane).Forget();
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
            // A clip that is wanted now goes to the head of the lane that has it waiting, or of the first.
            var lane = _lanes.Find(lane => lane.Unprepared.Contains(clip)) ?? FirstLane();
            lane.Unprepared.Insert(0, clip);
            PrepareAsync(lane).Forget();
        }

        await FirstPicture();
        mixer.Add(voice);
    }

    private Lane FirstLane()
    {
        if (_lanes.Count == 0)
            _lanes.Add(new());
        return _lanes[0];
    }

    private static async Task PrepareAsync(Lane lane)
    {
        if (lane.IsPreparing)
            return;

        lane.IsPreparing = true;
        await FirstPicture();
        while (lane.Unprepared is [var clip, ..])
        {
            lane.Unprepared.RemoveAll(other => other == clip);
            try
            {
                await Task.Run(clip.Prepare);
            }
            catch (ContentException error)
            {
                Log.Exception(error);
            }
        }

        lane.IsPreparing = false;
    }

    /// <summary>Clips that one worker makes in turn. Only the frame thread touches it.</summary>
    private sealed class Lane
    {
        public List<AudioClip> Unprepared { get; } = [];

        public bool IsPreparing { get; set; }
    }
}
