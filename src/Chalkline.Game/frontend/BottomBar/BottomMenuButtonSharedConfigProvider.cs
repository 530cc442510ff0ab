/// <summary>Finds the looks of a bar button by its tab.</summary>
public sealed class BottomMenuButtonSharedConfigProvider(BottomMenuButtonSharedConfig config)
{
    /// <summary>
    /// Empty until Initialize runs. A lookup before that gives null, which a button logs as missing
    /// visuals before giving up its own setup.
    /// </summary>
    private Dictionary<BottomMenuButtonType, MainMenuPanelVisualData> _cache = [];

    public void Initialize() =>
        _cache = config.MainMenuPanelsVisualsDataCollection.KeyedBy(button => button.Type, BottomMenuButtonSharedConfig.File);

    /// <summary>
    /// Gives null for a tab that the config does not list.
    /// </summary>
    public MainMenuPanelVisualData? RequestVisualsData(BottomMenuButtonType type) => _cache.GetValueOrDefault(type);

    public Color RequestColorActive() => config.ActiveColor;

    public Color RequestColorPassive() => config.PassiveColor;
}
