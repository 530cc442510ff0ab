/// <summary>The pedestals of the map: pale porcelain with a sky-blue ring while locked, orange while open, navy and gold once won.</summary>
public static class PedestalMeshes
{
    public const float Radius = 1.05f;
    public const float Height = 0.6f;

    private static readonly Color Porcelain = Color.Hex(0xE4EBF7);
    private static readonly Color PorcelainTop = Color.Hex(0xFBFDFF);
    private static readonly Color SoftRing = Color.Hex(0x8CCBFF);
    private static readonly Color Iron = Color.Hex(0x5D6FA6);

    /// <summary>What every pedestal and all else on a map is drawn with: light is painted into the vertices.</summary>
    public static Material Solid { get; } = new() { Unlit = true };

    /// <summary>Drawn over the ground, below all that stands on it.</summary>
    public static Material Glow { get; } = new() { Unlit = true, Blend = Blend.Alpha, IsDecal = true, DoubleSided = true };

    public static Mesh Locked { get; } = Build(Porcelain, PorcelainTop, SoftRing, padlock: true);

    public static Mesh Unlocked { get; } = Build(Color.Hex(0xE8620C), Palette.Orange, Color.White, padlock: false);

    public static Mesh Completed { get; } = Build(Palette.LightNavy, Palette.Navy.Lighter(0.15f), Palette.Gold, padlock: false);

    /// <summary>A star that stands up, facing a viewer who looks along +z.</summary>
    public static Mesh Star { get; } = BuildStar(0.3f, 0.135f, 0.07f);

    /// <summary>A flat ring on the ground, 1 across, for the ping.</summary>
    public static Mesh Ring { get; } = new MeshBuilder().Place(Shapes.Torus(0.5f, 0.07f, 40, 4), Color.White, angles: default,
        scale: new Vector3(1f, 0.05f, 1f)).Build();

    /// <summary>The round shadow that sets a pedestal on the ground.</summary>
    public static Mesh Footprint { get; } = new MeshBuilder().Place(Shapes.Cylinder(Radius + 0.35f, 0.02f, 32), Palette.Ink.WithAlpha(0.35f)).Build();

    private static Mesh Build(Color side, Color top, Color trim, bool padlock)
    {
        var mesh = new MeshBuilder()
            .Prop(Shapes.Cylinder(Radius, 0.22f, 28), side.Darker(0.25f), new(0f, 0.11f, 0f))
            .Prop(Shapes.Cylinder(Radius - 0.12f, Height - 0.22f, 28, Radius - 0.2f), side, new(0f, 0.22f + (Height - 0.22f) / 2f, 0f))
            .Prop(Shapes.Cylinder(Radius - 0.16f, 0.06f, 28), top, new(0f, Height + 0.03f, 0f))
            .Prop(Shapes.Torus(Radius - 0.16f, 0.1f, 28, 6), trim, new(0f, Height + 0.03f, 0f));
        if (padlock)
        {
            mesh.Prop(Shapes.RoundedBox(new(0.62f, 0.5f, 0.26f), 0.08f), Iron, new(0f, Height + 0.45f, -0.2f))
                .Place(Shapes.Torus(0.2f, 0.09f, 16, 6), Iron.Lighter(0.2f), new(0f, Height + 0.72f, -0.2f), new(90f, 0f, 0f));
        }

        return mesh.Build();
    }

    private static Mesh BuildStar(float outer, float inner, float depth)
    {
        var mesh = new MeshBuilder();
        var front = new List<Vector3>();
        for (var point = 0; point < 10; point++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * point / 5f);
            front.Add(new Vector3(sin, cos, 0f) * (point % 2 == 0 ? outer : inner));
        }

        var center = mesh.Add(new(new(0f, 0f, -depth), Vector3.Back, default, Color.White));
        var rim = front.Select(point => mesh.Add(new(point, Vector3.Back, default, Color.White.Darker(0.12f)))).ToArray();
        for (var i = 0; i < rim.Length; i++)
            mesh.Triangle(center, rim[(i + 1) % rim.Length], rim[i]);

        var back = mesh.Add(new(new(0f, 0f, depth), Vector3.Forward, default, Color.White.Darker(0.4f)));
        for (var i = 0; i < rim.Length; i++)
            mesh.Triangle(back, rim[i], rim[(i + 1) % rim.Length]);
        return mesh.Build();
    }
}
