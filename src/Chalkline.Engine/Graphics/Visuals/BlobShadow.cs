namespace Chalkline.Engine.Graphics;

/// <summary>A soft spot on the floor under its node, which spreads and pales as the node rises. Fainter beside cast shadows.</summary>
public sealed class BlobShadow(float radius) : Visual
{
    private static readonly Material Shade = new()
    {
        Unlit = true, Blend = Blend.Alpha, IsDecal = true, Order = -10, Color = Color.Hex(0x140A14), Texture = Sprites.Glow.Texture,
    };

    // The height above the floor at which it has gone.
    private const float FadeHeight = 14f;

    public float FloorHeight { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        var lift = Maths.InverseLerp(FloorHeight, FloorHeight + FadeHeight, Node.Position.Y);
        var world = Matrix4x4.CreateScale(2f * radius * Node.WorldScale.X * (1f + lift))
            * Matrix4x4.CreateTranslation(Node.Position with { Y = FloorHeight + 0.02f });
        var strength = (pass.HasShadows ? 0.3f : 0.62f) * (1f - lift);
        if (strength > 0f)
            pass.Add(new(Shapes.Tile, Shade, world) { Tint = Tint with { A = Tint.A * strength } }, Shapes.Tile.Bounds.Transformed(world));
    }
}
