/// <summary>Finds the flying label's colours, and takes its texts in turn.</summary>
public sealed class WorldFlyingMessageConfigProvider(
    WorldFlyingMessageLabelColorConfig labelsColorsConfig, WorldFlyingMessageLabelTextDataConfig messageLabelTextsConfig)
{
    /// <summary>
    /// Holds only lists with at least one label, so the picker is never given an empty one. The
    /// lists are the config's own, not copies.
    /// </summary>
    private readonly Dictionary<WorldFlyingMessageType, List<LabelsData>> _labelOptionsCache = [];
    private readonly Dictionary<WorldFlyingMessageColorType, WorldFlyingMessageLabelColorData> _colorsCache = [];

    public void Initialize()
    {
        BuildLabelsCache();
        BuildColorsCache();
    }

    public void BuildLabelsCache()
    {
        _labelOptionsCache.Clear();
        // A type listed twice keeps its last non-empty list, without a log. Colours go the other
        // way: the first entry stays and the duplicate is logged.
        foreach (var (type, labels) in messageLabelTextsConfig.GetAllLbalesConfig)
        {
            if (labels is { Count: > 0 })
                _labelOptionsCache[type] = labels;
            else
                CustomLogger.LogMessage(LogMessageType.Error, $"Label config for {type} has no labels.");
        }
    }

    public void BuildColorsCache()
    {
        _colorsCache.Clear();
        foreach (var colors in labelsColorsConfig.ColorsDataCollection)
        {
            if (!_colorsCache.TryAdd(colors.MessageColorType, colors))
                CustomLogger.LogMessage(LogMessageType.Error, $"Duplicate color config for {colors.MessageColorType}");
        }
    }

    public LabelsData? GetTargetMessageByType(WorldFlyingMessageType type)
    {
        if (_labelOptionsCache.TryGetValue(type, out var labels))
            return ManagedPickerService.PickNext(labels, $"LabelPicker_{type}");

        CustomLogger.LogMessage(LogMessageType.Error, $"No label list found for message type: {type}");
        return null;
    }

    public WorldFlyingMessageLabelColorData? GetColorsDataByType(WorldFlyingMessageColorType colorType)
    {
        // Colours are built on first need if Initialize has not run. Labels have no such fallback
        // and would be reported as not found.
        if (_colorsCache.Count == 0)
            BuildColorsCache();
        if (!_colorsCache.TryGetValue(colorType, out var colors))
            CustomLogger.LogMessage(LogMessageType.Error, $"No color data found for type: {colorType}");
        // Null after a miss; the widget then keeps the colours it already had.
        return colors;
    }
}
