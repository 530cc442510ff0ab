/// <summary>Finds an arena setting by its type.</summary>
public sealed class ArenaSettingConfigCollectionProvider(ArenaSettingConfigCollection config)
{
    /// <summary>
    /// The first setting of this type wins. Without one, an error is logged and null is returned,
    /// so callers must handle null.
    /// </summary>
    public ArenaSettingConfig? GetSettingsConfig(WorldSettingType type)
    {
        var setting = config.SettingsConfigs.FirstOrDefault(candidate => candidate.WorldSettingType == type);
        if (setting is null)
            CustomLogger.LogMessage(LogMessageType.Error, $"Missing setting config for type: {type}");
        return setting;
    }
}
