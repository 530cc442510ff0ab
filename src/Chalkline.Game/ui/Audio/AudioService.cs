/// <summary>Plays all of the game's sound: one-shots from a growing pool of sources, and music on two that cross-fade.</summary>
public sealed partial class AudioService(ISaveLoadSystem saveLoadSystem) : Component
{
    public const int SOUNDS_POOL_SIZE = 10;
    public const float SOUND_VOLUME_MAX = 0.4f;
    public const float MUSIC_VOLUME_MAX = 0.2f;
    public const float MUSIC_FADE_DURATION = 0.5f;

    private readonly List<AudioSource> _audioSources = [];
    private float _currentVolume_SoundPercents;

    private float SoundVolume => _currentVolume_SoundPercents * SOUND_VOLUME_MAX;

    /// <summary>Call once the saves are loaded.</summary>
    public void Initialize()
    {
        CreateSoundsPool();
        LoadAndSetAudioSettings();
    }

    public void LoadAndSetAudioSettings()
    {
        var settings = saveLoadSystem.GetData<SettingsSaveData>(SaveDataIds.SETTINGS)!;
        UpdateVolume_Sound(settings.SoundVolume);
        UpdateVolume_Music(settings.MusicVolume);
    }

    public AudioSource CreateSoundSource()
    {
        var source = Node.Add(new Node("Sound")).Attach(new AudioSource());
        _audioSources.Add(source);
        return source;
    }

    public void PlaySound(CustomizableAudioFile? customizableAudioFile)
    {
        if (customizableAudioFile is not { AudioClip: { } clip })
            return;

        var source = _audioSources.Find(static source => !source.IsPlaying) ?? CreateSoundSource();
        source.Volume = customizableAudioFile.VolumeMultiplier * SoundVolume;
        source.PlayOneShot(clip);
    }

    /// <summary>Sounds that are playing take the new volume whole, without their own multiplier.</summary>
    public void UpdateVolume_Sound(float percentage)
    {
        _currentVolume_SoundPercents = InRange(percentage);
        foreach (var source in _audioSources)
        {
            if (source.IsPlaying)
                source.Volume = SoundVolume;
        }
    }

    public float GetPercentageOfVolume_Sound() => _currentVolume_SoundPercents;

    /// <summary>The settings row's entry. Saving is up to the row.</summary>
    public void UpdatePercentsSound(float percentage) => UpdateVolume_Sound(percentage);

    /// <summary>What is not a number becomes the full volume of a fresh install.</summary>
    private static float InRange(float percentage) => float.IsNaN(percentage) ? 1f : Maths.Clamp01(percentage);

    private void CreateSoundsPool()
    {
        while (_audioSources.Count < SOUNDS_POOL_SIZE)
            CreateSoundSource();
    }
}
