/// <summary>Hair or a beard: an object under the head that exists only while the look has one.</summary>
public abstract class ModelGrowthHandler<TPreset>(string name, Node targetParent) : ModelPartHandler where TPreset : struct, Enum
{
    private MeshView? _view;
    private TPreset _lastType;
    private Color? _color;

    protected Node? GrownObject => _view?.Node;

    /// <summary>Also holds for whatever grows later.</summary>
    public void SetColor(Color color)
    {
        _color = color;
        _view?.Material.Color = color;
    }

    public override void Cleanup()
    {
        _view?.Node.Destroy();
        _view = null;
        _lastType = default;
    }

    protected void Grow(TPreset preset, Mesh? mesh, Material? material)
    {
        if (Skips(_view is not null && preset.Equals(_lastType), name.ToUpperInvariant()))
            return;

        if (mesh is null || material is null)
        {
            Cleanup();
            return;
        }

        _view ??= targetParent.Add(new Node(name) { Layer = Node.Layer }).Attach(new MeshView(mesh, material) { CastsShadow = true });
        _view.Mesh = mesh;
        _view.Material = material with { Color = _color ?? material.Color };
        _lastType = preset;
    }
}
