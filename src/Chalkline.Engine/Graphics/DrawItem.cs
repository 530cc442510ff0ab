namespace Chalkline.Engine.Graphics;

/// <summary>One draw call.</summary>
public record struct DrawItem(IGeometry Geometry, Material Material, Matrix4x4 World)
{
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; } = Material.Texture;

    public int FirstIndex { get; set; }

    public int IndexCount { get; set; } = Geometry.Indices.Length;

    public Instance[]? Instances { get; set; }

    /// <summary>The part of the <see cref="Screen"/> that may be drawn on.</summary>
    public Rect? Clip { get; set; }

    internal float Distance { get; set; }

    internal int Sequence { get; set; }
}
