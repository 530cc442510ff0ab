/// <summary>A row of <see cref="InterractibleObjectsSoundsConfig"/>.</summary>
public sealed record InterractibleSoundTypeToResource(InterractibleSoundType Type, CustomizableAudioFile CustomizableAudioFile);

/// <summary>The sound for each <see cref="InterractibleSoundType"/>.</summary>
public sealed class InterractibleObjectsSoundsConfig(IReadOnlyList<InterractibleSoundTypeToResource> soundsConfig)
{
    private Dictionary<InterractibleSoundType, CustomizableAudioFile> _soundsConfigCache = [];

    /// <summary>
    /// Replaces the whole cache. Two rows of the same type make ToDictionary throw.
    /// </summary>
    public void BuildCache() => _soundsConfigCache = soundsConfig.ToDictionary(row => row.Type, row => row.CustomizableAudioFile);

    public CustomizableAudioFile? GetSoundByType(InterractibleSoundType type)
    {
        // Fills the cache on the first lookup. A table without rows stays empty and is simply
        // built again each time.
        if (_soundsConfigCache.Count == 0)
            BuildCache();
        // Null for a type without a row, and PlaySound then plays nothing.
        return _soundsConfigCache.GetValueOrDefault(type);
    }
}
