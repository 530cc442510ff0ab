namespace Chalkline.Engine.Graphics;

/// <summary>What one camera sees, or the interface, as draw calls in the order to make them.</summary>
public sealed class RenderPass
{
    private static readonly Lighting DefaultLighting = new() { CastsShadows = false };

    /// <summary>Null for the interface.</summary>
    public Camera? Camera { get; private set; }

    public Lighting Lighting { get; private set; } = DefaultLighting;
    public QualityLevel Quality { get; private set; }
    public bool HasShadows { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Quaternion Facing { get; private set; }
    public List<DrawItem> Items { get; } = [];
    public List<DrawItem> ShadowCasters { get; } = [];

    /// <summary>Adds a draw call, unless its world <paramref name="bounds"/> are out of view.</summary>
    public void Add(DrawItem item, in Bounds bounds, bool castsShadow = false)
    {
        if (item.IndexCount == 0)
            return;

        if (castsShadow && HasShadows)
            ShadowCasters.Add(item);
        if (Sees(bounds))
            Items.Add(item with { Distance = Vector3.Distance(bounds.Center, Eye), Sequence = Items.Count });
    }

    /// <summary>Adds a draw call to the shadow map alone.</summary>
    public void AddShadowCaster(DrawItem item)
    {
        if (HasShadows && item.IndexCount > 0)
            ShadowCasters.Add(item);
    }

    internal void Begin(Camera camera, Lighting? lighting, QualityLevel quality)
    {
        (Camera, Lighting, Quality) = (camera, lighting ?? DefaultLighting, quality);
        HasShadows = quality == QualityLevel.High && Lighting.CastsShadows;
        (ViewProjection, Eye, Facing) = (camera.ViewProjection, camera.Node.Position, camera.Node.Rotation);
        Items.Clear();
        ShadowCasters.Clear();
    }

    // Seen from high above the middle of the world, and with no view to leave anything out.
    internal void BeginForesight(Lighting lighting, QualityLevel quality)
    {
        (Camera, Lighting, Quality) = (null, lighting, quality);
        HasShadows = quality == QualityLevel.High && Lighting.CastsShadows;
        (ViewProjection, Eye, Facing) = (default, new(0f, 50f, 0f), Quaternion.Identity);
        Items.Clear();
        ShadowCasters.Clear();
    }

    internal void BeginOverlay()
    {
        ViewProjection = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        Items.Clear();
    }

    // Solid things near to far, so that hidden pixels are skipped; then see-through things far to near. A renderer may take
    // the solid things in two runs, each in this order.
    internal void Sort() => Items.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));

    private static (bool, int, float, int) SortKey(in DrawItem item) =>
        (item.Material.IsSeeThrough, item.Material.Order, item.Material.IsSeeThrough ? -item.Distance : item.Distance, item.Sequence);

    /// <summary>Whether any of the world <paramref name="bounds"/> may show in this view.</summary>
    internal bool Sees(in Bounds bounds)
    {
        var planes = Matrix4x4.Transpose(ViewProjection);
        Vector4 center = new(bounds.Center, 1f), reach = new(bounds.Size / 2f, 0f);
        foreach (var side in (ReadOnlySpan<Vector4>)[planes.X, -planes.X, planes.Y, -planes.Y, planes.Z, -planes.Z])
        {
            var plane = planes.W + side;
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0f)
                return false;
        }

        return true;
    }
}
