namespace Chalkline.Engine.Graphics;

/// <summary>White solids around the origin, to be tinted and placed with <see cref="MeshBuilder.Place"/>.</summary>
public static class Shapes
{
    /// <summary>A unit square that faces a viewer who looks along +z.</summary>
    public static Mesh Card { get; } =
        new MeshBuilder().Face(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Color.White).Build();

    /// <summary>A unit square that faces up, with the top of its picture towards +z.</summary>
    public static Mesh Tile { get; } = new MeshBuilder().Place(Card, Color.White, angles: new(90, 0, 0)).Build();

    public static Mesh Box(Vector3 size)
    {
        var cube = new MeshBuilder();
        foreach (var side in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)])
            cube.Place(Card, Color.White, Quaternion.Euler(side) * Vector3.Back * 0.5f, side);
        return cube.Edit(vertex => vertex with { Position = vertex.Position * size }).Build();
    }

    /// <summary>A box whose edges are rounded off by <paramref name="radius"/>.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 2)
    {
        var core = size / 2f - new Vector3(radius);
        var half = 2 * steps + 2;
        // A sphere whose eight parts are pulled apart; the extra first and last rows close the top and the bottom.
        return new MeshBuilder().Grid(2 * half, half + 1, (column, row) =>
        {
            var quarter = column % (2 * half) / (steps + 1);
            var yaw = 90f * (quarter + column % (steps + 1) / (float)steps);
            var ring = Math.Clamp(row - 1, 0, half - 1);
            var upper = ring > steps;
            var pitch = 90f - 90f * (upper ? ring - 1 : ring) / steps;
            var corner = new Vector3(quarter < 2 ? 1 : -1, upper ? 1 : -1, quarter is 1 or 2 ? 1 : -1) * core;
            if (row == 0 || row == half + 1)
                corner *= Vector3.UnitY;
            return new(corner + Quaternion.Euler(pitch, 180f - yaw, 0) * Vector3.Forward * radius, new Vector2(0.5f));
        }).Edit(vertex => vertex with { Normal = (vertex.Position - Vector3.Clamp(vertex.Position, -core, core)).Normalized }).Build();
    }

    public static Mesh Sphere(float radius, int sides = 16)
    {
        var rows = sides / 2;
        return Lathe([.. Enumerable.Range(0, rows + 1).Select(row =>
            new Vector2(MathF.Sin(MathF.PI * row / rows), -MathF.Cos(MathF.PI * row / rows)) * radius)], sides);
    }

    /// <summary>An upright, capped cylinder; with another <paramref name="topRadius"/>, a cone.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 16, float? topRadius = null)
    {
        Vector2 foot = new(radius, -height / 2f), top = new(topRadius ?? radius, height / 2f);
        return new MeshBuilder()
            .Place(Lathe([foot with { X = 0 }, foot], sides), Color.White)
            .Place(Lathe([foot, top], sides), Color.White)
            .Place(Lathe([top, top with { X = 0 }], sides), Color.White)
            .Build();
    }

    /// <summary>A ring that lies flat.</summary>
    public static Mesh Torus(float radius, float thickness, int sides = 24, int tubeSides = 8) =>
        Lathe([.. Enumerable.Range(0, tubeSides + 1).Select(i =>
            new Vector2(radius, 0) + new Vector2(MathF.Cos(MathF.Tau * i / tubeSides), MathF.Sin(MathF.Tau * i / tubeSides)) * thickness / 2f)], sides);

    /// <summary>A smooth solid turned about the y axis from an outline of (radius, height) points, bottom first.</summary>
    public static Mesh Lathe(Vector2[] outline, int sides = 16) =>
        new MeshBuilder().Grid(sides, outline.Length - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            return new(new(-sin * outline[row].X, outline[row].Y, cos * outline[row].X),
                new Vector2((float)column / sides, 1f - (float)row / (outline.Length - 1)));
        }).Build();

    /// <summary>An open pipe through the points.</summary>
    public static Mesh Tube(Vector3[] points, float radius, int sides = 6)
    {
        var frames = new Quaternion[points.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.Between(frame * Vector3.Up, along) * frame;
        }

        return new MeshBuilder().Grid(sides, points.Length - 1, (column, row) => new(
            points[row] + frames[row] * (Quaternion.Euler(0, -360f * (column % sides) / sides, 0) * Vector3.Forward) * radius,
            new Vector2((float)column / sides, (float)row / (points.Length - 1)))).Build();
    }
}
