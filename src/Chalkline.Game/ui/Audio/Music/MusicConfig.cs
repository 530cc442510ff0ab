/// <summary>A row of <see cref="MusicConfig"/>.</summary>
public sealed record MusicTypeToResource(MusicType MusicType, CustomizableAudioFile CustomizableAudioFile);

/// <summary>The piece for each <see cref="MusicType"/>. It answers nothing until its cache is built.</summary>
public sealed class MusicConfig(IReadOnlyList<MusicTypeToResource> config)
{
    private Dictionary<MusicType, CustomizableAudioFile> _configCache = [];

    public void BuildCache() => _configCache = config.ToDictionary(row => row.MusicType, row => row.CustomizableAudioFile);

    public CustomizableAudioFile? GetMusicByType(MusicType type) => _configCache.GetValueOrDefault(type);
}
