/*
 * Draws the items of a pass one at a time with the surface shaders. BeginItems must come first, as
 * it stores the pass, target and matrix that later calls read. DrawItem then picks a program by
 * its features, sends it the values of the pass once and those of the item each time, sets the
 * device's switches and draws the cached geometry.
 */
using Silk.NET.OpenGL;

namespace Chalkline.Desktop.Rendering;

internal sealed partial class GlRenderer
{
    private readonly HashSet<ShaderProgram> _toldOfPass = [];
    private RenderPass? _pass;
    private RenderTarget _target;
    private Matrix4x4 _viewProjection;

    private void BeginItems(RenderPass pass, RenderTarget target, Matrix4x4 viewProjection)
    {
        (_pass, _target, _viewProjection) = (pass, target, target.Orient(viewProjection));
        // A program keeps its values between draws, so without this it would draw the new pass
        // with the last one's matrix and lights.
        _toldOfPass.Clear();
    }

    private void DrawItem(in DrawItem item, SurfaceFeatures features, bool intoShadowMap = false)
    {
        var (program, material) = (_shaders[features], item.Material);
        program.Use();
        if (_toldOfPass.Add(program))
            DescribePass(program, _pass!);

        program.Set("world", item.World);
        program.Set("tint", (material.Color * item.Tint).ToVector());
        program.Set("uvArea", new Vector4(material.Uv.X, material.Uv.Y, material.Uv.Width, material.Uv.Height));
        program.Set("glossAndRim", new Vector2(material.Gloss, material.Rim));
        program.SetRgb("emission", material.Emission);
        if (item.Instances is not null)
            program.Set("sway", SwayOf(material));
        if ((features & SurfaceFeatures.Textured) != 0)
            (item.Texture is RenderTexture drawn ? _surfaces[drawn].Texture : _textures[item.Texture!]).Bind(item.Texture!);

        Configure(material, intoShadowMap);
        // Only a pass without a camera clips item by item; otherwise the clip already set stays in
        // force.
        if (_pass!.Camera is null)
            Clip(item.Clip);
        _geometry[item.Geometry].Draw(item.Geometry, item.FirstIndex, item.IndexCount, item.Instances is null ? null : _instances[item.Instances]);
        _drawCalls++;
    }

    /// <summary>
    /// A clock without a value counts as zero. A clock at 1.5 with 2 hops per second gives a phase
    /// of 3.
    /// </summary>
    private static Vector2 SwayOf(Material material) => material.Sway is { } sway
        ? new(sway.Height, Display.Current.ShaderValues.GetValueOrDefault(sway.Clock) * sway.HopsPerSecond)
        : Vector2.Zero;

    private void DescribePass(ShaderProgram program, RenderPass pass)
    {
        var light = pass.Lighting;
        program.Set("viewProjection", _viewProjection);
        program.Set("eye", pass.Eye);
        program.Set("toKey", -light.KeyDirection.Normalized);
        program.Set("toFill", -light.FillDirection.Normalized);
        program.SetLight("keyColor", light.KeyColor);
        program.SetLight("fillColor", light.FillColor);
        program.SetLight("rimColor", light.RimColor);
        program.SetLight("ambientAbove", light.AmbientAbove);
        program.SetLight("ambientBelow", light.AmbientBelow);
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("shadowStrength", light.ShadowStrength);
        program.Set("toShadowMap", ShadowMap.ProjectionFor(light));
        if (light.Fog is { } fog)
        {
            program.SetRgb("fogColor", fog.Color);
            program.Set("fogRange", new Vector2(fog.Start, fog.End));
        }
    }

    private void Configure(Material material, bool intoShadowMap)
    {
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.Blend, material.IsSeeThrough);
        Switch(EnableCap.PolygonOffsetFill, material.IsDecal || intoShadowMap);
        // See-through things leave depth unwritten so as not to hide what is drawn behind them
        // later, but a shadow map needs the depth of every caster.
        _gl.DepthMask(!material.IsSeeThrough || intoShadowMap);
        // Casters are pushed away from the light, against surfaces shadowing themselves; decals
        // are pulled nearer, to win over the surface they lie on.
        _gl.PolygonOffset(intoShadowMap ? 2f : -1f, intoShadowMap ? 8f : -2f);
        // The source factor of one expects colours already multiplied by their alpha.
        _gl.BlendFunc(BlendingFactor.One, material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Clip(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is not { } clip)
            return;

        var pixelsPerUnit = new Vector2(_target.Width, _target.Height) / Screen.Size;
        // Both edges are rounded, not the size, so neighbours sharing an edge meet exactly. At 1.2
        // pixels per unit, 3 to 6 becomes 4 to 7.
        Vector2 min = Vector2.Round(clip.Min * pixelsPerUnit), size = Vector2.Round(clip.Max * pixelsPerUnit) - min;
        _gl.Scissor(_target.X + (int)min.X, _target.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
