using Silk.NET.OpenGL;
using Texture = Chalkline.Engine.Graphics.Texture;

namespace Chalkline.Desktop.Rendering;

/// <summary>Draws the engine's passes with OpenGL 3.3. Everything it makes ends with its context.</summary>
internal sealed partial class GlRenderer : IRenderer
{
    private const int SmoothSamples = 4;

    private readonly GL _gl;
    private readonly SurfaceShaders _shaders;
    private readonly ShaderProgram _sky, _present, _presentWithEffects, _presentSmoothed, _presentSamples;
    private readonly uint _noVertices;
    private readonly DeviceCache<IGeometry, GlGeometry> _geometry;
    private readonly DeviceCache<Instance[], GlInstances> _instances;
    private readonly DeviceCache<Texture, GlTexture> _textures;
    private readonly DeviceCache<RenderTexture, GlSurface> _surfaces;
    private ShadowMap? _shadowMap;
    private GlSurface? _world;
    private int _drawCalls;

    public GlRenderer(GL gl)
    {
        _gl = gl;
        _shaders = new(gl);
        _sky = new(gl, "screen.vert", "sky.frag");
        _present = new(gl, "screen.vert", "present.frag");
        _presentWithEffects = new(gl, "screen.vert", "present.frag", "EFFECTS");
        _presentSmoothed = new(gl, "screen.vert", "present.frag", "SMOOTH", "EFFECTS");
        _presentSamples = new(gl, "screen.vert", "present.frag", "SAMPLES", "EFFECTS");
        _noVertices = gl.GenVertexArray();
        _geometry = new(_ => new(gl), (_, idle) => idle);
        _instances = new(source => new(gl, source), (_, idle) => idle);
        _textures = new(source => new(gl, source), (source, idle) => idle || source.IsDisposed);
        _surfaces = new(source => new(gl, source, SmoothSamples), (source, _) => source.IsDisposed);
        DeviceName = gl.GetStringS(StringName.Renderer);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public string DeviceName { get; }

    /// <summary>Where the screen is drawn. The rest of that framebuffer becomes the bars beside it.</summary>
    public RenderTarget Output { get; set; }

    /// <summary>Whether <see cref="Output"/> leaves any of its framebuffer over, which is then cleared to black each frame.</summary>
    public bool HasBars { get; set; } = true;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public int TextureCount => _textures.Count + _surfaces.Count;

    public void Draw(RenderPass pass, RenderTexture target)
    {
        var surface = _surfaces[target];
        DrawWorld(pass, surface.Target with { TopRowFirst = true });
        surface.Resolve();
    }

    public void ReadPixels(RenderTexture texture, Span<byte> pixels) => _surfaces[texture].Read(pixels);

    public void Present(IReadOnlyList<RenderPass> world, RenderPass overlay)
    {
        Output.Bind(_gl);
        // A world drawn aside covers the whole picture when it is copied in, and the interface ignores depth, so then only
        // bars need the black.
        if (HasBars || world.Count == 0 || DrawsStraightIntoOutput(world[0].Quality))
            Clear(Color.Black);
        if (world.Count > 0)
            PresentWorld(world);

        Output.Bind(_gl);
        BeginItems(overlay, Output, overlay.ViewProjection);
        foreach (var item in overlay.Items)
            DrawItem(item, SurfaceShaders.For(item, overlay));
        Clip(null);

        (DrawCalls, _drawCalls) = (_drawCalls, 0);
        _geometry.EndFrame();
        _instances.EndFrame();
        _textures.EndFrame();
        _surfaces.EndFrame();
    }

    private void PresentWorld(IReadOnlyList<RenderPass> passes)
    {
        var quality = passes[0].Quality;
        var effects = quality == QualityLevel.High && passes[0].Camera!.Effects is { Enabled: true } enabled ? enabled : null;
        var scale = RenderScale;
        // Medium smooths its edges once the picture is drawn, at a fraction of the cost of High's four samples a pixel.
        var smoothsAfter = quality == QualityLevel.Medium;
        var samples = quality == QualityLevel.High ? SmoothSamples : 0;
        var surface = DrawsStraightIntoOutput(quality) ? null : WorldSurface(scale, samples);

        for (var i = 0; i < passes.Count; i++)
            DrawWorld(passes[i], surface?.Target ?? Output);
        if (surface is null)
            return;

        // A picture of the screen's own size averages its samples as it is copied, which saves a pass over every pixel.
        var averagesSamples = surface.Samples > 0 && (surface.Width, surface.Height) == (Output.Width, Output.Height);
        if (!averagesSamples)
            surface.Resolve();
        Output.Bind(_gl);
        if (averagesSamples)
            _gl.BindTexture(TextureTarget.Texture2DMultisample, surface.Multisampled);
        else
            surface.Bind();
        // Low has no screen effects, so its copy skips their arithmetic.
        var present = averagesSamples ? _presentSamples
            : smoothsAfter ? _presentSmoothed : quality == QualityLevel.Low ? _present : _presentWithEffects;
        present.Use();
        present.Set("vignetteAndSaturation", new Vector2(effects?.Vignette ?? 0f, effects?.Saturation ?? 1f));
        present.Set("texel", new Vector2(1f / surface.Width, 1f / surface.Height));
        CoverViewport(behindTheWorld: false);
    }

    private static bool DrawsStraightIntoOutput(QualityLevel quality) => quality == QualityLevel.Low && RenderScale == 1f;

    private static float RenderScale => Math.Clamp(Display.Current.RenderScale, 0.1f, 2f);

    private GlSurface WorldSurface(float scale, int samples)
    {
        var (width, height) = (Math.Max((int)(Output.Width * scale), 1), Math.Max((int)(Output.Height * scale), 1));
        if (_world is null || (_world.Width, _world.Height, _world.Samples) != (width, height, samples))
        {
            _world?.Dispose();
            _world = new(_gl, new(width, height), samples);
        }

        return _world;
    }

    private void DrawWorld(RenderPass pass, RenderTarget target)
    {
        if (pass.HasShadows)
            DrawShadowMap(pass);

        target.Bind(_gl);
        _target = target;
        Clip(target == Output ? Screen.Area : null);
        Clear(pass.Camera!.Background);
        BeginItems(pass, target, pass.ViewProjection);

        // A software renderer fills pixels on its worker threads only once it is handed what has been drawn. The arena stands
        // still and covers most of the picture from few vertices, while the players cover little of it from many triangles
        // that are bent anew every frame: the arena goes first and is handed over at once, so that the workers fill it while
        // this thread works on the rest. A graphics card takes the early hand-over in its stride. The sky goes between solid
        // and see-through things, so that it is only drawn where nothing solid is.
        DrawItems(pass, DrawGroup.Standing);
        _gl.Flush();
        DrawItems(pass, DrawGroup.Moving);
        if (pass.Lighting.Sky is { } sky && pass.Camera.Background is not null)
            DrawSky(sky, pass);
        DrawItems(pass, DrawGroup.SeeThrough);
        Clip(null);
    }

    private void DrawItems(RenderPass pass, DrawGroup group)
    {
        foreach (var item in pass.Items)
        {
            if (GroupOf(item) == group)
                DrawItem(item, SurfaceShaders.For(item, pass));
        }
    }

    // Solid things that keep their triangles and simply hide what lies behind them may go before the others without changing
    // a pixel; decals and things drawn over everything keep their place among the rest.
    private static DrawGroup GroupOf(in DrawItem item) => item.Material switch
    {
        { IsSeeThrough: true } => DrawGroup.SeeThrough,
        { IsDecal: false, IgnoresDepth: false } when item.Geometry is Mesh => DrawGroup.Standing,
        _ => DrawGroup.Moving,
    };

    private void DrawShadowMap(RenderPass pass)
    {
        _shadowMap ??= new(_gl);
        _shadowMap.Target.Bind(_gl);
        Clear(null);
        BeginItems(pass, _shadowMap.Target, ShadowMap.ProjectionFor(pass.Lighting));
        foreach (var item in pass.ShadowCasters)
            DrawItem(item, SurfaceShaders.ForShadow(item), intoShadowMap: true);
    }

    private void DrawSky(Sky sky, RenderPass pass)
    {
        Matrix4x4.Invert(_viewProjection, out var fromClip);
        _sky.Use();
        _sky.Set("fromClip", fromClip);
        _sky.Set("eye", pass.Eye);
        _sky.SetRgb("zenith", sky.Zenith);
        _sky.SetRgb("horizon", sky.Horizon);
        _sky.SetRgb("ground", sky.Ground);
        CoverViewport(behindTheWorld: true);
    }

    private void CoverViewport(bool behindTheWorld)
    {
        Switch(EnableCap.DepthTest, behindTheWorld);
        Switch(EnableCap.CullFace, false);
        Switch(EnableCap.Blend, false);
        Switch(EnableCap.PolygonOffsetFill, false);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _drawCalls++;
    }

    private void Clear(Color? color)
    {
        _gl.DepthMask(true);
        if (color is var (red, green, blue, alpha))
            _gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}

/// <summary>The parts of a world's draw calls, in the order they are made.</summary>
internal enum DrawGroup
{
    Standing,
    Moving,
    SeeThrough,
}
