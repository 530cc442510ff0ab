/// <summary>Hands out the variants of each match sound in turn.</summary>
public sealed class GameplaySoundsConfigProvider(GameplaySoundsConfig soundsConfig)
{
    private readonly Dictionary<GameplaySoundType, IReadOnlyList<CustomizableAudioFile>> _soundsConfigCache = [];

    public static string GetPickerKey(GameplaySoundType type) => $"GameplaySound_{type}";

    public void BuildCache()
    {
        _soundsConfigCache.Clear();
        foreach (var row in soundsConfig.SoundsConfig)
            _soundsConfigCache[row.Type] = row.CustomizableAudioFile;
    }

    public CustomizableAudioFile? GetGameplaySoundByType(GameplaySoundType type)
    {
        if (_soundsConfigCache.GetValueOrDefault(type) is { Count: > 0 } variants)
            return ManagedPickerService.PickNext(variants, GetPickerKey(type));

        CustomLogger.LogMessage(LogMessageType.Error, $"Missing or empty sound list for type: {type}");
        return null;
    }
}
