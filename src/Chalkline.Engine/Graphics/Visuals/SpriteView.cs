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

    /// <summary>
    /// For a card that faces the camera: slides it across the picture, at its own depth, so that the whole of it stays this many
    /// screen units inside the picture's edges.
    /// </summary>
    public float? KeptInside { get; init; }

    public Material Material { get; init; } = Flat;

    /// <summary>Where this camera sees a card that faces it drawn, in screen units; null while it is behind the camera.</summary>
    public Rect? SeenBy(Camera camera)
    {
        var (centre, size) = Placed(camera.Node.Position, camera.Node.Rotation, camera);
        var seen = camera.WorldToScreen(centre);
        if (seen.Z <= 0f)
            return null;

        var corner = camera.WorldToScreen(centre + camera.Node.Rotation * new Vector3(size / 2f, 0f));
        return Rect.Around(seen.XY, 2f * Vector2.Abs(corner.XY - seen.XY));
    }

    protected internal override void Submit(RenderPass pass)
    {
        var (centre, size) = Placed(pass.Eye, pass.Facing, pass.Camera);
        var world = Matrix4x4.CreateScale(new Vector3(size, 1f))
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? pass.Facing : Node.Rotation)
            * Matrix4x4.CreateTranslation(centre);
        pass.Add(new(Shapes.Card, Material, world) { Tint = Tint, Texture = Sprite.Texture }, Shapes.Card.Bounds.Transformed(world));
    }

    private (Vector3 Centre, Vector2 Size) Placed(Vector3 eye, Quaternion facing, Camera? camera)
    {
        // By depth, not by distance: off to the side of the picture a card at one distance is drawn larger.
        var growth = Vector3.Dot(Node.Position - eye, facing * Vector3.Forward) / ApparentDistance ?? 1f;
        var size = Size * growth * Node.WorldScale.XY;
        return (KeptInside is { } margin && FacesCamera && camera is not null ? Inside(camera, facing, size, margin) : Node.Position, size);
    }

    // At one depth the picture is a scaled copy of the card's plane, so a slide in screen units is a slide in metres.
    private Vector3 Inside(Camera camera, Quaternion facing, Vector2 size, float margin)
    {
        var seen = camera.WorldToScreen(Node.Position);
        var (right, up) = (facing * Vector3.Right, facing * Vector3.Up);
        var perMetre = camera.WorldToScreen(Node.Position + right).X - seen.X;
        if (seen.Z <= 0f || perMetre <= 0f)
            return Node.Position;

        var half = Vector2.Abs(size) / 2f * perMetre + new Vector2(margin);
        var within = Vector2.Clamp(seen.XY, half, Vector2.Max(half, Screen.Size - half));
        var slide = (within - seen.XY) / perMetre;
        return Node.Position + right * slide.X + up * slide.Y;
    }
}
