/// <summary>Replaces the parts of the model on its node by combined meshes, which can flash as one. Accessories stay apart.</summary>
public sealed class RuntimeModelVisualsBaker(Skin skin) : Component
{
    private readonly List<Material> _bakedMaterials = [];
    private List<Node> _sources = [];
    private Node? _combinedObject;
    private Tween? _emissionTween;

    public void TryToBakeModel()
    {
        Unbake();
        if (Node.Get<ModelVisualsHandler>() is not { } visuals)
            return;

        var head = visuals.RequestHeadHandler();
        Node?[] parts =
        [
            visuals.RequestHairHandler().RequestHairObject(), visuals.RequestBeardHandler().RequestBeardObject(),
            head.RequestHeadObject(), head.RequestBodyObject(),
        ];
        _sources = [.. parts.OfType<Node>()];
        if (SkinnedMeshCombiner.Combine(skin, _sources) is not { } combined)
            return;

        _combinedObject = Node.Add(new Node("CombinedSkinnedMesh") { Layer = Node.Layer });
        foreach (var view in combined)
            _bakedMaterials.Add(_combinedObject.Attach(view).Material);

        _sources.ForEach(source => source.Active = false);
    }

    /// <summary>Shows the separate parts again.</summary>
    public void Unbake()
    {
        KillAnimation();
        _bakedMaterials.Clear();
        _combinedObject?.Destroy();
        _combinedObject = null;
        _sources.ForEach(source => source.Active = true);
        _sources.Clear();
    }

    /// <summary>Lights the baked model up and lets it fade. A model that is not baked ignores it.</summary>
    public void AnimatePing(Color targetEmission, float duration)
    {
        if (_combinedObject is null)
            return;

        KillAnimation();
        SetEmission(targetEmission);
        _emissionTween = Tween.Value(_combinedObject, 0f, 1f, duration, Fade).Eased(Ease.OutQuad);

        void Fade(float share) => SetEmission(Color.Lerp(targetEmission, Color.Black, share));
    }

    public void KillAnimation()
    {
        _emissionTween?.Stop();
        _emissionTween = null;
        SetEmission(Color.Black);
    }

    private void SetEmission(Color emission)
    {
        foreach (var material in _bakedMaterials)
            material.Emission = emission;
    }
}
