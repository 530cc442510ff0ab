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

    // Without a scissor (in the world), a clipping element cuts the shapes instead: its rectangle in its own space, and that
    // rectangle again in the space of the element being painted.
    private (Rect Area, Matrix4x4 World)? _cut;
    private Rect? _cutHere;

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

        if (_cutHere is { } cut && !Cut(ref area, ref uv, ref colors, cut))
            return;

        (texture, uv) = Locate(texture, uv);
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
        // Cut only as a whole: a triangle is drawn unless it lies wholly outside.
        if (_cutHere is { } cut && area.Intersect(cut) is { Width: <= 0f } or { Height: <= 0f })
            return;

        var (drawn, uv) = Locate(texture, Rect.Unit);
        Use(drawn);
        _mesh.Triangle(At(a), At(b), At(c));

        int At(Vector2 share) => Corner(area.At(share), uv.At(share with { Y = 1f - share.Y }), color);
    }

    internal void Begin(float pixelsPerUnit, bool clips)
    {
        (PixelsPerUnit, _clips, _clip, _cut, _cutHere) = (pixelsPerUnit, clips, null, null, null);
        _mesh.Clear();
        _batches.Clear();
    }

    internal void PaintTree(Element element, float inheritedAlpha)
    {
        var alpha = inheritedAlpha * Maths.Clamp01(element.Alpha);
        if (!element.Active || alpha <= 0.002f || element.IsCollapsed)
            return;

        (_world, _alpha) = (element.WorldMatrix, alpha);
        _cutHere = _cut is { } cut ? InSpaceOf(cut, _world) : null;
        element.Paint(this);

        var (outerClip, outerCut) = (_clip, _cut);
        if (element.ClipsChildren && _clips)
            _clip = element.ScreenRect.Intersect(_clip ?? Screen.Area);
        else if (element.ClipsChildren)
            _cut = (_cut is { } outer ? element.Rect.Intersect(InSpaceOf(outer, element.WorldMatrix)) : element.Rect, element.WorldMatrix);
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is Element child and not Canvas)
                PaintTree(child, alpha);
        }

        (_clip, _cut) = (outerClip, outerCut);
    }

    internal ReadOnlySpan<DrawItem> End()
    {
        CloseBatch();
        return CollectionsMarshal.AsSpan(_batches);
    }

    /// <summary>A clipping rectangle in the space of an element; interface elements are only moved and scaled, never turned.</summary>
    private static Rect InSpaceOf((Rect Area, Matrix4x4 World) cut, Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(world, out var toElement))
            return default;

        var toHere = cut.World * toElement;
        var (a, b) = (Vector2.Transform(cut.Area.Min, toHere), Vector2.Transform(cut.Area.Max, toHere));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Keeps the part of a rectangle inside <paramref name="cut"/>, with its texture and colours where they were.</summary>
    private static bool Cut(ref Rect area, ref Rect uv, ref (Color BottomLeft, Color TopLeft, Color TopRight, Color BottomRight) colors, Rect cut)
    {
        var kept = area.Intersect(cut);
        if (kept.Width <= 0f || kept.Height <= 0f)
            return false;
        if (kept == area)
            return true;

        var from = (kept.Min - area.Min) / area.Size;
        var to = (kept.Max - area.Min) / area.Size;
        // The texture's v runs down while the area's y runs up.
        uv = Rect.Between(new(uv.X + from.X * uv.Width, uv.Y + (1f - to.Y) * uv.Height), new(uv.X + to.X * uv.Width, uv.Y + (1f - from.Y) * uv.Height));
        var c = colors;
        colors = (At(from.X, from.Y), At(from.X, to.Y), At(to.X, to.Y), At(to.X, from.Y));
        area = kept;
        return true;

        Color At(float x, float y) => Color.Lerp(Color.Lerp(c.BottomLeft, c.BottomRight, x), Color.Lerp(c.TopLeft, c.TopRight, x), y);
    }

    private int Corner(Vector2 position, Vector2 uv, Color color) =>
        _mesh.Add(new(Vector3.Transform(new Vector3(position, 0f), _world), Vector3.Back, uv, color with { A = color.A * _alpha }));

    /// <summary>
    /// Where to draw a part of a picture from: a packed picture from its page, unless the part reaches beyond it, and plain
    /// colour from the white of the page that is being drawn from, so that neither ends a run of draws from that page.
    /// </summary>
    private (Texture?, Rect) Locate(Texture? texture, Rect uv)
    {
        if (texture is null)
            return (_batches.Count > 0 && _batches[^1].Clip == _clip && SpriteAtlas.IsPage(_batches[^1].Texture) ? _batches[^1].Texture : null, new(SpriteAtlas.White, Vector2.Zero));

        if (uv.X < 0f || uv.Y < 0f || uv.Max.X > 1f || uv.Max.Y > 1f || SpriteAtlas.Find(texture) is not var (page, area))
            return (texture, uv);

        return (page, new(area.X + uv.X * area.Width, area.Y + uv.Y * area.Height, uv.Width * area.Width, uv.Height * area.Height));
    }

    private void Use(Texture? texture)
    {
        if (_batches.Count > 0 && _batches[^1].Texture == texture && _batches[^1].Clip == _clip)
            return;

        // Plain colour is laid on the white of any page, so a run of it is drawn from the page that follows.
        if (_batches.Count > 0 && _batches[^1].Texture is null && _batches[^1].Clip == _clip && SpriteAtlas.IsPage(texture))
        {
            _batches[^1] = _batches[^1] with { Texture = texture };
            return;
        }

        CloseBatch();
        _batches.Add(new(_mesh, Flat, Matrix4x4.Identity) { Texture = texture, Clip = _clip, FirstIndex = _mesh.Indices.Length });
    }

    private void CloseBatch()
    {
        if (_batches.Count > 0)
            _batches[^1] = _batches[^1] with { IndexCount = _mesh.Indices.Length - _batches[^1].FirstIndex };
    }
}
