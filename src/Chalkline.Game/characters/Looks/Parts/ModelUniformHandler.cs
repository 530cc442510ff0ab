/// <summary>Puts a jersey on a model, and keeps its print from being freed while it is worn.</summary>
public sealed class ModelUniformHandler(UniformFactoryService uniforms, SkinnedMeshView view) : ModelPartHandler
{
    private Material? _lastSourceMaterial;

    public void Initialize(Material? uniformMaterial)
    {
        if (uniformMaterial is null || Skips(ReferenceEquals(uniformMaterial, _lastSourceMaterial), "UNIFORM"))
            return;

        Cleanup();
        uniforms.PutOn(uniformMaterial);
        view.Material = uniformMaterial with { };
        _lastSourceMaterial = uniformMaterial;
    }

    public override void Cleanup()
    {
        if (_lastSourceMaterial is not null)
            uniforms.TakeOff(_lastSourceMaterial);
        _lastSourceMaterial = null;
    }
}
