/*
 * Shows one panel for each resource the wallet reports and keeps the counts current. The first
 * activation loads the config, builds and fills the panels, hands them to the layout as one list
 * and only then subscribes to ResourceUpdateSignal. The dictionary finds a panel by type, while
 * the layout alone holds the visible order.
 */
using Zorvane.Modules.Core.AssetProvider;

namespace UI.UIElements.Layouts;

/// <summary>The starter kit's resource bar: a panel per resource of the wallet, the last one changed in front.</summary>
public sealed class ResourcesUI(IGameResourcesService resourcesService, IAssetProvider assetProvider, SignalBus signalBus) : Component
{
    private readonly Dictionary<ResourceType, ResourcePanelUI> _resourcePanels = [];
    /// <summary>
    /// An empty config stands in until the first activation, and stays if the load returns null.
    /// </summary>
    private GameResourcesConfig _resourcesConfig = new([]);

    public required Func<ResourcePanelUI> ResourcePanelPrefab { private get; init; }
    public required DynamicLayoutUI DynamicLayoutUI { private get; init; }

    /// <summary>
    /// Null for a type that has had neither a wallet entry nor an update.
    /// </summary>
    public ResourcePanelUI? PanelOf(ResourceType type) => _resourcePanels.GetValueOrDefault(type);

    protected override void OnFirstActive()
    {
        _resourcesConfig = assetProvider.Load<GameResourcesConfig>(AssetPath.GAME_RESOURCES_CONFIG) ?? new([]);
        var panels = new List<ResourcePanelUI>();
        foreach (var (type, count) in resourcesService.GetAllResources())
        {
            var panel = CreatePanel(type);
            panel.LoadResourceCount(count);
            panels.Add(panel);
        }

        DynamicLayoutUI.AddElements(panels);
        signalBus.Subscribe<ResourceUpdateSignal>(OnResourceUpdate);
    }

    protected override void OnDestroyed() => signalBus.Unsubscribe<ResourceUpdateSignal>(OnResourceUpdate);

    private ResourcePanelUI CreatePanel(ResourceType type)
    {
        var panel = ResourcePanelPrefab();
        Node.Add(panel.Node);
        panel.Init(_resourcesConfig.GetResourceData(type));
        _resourcePanels[type] = panel;
        return panel;
    }

    private void OnResourceUpdate(ResourceUpdateSignal signal)
    {
        // A known panel moves to index 0: with coins then gems, a gems update gives gems, coins.
        // An unknown type gets its panel here, inserted at the front.
        if (_resourcePanels.TryGetValue(signal.ResourceType, out var panel))
        {
            DynamicLayoutUI.MoveToIndex(panel, 0);
        }
        else
        {
            panel = CreatePanel(signal.ResourceType);
            DynamicLayoutUI.InsertElement(0, panel);
        }

        // The signal carries the new total, not the difference, so it overwrites the count in both
        // cases.
        panel.SetResourceCount(signal.TotalAfterChange);
    }
}
