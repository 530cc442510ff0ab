/// <summary>A row of <see cref="ApplicationSoundsConfig"/>.</summary>
public sealed record ApplicationSoundToResource(ApplicationSoundType SoundType, CustomizableAudioFile CustomizableAudioFile);

/// <summary>The sound for each <see cref="ApplicationSoundType"/>.</summary>
public sealed class ApplicationSoundsConfig(IReadOnlyList<ApplicationSoundToResource> soundsConfig)
{
    private Dictionary<ApplicationSoundType, CustomizableAudioFile> _soundsConfigCache = [];

    /// <summary>
    /// A type listed in two rows makes ToDictionary throw.
    /// </summary>
    public void BuildCache() =>
        _soundsConfigCache = soundsConfig.ToDictionary(row => row.SoundType, row => row.CustomizableAudioFile);

    public CustomizableAudioFile? GetSoundByType(ApplicationSoundType type)
    {
        // The first lookup builds the cache, so callers need not call BuildCache themselves.
        if (_soundsConfigCache.Count == 0)
            BuildCache();
        // A type without a row gives null, which AudioService.PlaySound passes over in silence.
        return _soundsConfigCache.GetValueOrDefault(type);
    }
}
