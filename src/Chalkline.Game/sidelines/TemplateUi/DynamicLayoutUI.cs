namespace UI.UIElements.Layouts;

/// <summary>One slot of a <see cref="DynamicLayoutUI"/>. It is free when it holds nothing, or what it held has ended.</summary>
public sealed class DynamicLayoutItemHolder : Component
{
    public ResourcePanelUI? PlacedElement { get; private set; }

    public bool IsFree => PlacedElement is null || PlacedElement.IsDestroyed;

    public int Index => Node.SiblingIndex;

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

    private void ChangeElement(ResourcePanelUI element, bool keepWorldPose)
    {
        ((Element)Node).Size = ((Element)element.Node).Size;
        PlacedElement = element;
        element.Node.SetParent(Node, keepWorldPose);
    }
}

/// <summary>How an element inserted into a <see cref="DynamicLayoutUI"/> pops in.</summary>
public sealed class DynamicLayoutAnimations
{
    private Tween? _currentAppearAnimation;

    public float AppearDuration { get; init; } = 0.3f;
    public Vector3 FromScale { get; init; } = Vector3.Zero;
    public Ease AppearCurve { get; init; } = Ease.Linear;

    /// <summary>Jumps the element to <see cref="FromScale"/> and grows it back to the scale it had. The element owns the tween.</summary>
    public void Appear(Node element)
    {
        var scale = element.LocalScale;
        element.LocalScale = FromScale;
        _currentAppearAnimation = element.ScaleTo(scale, AppearDuration).Eased(AppearCurve);
    }
}

/// <summary>Slots in a row; the element changed last moves to the front and the others shift back.</summary>
public sealed class DynamicLayoutUI : Component
{
    private readonly List<DynamicLayoutItemHolder> _holders = [];

    public required Func<DynamicLayoutItemHolder> LayoutItemHolderPrefab { private get; init; }
    public required Element ItemsHolder { private get; init; }
    public int InitialItemsCount { private get; init; }
    public DynamicLayoutAnimations Animations { private get; init; } = new();

    /// <summary>The element of the index-th occupied slot.</summary>
    public ResourcePanelUI? this[int index] => _holders.Where(holder => !holder.IsFree).ElementAtOrDefault(index)?.PlacedElement;

    /// <summary>Makes the first slots; it runs by itself when the layout is created.</summary>
    public void Initialize()
    {
        for (var i = 0; i < InitialItemsCount; i++)
            CreateHolder();
    }

    public void AddElement(ResourcePanelUI element)
    {
        var holder = _holders.FirstOrDefault(slot => slot.IsFree) ?? CreateHolder();
        holder.LoadElement(element, keepWorldPose: false);
        holder.Enable();
    }

    public void AddElements(IEnumerable<ResourcePanelUI> elements)
    {
        foreach (var element in elements)
            AddElement(element);
        Compact();
    }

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
        if (!_holders.Any(holder => holder.IsFree))
            CreateHolder();
        index = Math.Clamp(index, 0, _holders.Count - 1);
        var free = _holders.FindIndex(holder => holder.IsFree);
        for (var slot = free; slot > index; slot--)
        {
            if (_holders[slot - 1].PlacedElement is { } moved)
                _holders[slot].PlaceElement(moved, keepWorldPose: true);
            _holders[slot].Enable();
        }

        _holders[index].PlaceElement(element, keepWorldPose: true);
        _holders[index].Enable();
        Animations.Appear(element.Node);
    }

    public void MoveToIndex(ResourcePanelUI element, int to)
    {
        var current = _holders.FindIndex(holder => holder.PlacedElement == element);
        if (current < 0 || to == current)
            return;

        var step = to < current ? -1 : 1;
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

    public void Clear()
    {
        foreach (var holder in _holders)
            holder.Disable();
    }

    protected override void OnCreated() => Initialize();

    // Closes the gaps: every element moves to the first free slot before it, and the free slots left at the end are put away.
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
