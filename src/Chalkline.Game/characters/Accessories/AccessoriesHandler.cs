/// <summary>Hangs a look's accessories on a model, keeping those that the last look had too.</summary>
public sealed class AccessoriesHandler(
    AccessoryConfigCollectionProvider accessoriesProvider, IReadOnlyList<AccessoryPositionToContainer> accessoryContainers) : Component
{
    /// <summary>
    /// Views made by Create, kept from one Initialize call to the next. A refused id gets no entry,
    /// so the next call tries it afresh.
    /// </summary>
    private readonly Dictionary<string, MeshView> _accessoriesById = [];
    private readonly List<MeshView> _accessoriesRenderers = [];

    /// <summary>
    /// Hands out the live list, not a copy: Initialize clears and refills it in place, so a
    /// reference taken earlier shows the new look.
    /// </summary>
    public IReadOnlyList<MeshView> RequestAccessoriesRenderers() => _accessoriesRenderers;

    public void Initialize(IReadOnlyList<string>? ids)
    {
        ids ??= [];
        // With a and b worn and b and c asked for, a is destroyed here, then b is reused and c
        // created below. ToList fixes the ids first, as the loop removes from the dictionary they
        // come from.
        foreach (var id in _accessoriesById.Keys.Except(ids).ToList())
        {
            CustomLogger.LogMessage(LogMessageType.Log, "DESTROY ACCESSORY: " + id);
            _accessoriesById[id].Node.Destroy();
            _accessoriesById.Remove(id);
        }

        _accessoriesRenderers.Clear();
        foreach (var id in ids)
        {
            if ((_accessoriesById.TryGetValue(id, out var worn) ? Reuse(id, worn) : Create(id)) is { } accessory)
                _accessoriesRenderers.Add(accessory);
        }
    }

    /// <summary>
    /// A missing container is logged, but the view still counts as worn and stays under its present
    /// parent.
    /// </summary>
    private MeshView Reuse(string id, MeshView accessory)
    {
        accessory.Node.Active = true;
        accessory.Node.Layer = Node.Layer;
        var position = accessoriesProvider.RequestAccessoryConfigByID(id)?.PositionType ?? AccessoryPositionType.None;
        if (ContainerOf(position) is { } container)
            accessory.Node.SetParent(container);
        else
            Refuse("Missing container for reused accessory ID: " + id);
        return accessory;
    }

    /// <summary>
    /// The three checks come before the node is added, so a refusal leaves nothing on the model.
    /// </summary>
    private MeshView? Create(string id)
    {
        if (accessoriesProvider.RequestAccessoryConfigByID(id) is not { } config)
            return Refuse("Missing accessory config for ID: " + id);
        if (ContainerOf(config.PositionType) is not { } container)
            return Refuse("Missing container for position type: " + config.PositionType);
        if (config is not { Mesh: { } mesh, Material: { } material })
            return Refuse("Null mesh or material for accessory ID: " + id);

        var accessory = container.Add(new Node("Accessory_" + id) { Layer = Node.Layer });
        return _accessoriesById[id] = accessory.Attach(new MeshView(mesh, material));
    }

    /// <summary>
    /// If several entries share a type, the last one wins.
    /// </summary>
    private Node? ContainerOf(AccessoryPositionType type) =>
        accessoryContainers.LastOrDefault(entry => entry.Type == type)?.Container;

    private static MeshView? Refuse(string reason)
    {
        CustomLogger.LogMessage(LogMessageType.Error, "[AccessoryInit] " + reason);
        return null;
    }
}

/// <summary>Where on a model one kind of accessory hangs.</summary>
public sealed record AccessoryPositionToContainer(AccessoryPositionType Type, Node Container);
