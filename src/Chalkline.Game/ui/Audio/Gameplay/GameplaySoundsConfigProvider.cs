/// <summary>Hands out the variants of each match sound in turn.</summary>
public sealed class GameplaySoundsConfigProvider(GameplaySoundsConfig soundsConfig)
{
    private readonly Dictionary<GameplaySoundType, GameplaySoundTypeToResource> _soundsConfigCache = [];

    public static string GetPickerKey(GameplaySoundType type) => $"GameplaySound_{type}";

    /// <summary>The variants of one surface go round by themselves, so that the rim's do not skip when the floor's play between.</summary>
    public static string GetPickerKey(GameplaySoundType type, string surface) => $"GameplaySound_{type}_{surface}";

    public void BuildCache()
    {
        _soundsConfigCache.Clear();
        foreach (var row in soundsConfig.SoundsConfig)
            _soundsConfigCache[row.Type] = row;
    }

    /// <param name="surface">The name of the material of what set the sound off, if anything did.</param>
    public CustomizableAudioFile? GetGameplaySoundByType(GameplaySoundType type, string? surface = null)
    {
        var row = _soundsConfigCache.GetValueOrDefault(type);
        if (surface is not null && row?.Surfaces?.GetValueOrDefault(surface) is { Count: > 0 } own)
            return ManagedPickerService.PickNext(own, GetPickerKey(type, surface));

        if (row?.CustomizableAudioFile is { Count: > 0 } variants)
            return ManagedPickerService.PickNext(variants, GetPickerKey(type));

        CustomLogger.LogMessage(LogMessageType.Error, $"Missing or empty sound list for type: {type}");
        return null;
    }
}
