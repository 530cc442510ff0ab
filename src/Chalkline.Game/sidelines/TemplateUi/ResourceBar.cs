/*
 * Draws the wallet as a row of resource panels in which the one changed last comes first.
 * ResourcesUI builds the panels on first activation, hands them to DynamicLayoutUI, and from then
 * on answers an update signal by moving or inserting that resource's panel at slot 0 and rolling
 * its count. The layout keeps its holders in a list and shifts panels between them. A holder
 * reparents its panel and tells it the slot's index, from which the panel decides whether it is
 * visible.
 */
using System.Globalization;
using Zorvane.Modules.Core.AssetProvider;
using Zorvane.Modules.GameResources;

namespace UI.UIElements.Layouts;

/// <summary>One slot of a <see cref="DynamicLayoutUI"/>. It is free when it holds nothing, or what it held has ended.</summary>
public sealed class DynamicLayoutItemHolder : Component
{
    public ResourcePanelUI? PlacedElement { get; private set; }

    public bool IsFree => PlacedElement is null || PlacedElement.IsDestroyed;

    /// <summary>
    /// Position among the parent's children; panels compare it with VisibleItemsCount to decide
    /// whether they show.
    /// </summary>
    public int Index => Node.SiblingIndex;

    /// <summary>
    /// Animates the element into this slot, whereas LoadElement sets it there at once, with no
    /// tweens.
    /// </summary>
    public void PlaceElement(ResourcePanelUI element, bool keepWorldPose)
    {
        ChangeElement(element, keepWorldPose);
        element.SetPlaceholder(Index);
    }

    public void LoadElement(ResourcePanelUI element, bool keepWorldPose)
    {
        ChangeElement(element, keepWorldPose);
        element.LoadPlaceholder(Index);
    }

    public void AdjustElementToHolder() => PlacedElement?.SetPlaceholder(Index);

    public void RemovePlacedElement() => PlacedElement = null;

    public void Disable()
    {
        PlacedElement = null;
        Node.Active = false;
    }

    public void Enable() => Node.Active = true;

    /// <summary>
    /// Takes over the element without telling the slot it came from, so callers must empty or
    /// refill that one.
    /// </summary>
    private void ChangeElement(ResourcePanelUI element, bool keepWorldPose)
    {
        ((Element)Node).Size = ((Element)element.Node).Size;
        PlacedElement = element;
        element.Node.SetParent(Node, keepWorldPose);
    }
}

/// <summary>Slots in a row; the element changed last moves to the front and the others shift back.</summary>
public sealed class DynamicLayoutUI : Component
{
    private readonly List<DynamicLayoutItemHolder> _holders = [];

    public required Func<DynamicLayoutItemHolder> LayoutItemHolderPrefab { private get; init; }
    public required Element ItemsHolder { private get; init; }
    public int InitialItemsCount { private get; init; }
    public float AppearDuration { private get; init; } = 0.3f;
    public float FromScale { private get; init; }
    public Ease AppearCurve { private get; init; } = Ease.Linear;

    public int SlotCount => _holders.Count;

    /// <summary>
    /// Counts occupied slots only, so with slots A, empty, B index 1 is B; an index out of range
    /// gives null.
    /// </summary>
    public ResourcePanelUI? this[int index] => _holders.Where(holder => !holder.IsFree).ElementAtOrDefault(index)?.PlacedElement;

    public void Initialize()
    {
        for (var i = 0; i < InitialItemsCount; i++)
            CreateHolder();
    }

    public void AddElement(ResourcePanelUI element)
    {
        var holder = _holders.FirstOrDefault(slot => slot.IsFree) ?? CreateHolder();
        holder.LoadElement(element, keepWorldPose: false);
        // The free slot may have been deactivated by Compact or Clear.
        holder.Enable();
    }

    public void AddElements(IEnumerable<ResourcePanelUI> elements)
    {
        foreach (var element in elements)
            AddElement(element);
        Compact();
    }

    /// <summary>
    /// Both arguments are positions in the slot list, gaps included, and next should be free,
    /// because its element is replaced, not shifted.
    /// </summary>
    public void MoveElementToIndex(int current, int next)
    {
        if (_holders.Count < 2 || _holders[current].PlacedElement is not { } element)
            return;

        _holders[next].PlaceElement(element, keepWorldPose: true);
        _holders[current].RemovePlacedElement();
    }

    /// <summary>Puts the element at a slot, shifting those from there to the first free slot one slot back, and pops it in.</summary>
    public void InsertElement(int index, ResourcePanelUI element)
    {
        // Guarantees a free slot, so the FindIndex below cannot return -1.
        if (!_holders.Any(holder => holder.IsFree))
            CreateHolder();
        index = Math.Clamp(index, 0, _holders.Count - 1);
        var free = _holders.FindIndex(holder => holder.IsFree);
        // Works back from the free slot so that each element is moved on before its slot is
        // refilled: for A, B, empty and index 0, B goes to slot 2, then A to slot 1.
        for (var slot = free; slot > index; slot--)
        {
            if (_holders[slot - 1].PlacedElement is { } moved)
                _holders[slot].PlaceElement(moved, keepWorldPose: true);
            _holders[slot].Enable();
        }

        _holders[index].PlaceElement(element, keepWorldPose: true);
        _holders[index].Enable();
        var node = element.Node;
        // Read before the jump to FromScale, because it is the scale to grow back to.
        var scale = node.LocalScale;
        node.LocalScale = new(FromScale);
        node.ScaleTo(scale, AppearDuration).Eased(AppearCurve);
    }

    public void MoveToIndex(ResourcePanelUI element, int to)
    {
        var current = _holders.FindIndex(holder => holder.PlacedElement == element);
        if (current < 0 || to == current)
            return;

        var step = to < current ? -1 : 1;
        // Walks from the element's old slot towards the target, pulling each neighbour into the
        // gap: moving C to 0 in A, B, C puts B in slot 2 and A in slot 1, which leaves slot 0 for
        // C.
        for (var slot = current; slot != to; slot += step)
        {
            if (_holders[slot + step].PlacedElement is { } shifted)
                _holders[slot].PlaceElement(shifted, keepWorldPose: true);
        }

        _holders[to].PlaceElement(element, keepWorldPose: true);
    }

    public void RemoveElement(ResourcePanelUI element) => _holders.FirstOrDefault(holder => holder.PlacedElement == element)?.RemovePlacedElement();

    public void RemoveElement(int index) => _holders.Where(holder => !holder.IsFree).ElementAtOrDefault(index)?.RemovePlacedElement();

    public bool ContainsElement(ResourcePanelUI element) => _holders.Any(holder => holder.PlacedElement == element);

    public void RefreshLayout()
    {
        foreach (var holder in _holders.Where(holder => !holder.IsFree))
            holder.AdjustElementToHolder();
    }

    /// <summary>
    /// The slots stay in the list, inactive and free, so later additions can reuse them.
    /// </summary>
    public void Clear()
    {
        foreach (var holder in _holders)
            holder.Disable();
    }

    /// <summary>
    /// Closes gaps without changing the order: with A, empty, B, B moves to slot 1 and slot 2 is
    /// emptied. Slots left free are then deactivated, including initial ones that were never
    /// filled.
    /// </summary>
    private void Compact()
    {
        foreach (var holder in _holders.ToList())
        {
            var free = _holders.FindIndex(slot => slot.IsFree);
            if (holder.IsFree || free < 0 || free > _holders.IndexOf(holder))
                continue;

            _holders[free].PlaceElement(holder.PlacedElement!, keepWorldPose: true);
            holder.RemovePlacedElement();
        }

        foreach (var holder in _holders.Where(holder => holder.IsFree))
            holder.Disable();
    }

    private DynamicLayoutItemHolder CreateHolder()
    {
        var holder = LayoutItemHolderPrefab();
        ItemsHolder.Add(holder.Node);
        _holders.Add(holder);
        ItemsHolder.LayOut();
        return holder;
    }
}

/// <summary>One resource of the bar: its icon, a plus button that does nothing, and a count that rolls to its new value.</summary>
public sealed class ResourcePanelUI : Component
{
    /// <summary>
    /// The number on the label, which differs from the wallet's total while a roll runs.
    /// </summary>
    private int _currentNumber;
    private Tween? _countChangeAnimation, _fadeAnimation, _adjustAnimation;

    public required Image Icon { private get; init; }
    public required Image PlusButtonIcon { private get; init; }
    public required Label CountText { private get; init; }
    public required Element CanvasGroup { private get; init; }
    public int VisibleItemsCount { private get; init; } = 4;
    public float ChangeCountTime { private get; init; } = 0.5f;
    public float MoveTime { private get; init; } = 0.3f;

    public int CurrentNumber => _currentNumber;

    public void Init(ResourceConfigData? data)
    {
        // A resource without config keeps the icon and colour the prefab came with.
        if (data is null)
            return;

        Icon.Sprite = data.Icon;
        PlusButtonIcon.Color = data.Color;
    }

    public void LoadResourceCount(int count)
    {
        _currentNumber = count;
        CountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void LoadPlaceholder(int index)
    {
        // With the default of 4, slots 0 to 3 are opaque and slot 4 onwards is transparent.
        CanvasGroup.Alpha = index < VisibleItemsCount ? 1f : 0f;
        CanvasGroup.LocalPosition = CanvasGroup.LocalPosition with { X = 0f, Y = 0f };
    }

    public void SetPlaceholder(int index)
    {
        StartFadeAnimation(index < VisibleItemsCount ? 1f : 0f);
        _adjustAnimation?.Stop();
        _adjustAnimation = CanvasGroup.OffsetTo(Vector2.Zero, MoveTime);
    }

    public void SetResourceCount(int count)
    {
        _countChangeAnimation?.Stop();
        // Every step stores its value through LoadResourceCount, so when a roll from 10 to 20 is
        // cut off at 14, the next one starts at 14.
        _countChangeAnimation = Tween.Value(CountText, _currentNumber, count, ChangeCountTime, value => LoadResourceCount((int)MathF.Round(value)));
    }

    /// <summary>Takes as many seconds as the alpha has to travel.</summary>
    public void StartFadeAnimation(float to)
    {
        _fadeAnimation?.Stop();
        // An alpha of 0.25 fading to 1 takes 0.75 seconds.
        _fadeAnimation = CanvasGroup.FadeTo(to, MathF.Abs(to - CanvasGroup.Alpha));
    }
}

/// <summary>The starter kit's resource bar: a panel per resource of the wallet, the last one changed in front.</summary>
public sealed class ResourcesUI(IGameResourcesService resourcesService, IAssetProvider assetProvider, SignalBus signalBus) : Component
{
    private readonly Dictionary<ResourceType, ResourcePanelUI> _resourcePanels = [];
    private GameResourcesConfig _resourcesConfig = new([]);

    public required Func<ResourcePanelUI> ResourcePanelPrefab { private get; init; }
    public required DynamicLayoutUI DynamicLayoutUI { private get; init; }

    public ResourcePanelUI? PanelOf(ResourceType type) => _resourcePanels.GetValueOrDefault(type);

    protected override void OnFirstActive()
    {
        // Loaded before the panels are made, since CreatePanel looks up their icon and colour in
        // it; a missing config becomes an empty one.
        _resourcesConfig = assetProvider.Load<GameResourcesConfig>(AssetPath.GAME_RESOURCES_CONFIG) ?? new([]);
        var panels = new List<ResourcePanelUI>();
        foreach (var (type, count) in resourcesService.GetAllResources())
        {
            var panel = CreatePanel(type);
            panel.LoadResourceCount(count);
            panels.Add(panel);
        }

        DynamicLayoutUI.AddElements(panels);
        // Subscribed last, so an update finds the first panels already in the layout.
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
        if (_resourcePanels.TryGetValue(signal.ResourceType, out var panel))
        {
            DynamicLayoutUI.MoveToIndex(panel, 0);
        }
        else
        {
            // A resource first seen here gets a panel whose number is still 0, so its count rolls
            // up from there to the total.
            panel = CreatePanel(signal.ResourceType);
            DynamicLayoutUI.InsertElement(0, panel);
        }

        panel.SetResourceCount(signal.TotalAfterChange);
    }
}

/// <summary>Inert pieces of the starter kit.</summary>
public sealed class BannerAnimation : Component;

public sealed class SettingsWindowResizer : Component;

public static class StartingResourcesConfig
{
    public const int START_COINS_AMOUNT = 0;
    public const int START_GEMS_AMOUNT = 25;
}
