namespace Chalkline.Engine.Graphics;

/// <summary>A ribbon through world points that turns its face to the camera. Its texture's x runs along it.</summary>
public sealed class LineView : Visual
{
    private static readonly Material Plain = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true };

    private readonly MeshBuilder _ribbon = new();

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width at each share of the length.</summary>
    public Func<float, float>? WidthAlong { get; set; }

    /// <summary>The colour at each share of the length.</summary>
    public Func<float, Color>? ColorAlong { get; set; }

    /// <summary>The length after which the texture repeats; null stretches it over the whole line.</summary>
    public float? TileLength { get; set; }

    /// <summary>A fixed way to face, such as up for a line on the floor.</summary>
    public Vector3? Normal { get; set; }

    public Material Material { get; set; } = Plain;

    protected internal override void Submit(RenderPass pass)
    {
        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        if (length <= 0f)
            return;

        _ribbon.Clear();
        var bounds = Bounds.Around(Points[0], Vector3.Zero);
        var travelled = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            Vector3 before = Points[Math.Max(i - 1, 0)], point = Points[i], after = Points[Math.Min(i + 1, Points.Count - 1)];
            travelled += Vector3.Distance(before, point);
            var share = travelled / length;
            var normal = Normal ?? (pass.Eye - point).Normalized;
            var side = Vector3.Cross(normal, after - before).Normalized * Width * (WidthAlong?.Invoke(share) ?? 1f) / 2f;
            var (u, color) = (travelled / (TileLength ?? length), ColorAlong?.Invoke(share) ?? Color.White);

            var left = _ribbon.Add(new(point - side, normal, new(u, 0f), color));
            var right = _ribbon.Add(new(point + side, normal, new(u, 1f), color));
            if (i > 0)
                _ribbon.Quad(left - 2, left, right, right - 2);
            bounds = bounds.Including(point - side).Including(point + side);
        }

        pass.Add(new(_ribbon, Material, Matrix4x4.Identity) { Tint = Tint }, bounds);
    }
}
