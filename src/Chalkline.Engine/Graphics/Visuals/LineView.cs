namespace Chalkline.Engine.Graphics;

/// <summary>A ribbon through world points that turns its face to the camera. Its texture's x runs along it.</summary>
public sealed class LineView : Visual
{
    private static readonly Material Plain = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true };

    private readonly MeshBuilder _ribbon = new();
    private List<Vector3> _path = [], _spare = [];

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

    /// <summary>How many times its corners are cut off; 3 makes a few points look like a curve.</summary>
    public int Rounding { get; set; }

    /// <summary>1 lets the line narrow with distance as any object does; 0 keeps it as wide on screen as where it starts.</summary>
    public float Foreshortening { get; set; } = 1f;

    public Material Material { get; set; } = Plain;

    protected internal override void Submit(RenderPass pass)
    {
        var path = RoundedPath();
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        if (length <= 0f)
            return;

        _ribbon.Clear();
        var bounds = Bounds.Around(path[0], Vector3.Zero);
        var travelled = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            Vector3 before = path[Math.Max(i - 1, 0)], point = path[i], after = path[Math.Min(i + 1, path.Count - 1)];
            travelled += Vector3.Distance(before, point);
            var share = travelled / length;
            var normal = Normal ?? (pass.Eye - point).Normalized;
            var widening = float.Lerp(Vector3.Distance(pass.Eye, point) / Vector3.Distance(pass.Eye, path[0]), 1f, Foreshortening);
            var side = Vector3.Cross(normal, after - before).Normalized * Width * widening * (WidthAlong?.Invoke(share) ?? 1f) / 2f;
            var (u, color) = (travelled / (TileLength ?? length), ColorAlong?.Invoke(share) ?? Color.White);

            var left = _ribbon.Add(new(point - side, normal, new(u, 0f), color));
            var right = _ribbon.Add(new(point + side, normal, new(u, 1f), color));
            if (i > 0)
                _ribbon.Quad(left - 2, left, right, right - 2);
            bounds = bounds.Including(point - side).Including(point + side);
        }

        pass.Add(new(_ribbon, Material, Matrix4x4.Identity) { Tint = Tint }, bounds);
    }

    private List<Vector3> RoundedPath()
    {
        _path.Clear();
        foreach (var point in Points)
        {
            if (_path.Count == 0 || point != _path[^1])
                _path.Add(point);
        }

        for (var cut = 0; cut < Rounding && _path.Count > 2; cut++)
        {
            _spare.Clear();
            _spare.Add(_path[0]);
            for (var i = 1; i < _path.Count - 1; i++)
                _spare.AddRange(Vector3.Lerp(_path[i], _path[i - 1], 0.25f), Vector3.Lerp(_path[i], _path[i + 1], 0.25f));
            _spare.Add(_path[^1]);
            (_path, _spare) = (_spare, _path);
        }

        return _path;
    }
}
