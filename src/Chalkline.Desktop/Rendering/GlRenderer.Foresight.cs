using System.Diagnostics;
using Texture = Chalkline.Engine.Graphics.Texture;

namespace Chalkline.Desktop.Rendering;

/// <summary>
/// The software renderer builds its code for a draw call the first time it meets that call's state: the shader variant, the
/// fixed-function switches, the kind of target and of texture, the vertex layout. A foreseen draw call is made ready by
/// drawing one small triangle in its state, through the same path as the real draw, into a target of the same kind.
/// </summary>
internal sealed partial class GlRenderer
{
    private const int StandInSide = 4;

    // A two-thousandth of its target's side in one corner: less than a pixel in any window up to 2,000 pixels across, and
    // the frame clears or covers the output before it is shown anyway.
    private static readonly Mesh StandInTriangle = new(
        [new(new(-1f, -1f, 0f), Vector2.Zero), new(new(-0.999f, -1f, 0f), Vector2.UnitX), new(new(-1f, -0.999f, 0f), Vector2.UnitY)],
        [0, 1, 2]);

    // The same triangle among more vertices than are written out, for the copies of larger meshes, which are drawn as instances.
    private static readonly Mesh StandInTriangleAmongMany = new(
        [.. StandInTriangle.Vertices, .. Enumerable.Repeat(StandInTriangle.Vertices[0], GlInstances.MostVerticesWrittenOut)],
        [0, 1, 2]);

    private static readonly Instance[] StandInInstances = [new(Matrix4x4.Identity, Color.White)];

    private readonly HashSet<DrawState> _prepared = [];
    private readonly Dictionary<TextureKind, Texture> _standInTextures = [];
    private GlSurface? _standInWorld;
    private RenderPass? _preparing;
    private int _preparedItems;

    /// <summary>Where a draw call's pixels go, as far as the device's code for it differs.</summary>
    private enum TargetKind
    {
        Output,
        World,
        SmoothedWorld,
        ShadowMap,
    }

    public bool Prepare(RenderPass foreseen, TimeSpan budget)
    {
        if (!ReferenceEquals(foreseen, _preparing))
            (_preparing, _preparedItems) = (foreseen, 0);

        var started = Stopwatch.GetTimestamp();
        var casters = foreseen.HasShadows ? foreseen.ShadowCasters.Count : 0;
        for (; _preparedItems < casters + foreseen.Items.Count; _preparedItems++)
        {
            if (Stopwatch.GetElapsedTime(started) >= budget)
                return false;

            if (_preparedItems < casters)
                PrepareItem(foreseen, foreseen.ShadowCasters[_preparedItems], intoShadowMap: true);
            else
                PrepareItem(foreseen, foreseen.Items[_preparedItems - casters], intoShadowMap: false);
        }

        Clip(null);
        _preparing = null;
        foreach (var texture in _standInTextures.Values)
            texture.Dispose();
        _standInTextures.Clear();
        _standInWorld?.Dispose();
        _standInWorld = null;
        NativeHeap.GiveBackFreePages();
        return true;
    }

    private void PrepareItem(RenderPass pass, in DrawItem item, bool intoShadowMap)
    {
        var features = intoShadowMap ? SurfaceShaders.ForShadow(item) : SurfaceShaders.For(item, pass);
        var textureKind = (features & SurfaceFeatures.Textured) != 0 ? TextureKind.Of(item.Texture!) : (TextureKind?)null;
        var targetKind = intoShadowMap ? TargetKind.ShadowMap
            : DrawsStraightIntoOutput(pass.Quality) ? TargetKind.Output
            : pass.Quality == QualityLevel.High ? TargetKind.SmoothedWorld : TargetKind.World;
        var material = item.Material;
        var writtenOut = item.Instances is not null && GlInstances.WritesOut(item.Geometry, item.FirstIndex, item.IndexCount);
        var state = new DrawState(features, targetKind, textureKind, !material.DoubleSided, !material.IgnoresDepth,
            material.IsSeeThrough ? material.Blend : Blend.Opaque, material.IsDecal, writtenOut);
        if (!_prepared.Add(state))
            return;

        var target = StandInTarget(targetKind);
        target.Bind(_gl);
        BeginItems(pass, target, Matrix4x4.Identity);
        // Copies drawn as instances read their values through another vertex layout than copies written out.
        var asInstances = item.Instances is not null && !writtenOut;
        var standIn = item with
        {
            Geometry = asInstances ? StandInTriangleAmongMany : StandInTriangle,
            World = Matrix4x4.Identity,
            FirstIndex = 0,
            IndexCount = StandInTriangle.Indices.Length,
            Texture = textureKind is { } kind ? StandInTexture(kind) : null,
            Instances = item.Instances is null ? null : StandInInstances,
            Clip = null,
        };
        DrawItem(standIn, features, intoShadowMap);
    }

    // Only the output itself has the output's formats; the world is drawn aside into a surface like the one of the frame, and
    // the shadow casters into the shadow map, which the next frame that casts shadows clears.
    private RenderTarget StandInTarget(TargetKind kind)
    {
        switch (kind)
        {
            case TargetKind.Output:
                return Output;
            case TargetKind.ShadowMap:
                return (_shadowMap ??= new(_gl)).Target;
            default:
                var samples = kind == TargetKind.SmoothedWorld ? SmoothSamples : 0;
                if (_standInWorld?.Samples != samples)
                {
                    _standInWorld?.Dispose();
                    _standInWorld = new(_gl, new(StandInSide, StandInSide), samples);
                }

                return _standInWorld.Target;
        }
    }

    private Texture StandInTexture(TextureKind kind)
    {
        if (_standInTextures.TryGetValue(kind, out var texture))
            return texture;

        // A side that is not a power of two stays one, as the device samples those in another way.
        var (width, height) = (kind.WidthIsPowerOfTwo ? StandInSide : StandInSide - 1, kind.HeightIsPowerOfTwo ? StandInSide : StandInSide - 1);
        var bytes = width * height * (kind.Format == TextureFormat.Opacity ? 1 : 4);
        return _standInTextures[kind] = new(width, height, () => new byte[bytes])
        {
            Format = kind.Format,
            HasMipmaps = kind.HasMipmaps,
            Repeats = kind.Repeats,
        };
    }

    private readonly record struct DrawState(
        SurfaceFeatures Features, TargetKind Target, TextureKind? Texture, bool Culls, bool TestsDepth, Blend Blend, bool IsDecal,
        bool IsWrittenOut);

    /// <summary>What of a texture the device's code for sampling it depends on.</summary>
    private readonly record struct TextureKind(TextureFormat Format, bool HasMipmaps, bool Repeats, bool WidthIsPowerOfTwo, bool HeightIsPowerOfTwo)
    {
        public static TextureKind Of(Texture texture) => new(texture.Format, texture.HasMipmaps, texture.Repeats,
            BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));
    }
}
