/// <summary>Models hair on a skull from a cap and locks. The mesh is grey: the hair colour tints it.</summary>
public sealed class HairBuilder(Skull skull)
{
    /// <summary>How deep an edge is sunk into the skin, so that no gap shows on any head.</summary>
    private const float Root = -0.03f;

    private const int CapRows = 6;
    private readonly MeshBuilder _mesh = new();

    /// <summary>Covers the scalp above a hairline.</summary>
    /// <param name="shape">Gives the point of the hair's surface over a point of the scalp.</param>
    public HairBuilder Cap(Vector2[] hairline, Func<Vector3, Vector3> shape, float streaks = 0.08f)
    {
        Vector2[] edge = [.. hairline.Reverse(), .. hairline.Skip(1).Select(bearing => bearing with { X = -bearing.X })];
        var columns = edge.Length - 1;
        _mesh.Grid(columns, CapRows + 1, (column, row) =>
        {
            var (azimuth, elevation) = (edge[column].X, edge[column].Y);
            if (row == 0)
                return Loft.Point(skull.At(azimuth, elevation, Root / 3f), light: 0.7f);

            var rise = (row - 1f) / CapRows;
            var evenAzimuth = 180f - 360f * column / columns;
            var scalp = skull.At(Maths.Lerp(azimuth, evenAzimuth, rise * rise), Maths.Lerp(elevation + 1.5f, 90f, rise));
            var light = Maths.Lerp(0.78f, 1f, Maths.InverseLerp(0f, 0.2f, scalp.Y)) - streaks * (column % 2) * (1f - rise);
            return Loft.Point(shape(scalp), light: light);
        });
        return this;
    }

    /// <summary>Covers the jaw between two lines, given as elevations by azimuth, on both sides of the chin.</summary>
    /// <param name="hang">How far the beard hangs below the jaw, by azimuth.</param>
    public HairBuilder Patch(float[] azimuths, Profile upper, Profile lower, float thickness, Profile? hang = null)
    {
        const int rows = 4;
        float[] all = [.. azimuths.Reverse(), .. azimuths.Skip(1).Select(azimuth => -azimuth)];
        _mesh.Grid(all.Length + 1, rows + 2, (column, row) =>
        {
            var azimuth = all[Math.Clamp(column - 1, 0, all.Length - 1)];
            var side = MathF.Abs(azimuth);
            var rise = Maths.Clamp01((row - 1f) / rows);
            var elevation = Maths.Lerp(lower[side], upper[side], rise);
            if (row is 0 or rows + 2 || column == 0 || column > all.Length)
                return Loft.Point(skull.At(azimuth, elevation, Root), light: 0.75f);

            var point = Vector3.Lerp(skull.At(azimuth, elevation), Skull.Average.At(azimuth, elevation), rise * rise * 0.5f);
            point += point.Normalized * thickness * Maths.Lerp(1f, 0.55f, rise * rise);
            point += new Vector3(0, -1, 0.3f) * (hang?[side] ?? 0f) * (1f - rise) * (row == 1 ? 0.7f : 1.3f);
            return Loft.Point(point, light: column % 2 == 0 ? 0.9f : 1f);
        });
        return this;
    }

    /// <summary>A lock that swells from its root and ends in a point, along a curve drawn towards <paramref name="bend"/>.</summary>
    public HairBuilder Lock(Vector3 root, Vector3 bend, Vector3 tip, float width, float thickness, float light = 1f) =>
        Strand(root, bend, tip, [0.6f, 1f, 0.95f, 0.62f, 0f], width, thickness, light);

    /// <summary>A tuft that is widest where it leaves the hair.</summary>
    public HairBuilder Spike(Vector3 root, Vector3 bend, Vector3 tip, float width, float light = 1f) =>
        Strand(root, bend, tip, [1f, 0.9f, 0.52f, 0f], width, width * 0.75f, light);

    /// <summary>A rope of hair that keeps its thickness to a blunt end.</summary>
    public HairBuilder Braid(Vector3 root, Vector3 bend, Vector3 tip, float radius, float light = 1f) =>
        Strand(root, bend, tip, [0.9f, 1f, 1f, 1f, 0.9f, 0f], radius, radius, light, blunt: true);

    /// <summary>A low, round bump of hair.</summary>
    public HairBuilder Curl(Vector3 center, Vector3 outwards, float radius, float light = 1f)
    {
        (float Height, float Girth, float Light)[] rings = [(-0.3f, 1.05f, 0.6f), (0.45f, 0.72f, 0.95f), (0.72f, 0f, 1f)];
        var sections = rings.Select(ring =>
            new Section(center + outwards * radius * ring.Height, outwards, radius * ring.Girth, radius * ring.Girth));
        _mesh.Sections(5, sections, (point, _, ring) => Loft.Point(point, light: light * rings[ring].Light));
        return this;
    }

    public HairBuilder Ball(Vector3 center, Vector3 radii, float light = 1f, int sides = 8)
    {
        _mesh.Place(Shapes.Sphere(1f, sides), new(light, light, light), center, scale: radii);
        return this;
    }

    public Mesh Build() => _mesh.Build();

    private HairBuilder Strand(
        Vector3 root, Vector3 bend, Vector3 tip, float[] girths, float width, float thickness, float light, bool blunt = false)
    {
        var sections = girths.Select((girth, i) =>
        {
            var t = blunt ? MathF.Min(i / (girths.Length - 2f) * 0.97f, 1f) : i / (girths.Length - 1f);
            Vector3 early = Vector3.Lerp(root, bend, t), late = Vector3.Lerp(bend, tip, t), center = Vector3.Lerp(early, late, t);
            var along = late - early;

            // A lock lies flat on the head, unless it stands straight off it.
            var outwards = center.Normalized.OnPlane(along);
            return new Section(center, along, width * girth, thickness * girth) { Front = outwards + Vector3.Up * 0.05f };
        });
        _mesh.Sections(4, sections, (point, column, _) => Loft.Point(point, light: light * (column % 4 == 0 ? 1f : 0.84f)));
        return this;
    }
}
