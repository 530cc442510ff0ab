public sealed partial class AudioService
{
    private AudioSource _activeMusicSource = new() { Loop = true, Volume = 0f };
    private AudioSource _inactiveMusicSource = new() { Loop = true, Volume = 0f };
    private Tween? _activeFade;
    private Tween? _inactiveFade;
    private CustomizableAudioFile? _currentMusic;
    private float _currentVolume_MusicPercents;

    private float MusicVolume => _currentVolume_MusicPercents * MUSIC_VOLUME_MAX * (_currentMusic?.VolumeMultiplier ?? 0f);

    /// <summary>Cross-fades to a piece from its beginning, even when it is the one already playing.</summary>
    public void TryToPlayMusic(CustomizableAudioFile? newMusic)
    {
        if (newMusic is not { AudioClip: { } clip })
            return;

        _currentMusic = newMusic;
        _inactiveMusicSource.Clip = clip;
        _inactiveMusicSource.Volume = 0f;
        _inactiveMusicSource.Play();
        FadeMusic();
    }

    public void UpdateVolume_Music(float percentage)
    {
        _currentVolume_MusicPercents = InRange(percentage);
        FadeMusic();
    }

    public float GetPercentageOfVolume_Music() => _currentVolume_MusicPercents;

    /// <summary>The settings row's entry. Saving is up to the row.</summary>
    public void UpdatePercentsMusic(float percentage) => UpdateVolume_Music(percentage);

    protected override void OnCreated()
    {
        Node.Add(new Node("Music A")).Attach(_activeMusicSource);
        Node.Add(new Node("Music B")).Attach(_inactiveMusicSource);
    }

    /// <summary>Heads for the volumes that should hold now. A cross-fade under way goes on, so one piece is left in the end.</summary>
    private void FadeMusic()
    {
        _activeFade?.Stop();
        _inactiveFade?.Stop();

        var isCrossFading = _inactiveMusicSource.IsPlaying;
        _activeFade = Fade(_activeMusicSource, isCrossFading ? 0f : MusicVolume);
        if (isCrossFading)
            _inactiveFade = Fade(_inactiveMusicSource, MusicVolume).OnComplete(SwapMusicSources);
    }

    // On game time, like every other tween: the fades speed up, slow down and stop with the game clock.
    private Tween Fade(AudioSource source, float to) =>
        Tween.Value(Node, source.Volume, to, MUSIC_FADE_DURATION, volume => source.Volume = volume);

    private void SwapMusicSources()
    {
        _activeMusicSource.Stop();
        _activeMusicSource.Clip = null;
        (_activeMusicSource, _inactiveMusicSource) = (_inactiveMusicSource, _activeMusicSource);
    }
}
