using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

/// <summary>What a draw call needs of the surface shader. Each name, in capitals, is a define there.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Instanced = 2,
    Textured = 4,
    Cutout = 8,
    Lit = 16,
    Shiny = 32,
    Shadowed = 64,
    Fogged = 128,
}

/// <summary>The variants of the surface shader, each compiled when first needed, so that no pixel pays for more than it uses.</summary>
internal sealed class SurfaceShaders(GL gl)
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _variants = [];

    public ShaderProgram this[SurfaceFeatures features] =>
        _variants.TryGetValue(features, out var program) ? program : _variants[features] = Compile(features);

    public static SurfaceFeatures ForShadow(in DrawItem item) =>
        If(item.Instances is not null, SurfaceFeatures.Instanced)
        | If(item.Material.Blend == Blend.Cutout && IsTextured(item), SurfaceFeatures.Cutout | SurfaceFeatures.Textured);

    public static SurfaceFeatures For(in DrawItem item, RenderPass pass) =>
        ForShadow(item)
        | If(IsTextured(item), SurfaceFeatures.Textured)
        | If(!item.Material.Unlit, SurfaceFeatures.Lit)
        | If(!item.Material.Unlit && item.Material.Gloss + item.Material.Rim > 0f, SurfaceFeatures.Shiny)
        | If(pass.HasShadows && item.Material.ReceivesShadows, SurfaceFeatures.Shadowed)
        | If(pass.Lighting.Fog is not null && !item.Material.IgnoresDepth, SurfaceFeatures.Fogged);

    private static bool IsTextured(in DrawItem item) => item.Texture is { IsDisposed: false };

    private static SurfaceFeatures If(bool condition, SurfaceFeatures features) => condition ? features : SurfaceFeatures.None;

    private ShaderProgram Compile(SurfaceFeatures features) => new(gl, "surface.vert", "surface.frag",
        features.ToString().ToUpperInvariant().Split(", "));
}
