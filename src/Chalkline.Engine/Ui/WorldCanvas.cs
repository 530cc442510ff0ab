namespace Chalkline.Engine.Ui;

/// <summary>
/// Shows interface elements in the world: labels over heads, score boards, numbers on a map. They read upright to a viewer
/// who looks along the node's forward, and take no pointer input.
/// </summary>
/// <param name="content">Give it a fixed size; it is centred on the node.</param>
/// <param name="unitsPerMetre">How many interface units make one world unit.</param>
public sealed class WorldCanvas(Element content, float unitsPerMetre = 100f) : Visual
{
    private readonly Painter _painter = new();
    private readonly Node _plane = new("Plane") { Scale = 1f / unitsPerMetre, Children = [content] };

    public Element Content => content;

    public bool FacesCamera { get; init; }

    /// <summary>About how many pixels an interface unit covers as it is usually seen; text is sharpest there.</summary>
    public float PixelsPerUnit { get; init; } = 0.5f;

    /// <summary>Set <see cref="Material.IgnoresDepth"/> on a copy of this to show through the world.</summary>
    public Material Material { get; init; } = DefaultMaterial;

    public static Material DefaultMaterial { get; } = Painter.Flat with { IgnoresDepth = false, IsDecal = true };

    protected override void OnCreated() => Node.Add(_plane);

    protected internal override void Submit(RenderPass pass)
    {
        if (FacesCamera)
            _plane.Rotation = pass.Facing;

        content.LayOut();
        _painter.Begin(PixelsPerUnit, clips: false);
        _painter.PaintTree(content, 1f);
        var bounds = Bounds.Around(content.Position, Vector3.Abs(content.WorldScale) * content.Size.Length() + Vector3.One);
        foreach (var batch in _painter.End())
            pass.Add(batch with { Material = Material, Tint = Tint }, bounds);
    }
}
