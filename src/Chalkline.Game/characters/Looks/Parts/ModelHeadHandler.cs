/// <summary>Gives a model its head, and its body the same skin.</summary>
public sealed class ModelHeadHandler(AvatarCustomizationService presets, SkinnedMeshView head, SkinnedMeshView body) : ModelPartHandler
{
    private HeadPresetType _lastHeadType;

    public Node RequestHeadObject() => head.Node;

    public Node RequestBodyObject() => body.Node;

    public void Initialize(CharacterSettingsData settings)
    {
        if (Skips(settings.HeadPresetType == _lastHeadType, "HEAD") || presets.RequestConfigByType(settings.HeadPresetType) is not { } config)
            return;

        head.Mesh = config.Mesh;
        head.Node.Layer = Node.Layer;
        head.Material = config.Material with { };
        body.Material = config.Material with { };
        _lastHeadType = settings.HeadPresetType;
    }

    public override void Cleanup() => _lastHeadType = HeadPresetType.None;
}
