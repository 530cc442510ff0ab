/// <summary>Gives a model its head, and its body the same skin.</summary>
public sealed class ModelHeadHandler(
    AvatarCustomizationService presets, SkinnedMeshView head, SkinnedMeshView body) : ModelPartHandler
{
    private HeadPresetType _lastHeadType;

    public Node RequestHeadObject() => head.Node;

    /// <summary>
    /// In the athlete template this node also carries the jersey and shoe views, so the baker,
    /// which switches off whole nodes, hides those along with the limbs.
    /// </summary>
    public Node RequestBodyObject() => body.Node;

    public void Initialize(CharacterSettingsData settings)
    {
        var type = settings.HeadPresetType;
        if (Skips(type == _lastHeadType, "HEAD") || presets.RequestConfigByType(type) is not { } config)
            return;

        // Prepared before the views take the material, so that drawing the new head need not wait
        // for its picture.
        config.Material.Texture?.Prepare();
        head.Mesh = config.Mesh;
        head.Node.Layer = Node.Layer;
        head.Material = config.Material with { };
        // Head and body get separate copies, so a change to one material does not reach the other.
        body.Material = config.Material with { };
        _lastHeadType = type;
    }

    public override void Cleanup() => _lastHeadType = HeadPresetType.None;
}
