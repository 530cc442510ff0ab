namespace Chalkline.Engine.Graphics;

/// <summary>A flat picture in the world. It reads upright to a viewer who looks along the node's forward.</summary>
public sealed class SpriteView(Sprite sprite, Vector2 size) : Visual
{
    private static readonly Material Flat = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true };

    public Sprite Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = size;

    public bool FacesCamera { get; init; }

    /// <summary>Keeps it as large on screen as it would be at this distance from the camera.</summary>
    public float? ApparentDistance { get; init; }

    public Material Material { get; init; } = Flat;

    protected internal override void Submit(RenderPass pass)
    {
        var growth = Vector3.Distance(pass.Eye, Node.Position) / ApparentDistance ?? 1f;
        var world = Matrix4x4.CreateScale(new Vector3(Size * growth, 1f) * Node.WorldScale)
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? pass.Facing : Node.Rotation)
            * Matrix4x4.CreateTranslation(Node.Position);
        pass.Add(new(Shapes.Card, Material, world) { Tint = Tint, Texture = Sprite.Texture }, Shapes.Card.Bounds.Transformed(world));
    }
}
