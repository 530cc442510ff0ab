using Chalkline.Engine.Audio.Mixing;

namespace Chalkline.Engine.Audio;

/// <summary>
/// Plays clips, in real time and from no particular place. Whether it is playing follows from the clips' lengths and the
/// frame clock, never from the device, so a game runs the same with and without sound.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float End)> _playing = [];

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>From 0 to 1. It also changes whatever is playing now.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var (voice, _) in _playing)
                voice.Volume = value;
        }
    } = 1f;

    public bool IsPlaying => _playing.Exists(static playing => Time.RealNow < playing.End);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        foreach (var (voice, _) in _playing)
            voice.Stop();
        _playing.Clear();
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip clip, bool loop)
    {
        _playing.RemoveAll(static playing => Time.RealNow >= playing.End);
        try
        {
            var end = loop ? float.PositiveInfinity : Time.RealNow + clip.Length;
            _playing.Add((AudioOutput.Current.Start(clip, Volume, loop), end));
        }
        catch (ContentException error)
        {
            // A broken recipe must not break the click or the throw that it goes with.
            Log.Exception(error);
        }
    }
}
