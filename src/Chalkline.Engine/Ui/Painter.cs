using System.Runtime.InteropServices;

namespace Chalkline.Engine.Ui;

/// <summary>Collects what elements draw into as few draw calls as their textures allow.</summary>
public sealed class Painter
{
    internal static readonly Material Flat = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, IgnoresDepth = true };

    private readonly MeshBuilder _mesh = new();
    private readonly List<DrawItem> _batches = [];
    private Matrix4x4 _world;
    private float _alpha;
    private bool _clips;
    private Rect? _clip;

    /// <summary>How many pixels one interface unit covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Fills a rectangle with a part of a texture, or with plain colour; <paramref name="bottom"/> makes a gradient.</summary>
    public void Rectangle(Rect area, Texture? texture, Rect uv, Color color, Color? bottom = null) =>
        Rectangle(area, texture, uv, (bottom ?? color, color, color, bottom ?? color));

    /// <summary>Blends a colour for each corner across the rectangle.</summary>
    public void Rectangle(Rect area, Texture? texture, Rect uv, (Color BottomLeft, Color TopLeft, Color TopRight, Color BottomRight) colors)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        Use(texture);
        _mesh.Quad(
            Corner(area.Min, uv.At(Vector2.UnitY), colors.BottomLeft),
            Corner(area.At(Vector2.UnitY), uv.Min, colors.TopLeft),
            Corner(area.Max, uv.At(Vector2.UnitX), colors.TopRight),
            Corner(area.At(Vector2.UnitX), uv.Max, colors.BottomRight));
    }

    /// <summary>Draws the part of a texture, laid over <paramref name="area"/>, that a triangle of shares of it covers.</summary>
    public void Triangle(Rect area, Texture? texture, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        Use(texture);
        _mesh.Triangle(At(a), At(b), At(c));

        int At(Vector2 share) => Corner(area.At(share), share with { Y = 1f - share.Y }, color);
    }

    internal void Begin(float pixelsPerUnit, bool clips)
    {
        (PixelsPerUnit, _clips, _clip) = (pixelsPerUnit, clips, null);
        _mesh.Clear();
        _batches.Clear();
    }

    internal void PaintTree(Element element, float inheritedAlpha)
    {
        var alpha = inheritedAlpha * Maths.Clamp01(element.Alpha);
        if (!element.Active || alpha <= 0.002f || element.IsCollapsed)
            return;

        (_world, _alpha) = (element.WorldMatrix, alpha);
        element.Paint(this);

        var outerClip = _clip;
        if (element.ClipsChildren && _clips)
            _clip = element.ScreenRect.Intersect(_clip ?? Screen.Area);
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is Element child and not Canvas)
                PaintTree(child, alpha);
        }

        _clip = outerClip;
    }

    internal ReadOnlySpan<DrawItem> End()
    {
        CloseBatch();
        return CollectionsMarshal.AsSpan(_batches);
    }

    private int Corner(Vector2 position, Vector2 uv, Color color) =>
        _mesh.Add(new(Vector3.Transform(new Vector3(position, 0f), _world), Vector3.Back, uv, color with { A = color.A * _alpha }));

    private void Use(Texture? texture)
    {
        if (_batches.Count > 0 && _batches[^1].Texture == texture && _batches[^1].Clip == _clip)
            return;

        CloseBatch();
        _batches.Add(new(_mesh, Flat, Matrix4x4.Identity) { Texture = texture, Clip = _clip, FirstIndex = _mesh.Indices.Length });
    }

    private void CloseBatch()
    {
        if (_batches.Count > 0)
            _batches[^1] = _batches[^1] with { IndexCount = _mesh.Indices.Length - _batches[^1].FirstIndex };
    }
}
