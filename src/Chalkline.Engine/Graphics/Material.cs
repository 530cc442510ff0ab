namespace Chalkline.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Solid where the texture is more than half opaque, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>Instances hop by a height, each at its own phase, on a clock in <see cref="Display.ShaderValues"/>.</summary>
public sealed record Sway(string Clock, float Height, float HopsPerSecond);

/// <summary>How a surface looks: texture times vertex colour times <see cref="Color"/>. Copy one with <c>with</c>.</summary>
public sealed record Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that the coordinates 0 to 1 cover; larger than the unit square tiles it.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>Shows its colours as they are. Much cheaper to draw, so best for large surfaces with light painted in.</summary>
    public bool Unlit { get; init; }

    /// <summary>Light that the surface adds of its own.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, a tight bright highlight.</summary>
    public float Gloss { get; set; }

    /// <summary>How strongly the rim light shows, from 0 to 1.</summary>
    public float Rim { get; set; }

    public bool ReceivesShadows { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Lies on another surface without flickering through it.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Is never hidden by what stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>
    /// Lower orders are drawn first, among the see-through surfaces and among the solid ones; the renderer may draw solid
    /// meshes that keep their triangles before the other solid things, since what hides what among those is by depth alone.
    /// </summary>
    public int Order { get; init; }

    public Sway? Sway { get; set; }

    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.Additive;
}
