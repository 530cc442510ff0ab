using static Scenery;

/// <summary>
/// The models of the map's blocks. Colours that a season changes are left white and take the colour of the renderer's
/// material; the rest are painted in, with light from above.
/// </summary>
public static class DioramaMeshes
{
    private const float Depth = 2.6f;

    private static readonly Color Bark = Color.Hex(0x8A5A36);
    private static readonly Color Leaf = Color.Hex(0x2FA84F);
    private static readonly Color Pine = Color.Hex(0x1E7A4A);
    private static readonly Color Steel = Color.Hex(0x4A5470);
    private static readonly Color Lamp = Color.Hex(0xFFF1B8);
    private static readonly Color Grass = Color.Hex(0x5CC443);
    private static readonly Color Earth = Color.Hex(0xA8703F);

    // The landscapes' block edges; set before the meshes below, which are built as the class starts.
    private static readonly Edge StreetEdge = new(Grass, Earth);
    private static readonly Edge DuneEdge = new(Color.Hex(0xFBE3A6), Color.Hex(0xD9A35A), 0.26f, 0.13f);
    private static readonly Edge SeaEdge = new(Color.Hex(0x2EC4E8), Color.Hex(0x2A8FD0), 0.06f, 0.03f);
    private static readonly Edge SnowEdge = new(Gray(1.05f), Color.Hex(0x7FB8EC), 0.45f, 0.3f);
    private static readonly Edge GalaEdge = new(Palette.Gold, Color.Hex(0x5A1E6E), 0.22f, 0.08f);

    /// <summary>Where the light of the maps comes from: high, from the left and from the camera's side.</summary>
    private static readonly Vector3 ToSun = new Vector3(-0.35f, 0.85f, -0.4f).Normalized;

    /// <summary>The spots that the season's own scenery takes, left and right of the path.</summary>
    private static readonly Vector3[] Spots =
        [new(-6.4f, 0f, 6f), new(6.4f, 0f, 11f), new(-6.4f, 0f, 17.8f), new(6.4f, 0f, 28.4f), new(6.5f, 0f, 3f), new(-6.2f, 0f, 24.4f), new(-6.7f, 0f, 20.6f), new(-6.8f, 0f, 1.4f)];

    /// <summary>The block's slab, white on top and shaded down its sides, with the path's two ends.</summary>
    public static Mesh Ground { get; } = BuildGround();

    /// <summary>The ground of the blocks that open and close a map.</summary>
    public static Mesh Court { get; } = BuildCourt();

    /// <summary>The boards of the court where a map begins, laid over its painted wood.</summary>
    public static Mesh CourtFloor { get; } = new MeshBuilder().Place(Shapes.Tile, Color.White, new(0f, 0.062f, 21.5f), scale: new Vector3(12f, 1f, 15f)).Build();

    /// <summary>Two posts that end behind the plate, which is interface.</summary>
    public static Mesh PlatePosts { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(0.12f, 1.8f, 8), Steel, new(-2.2f, 0.9f, 0f))
        .Prop(Shapes.Cylinder(0.12f, 1.8f, 8), Steel, new(2.2f, 0.9f, 0f))
        .Build();

    /// <summary>Where a photo's board hangs on its post.</summary>
    public const float PhotoHeight = 1.65f;

    /// <summary>The photo itself, around the middle of its board; its picture comes with the season's look.</summary>
    public static Mesh PhotoBoard { get; } = new MeshBuilder().Place(Shapes.Card, Color.White, new(0f, 0f, -0.07f), scale: new Vector3(1.8f, 1.2f, 1f)).Build();

    /// <summary>The frame around a photo.</summary>
    public static Mesh PhotoFrame { get; } = new MeshBuilder().Prop(Shapes.RoundedBox(new(2.05f, 1.45f, 0.12f), 0.05f), Gray(0.97f), Vector3.Zero).Build();

    public static Mesh PhotoPosts { get; } = new MeshBuilder().Prop(Shapes.Cylinder(0.08f, 1.1f, 6), Steel, new(0f, 0.55f, 0.05f)).Build();

    public static Mesh FlagPole { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(0.07f, 3.6f, 8), Gray(0.85f), new(0f, 1.8f, 0f))
        .Prop(Shapes.Sphere(0.14f, 8), Palette.Gold, new(0f, 3.65f, 0f))
        .Build();

    public static Mesh Flag { get; } = new MeshBuilder()
        .Grid(6, 1, (column, row) =>
        {
            var across = column / 6f;
            return new(new(across * 1.5f, 3.4f - row * 0.95f, 0.12f * MathF.Sin(across * 5f)), Vector3.Back, new(across, row), Gray(column % 2 == 0 ? 1f : 0.85f));
        })
        .Build();

    /// <summary>
    /// A sneaker the size of a car, its toe towards -z: a darker outsole under a pale midsole, the toe box, the high back with
    /// its collar and heel tab, the tongue crossed by laces, and a stripe along each side. The season's colour tints it all.
    /// </summary>
    public static Mesh Shoe { get; } = BuildShoe();

    /// <summary>A fan's foam hand on a stick: a cuff, the palm with three fingers folded over it, the thumb, and one finger up.</summary>
    public static Mesh FoamHand { get; } = BuildFoamHand();

    private static Mesh BuildFoamHand()
    {
        var mesh = new MeshBuilder()
            .Prop(Shapes.Cylinder(0.09f, 1.1f, 8), Steel, new(0f, 0.55f, 0f))
            .Prop(Shapes.RoundedBox(new(0.66f, 0.3f, 0.36f), 0.1f), Gray(0.78f), new(0f, 1.12f, 0f))
            .Prop(Shapes.RoundedBox(new(0.8f, 0.78f, 0.32f), 0.15f), Color.White, new(0f, 1.6f, 0f))
            .Prop(Shapes.RoundedBox(new(0.26f, 0.8f, 0.26f), 0.12f), Color.White, new(-0.22f, 2.3f, 0f))
            .Place(Shapes.RoundedBox(new(0.24f, 0.44f, 0.24f), 0.1f), Gray(0.95f), new(0.47f, 1.66f, 0.04f), new(0f, 0f, -28f));
        for (var finger = 0; finger < 3; finger++)
            mesh.Prop(Shapes.RoundedBox(new(0.18f, 0.24f, 0.3f), 0.08f), Gray(0.92f), new(-0.02f + finger * 0.18f, 1.98f, 0.08f));
        return mesh.Build();
    }

    public static Mesh Mitten { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(0.09f, 1.1f, 8), Steel, new(0f, 0.55f, 0f))
        .Prop(Shapes.RoundedBox(new(0.85f, 1.2f, 0.35f), 0.3f), Color.White, new(0f, 1.7f, 0f))
        .Prop(Shapes.RoundedBox(new(0.3f, 0.55f, 0.3f), 0.13f), Color.White, new(0.5f, 1.55f, 0f))
        .Prop(Shapes.Box(new(0.9f, 0.2f, 0.4f)), Gray(0.9f), new(0f, 1.15f, 0f))
        .Build();

    public static Mesh Street { get; } = BuildStreet();
    public static Mesh Beach { get; } = BuildBeach();
    public static Mesh Snow { get; } = BuildSnow();
    public static Mesh Gala { get; } = BuildGala();

    /// <summary>
    /// Where the next season is being built: barriers across the path, cones and a crane, on the ground and among the things
    /// of the landscape that the last season stands in.
    /// </summary>
    public static Mesh Works(SceneryType scenery) => scenery switch
    {
        SceneryType.Beach => BeachWorks.Value,
        SceneryType.Snow => SnowWorks.Value,
        SceneryType.Gala => GalaWorks.Value,
        _ => StreetWorks.Value,
    };

    // Built when first asked for, once, whichever menu asks first.
    private static readonly Lazy<Mesh> StreetWorks = new(() => BuildWorks(SceneryType.Street));
    private static readonly Lazy<Mesh> BeachWorks = new(() => BuildWorks(SceneryType.Beach));
    private static readonly Lazy<Mesh> SnowWorks = new(() => BuildWorks(SceneryType.Snow));
    private static readonly Lazy<Mesh> GalaWorks = new(() => BuildWorks(SceneryType.Gala));

    /// <summary>A hoop and a rack of balls where the path begins.</summary>
    public static Mesh Start { get; } = BuildStart();


    /// <summary>How a block's border looks: the raised edge along its top and the earth of its sides.</summary>
    private readonly record struct Edge(Color Lip, Color Skirt, float LipHeight = 0.32f, float Rounding = 0.12f);


    /// <summary>
    /// Warms what faces the sun and cools what faces away, as a low warm key and a blue sky fill would, over the light that
    /// <see cref="Scenery"/> paints in.
    /// </summary>
    private static Mesh Sunlit(MeshBuilder mesh)
    {
        var (warm, cool) = (new Color(1.06f, 1.01f, 0.9f), new Color(0.9f, 0.95f, 1.08f));
        return mesh.Edit(vertex => vertex with { Color = vertex.Color * Color.Lerp(cool, warm, 0.5f + 0.5f * Vector3.Dot(vertex.Normal, ToSun)) }).Build();
    }

    /// <summary>
    /// The edge of a block, which makes it read as a diorama: its sides in the landscape's earth, darker towards the bottom,
    /// and a raised border along its top, open at both ends where the path comes in and goes out.
    /// </summary>
    private static void Border(MeshBuilder mesh, Edge edge, Edge? right = null)
    {
        const float width = 0.7f, endDepth = 0.45f, gate = 2.8f, under = 0.75f;
        var (near, far) = (SeasonSlots.Gap / 2f, SeasonSlots.Length - SeasonSlots.Gap / 2f);
        var (half, length, middle) = (SeasonSlots.HalfWidth, far - near, SeasonSlots.Length / 2f);
        var first = mesh.Vertices.Length;
        var height = Depth + under - 0.15f;
        mesh.Prop(Shapes.Box(new(2f * half + 0.1f, height, length + 0.1f)), edge.Skirt, new(0f, -0.15f - height / 2f, middle));
        mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(float.Lerp(0.62f, 1f, Maths.Clamp01((vertex.Position.Y + height) / height))) }, first);

        foreach (var side in (float[])[-1f, 1f])
        {
            var look = side > 0f && right is { } other ? other : edge;
            var lipHeight = look.LipHeight + 0.2f;
            mesh.Prop(Shapes.RoundedBox(new(width, lipHeight, length), look.Rounding), look.Lip, new(side * (half - width / 2f + 0.05f), look.LipHeight - lipHeight / 2f, middle));
            foreach (var z in (float[])[near + endDepth / 2f, far - endDepth / 2f])
                mesh.Prop(Shapes.RoundedBox(new(half - gate, edge.LipHeight + 0.2f, endDepth), edge.Rounding), edge.Lip,
                    new(side * (gate + half) / 2f, edge.LipHeight - (edge.LipHeight + 0.2f) / 2f, z));
        }
    }

    /// <summary>The bridge on which the path leaves a block over the gap to the next.</summary>
    private static void Bridge(MeshBuilder mesh, Color deck, Color rail)
    {
        var (from, to) = (SeasonSlots.Length - SeasonSlots.Gap / 2f - 0.3f, SeasonSlots.Length + SeasonSlots.Gap / 2f + 0.3f);
        mesh.Prop(Shapes.Box(new(1.5f, 0.3f, to - from)), deck, new(0f, -0.17f, (from + to) / 2f));
        for (var plank = from + 0.2f; plank < to; plank += 0.4f)
            mesh.Prop(Shapes.Box(new(1.6f, 0.06f, 0.08f)), deck.Darker(0.2f), new(0f, -0.02f, plank));
        foreach (var x in (float[])[-0.85f, 0.85f])
        {
            foreach (var z in (float[])[from + 0.15f, to - 0.15f])
                mesh.Prop(Shapes.Cylinder(0.09f, 0.7f, 8), rail, new(x, 0.2f, z));
            mesh.Prop(Shapes.Box(new(0.08f, 0.08f, to - from - 0.3f)), rail.Lighter(0.15f), new(x, 0.5f, (from + to) / 2f));
        }
    }

    private static Mesh BuildGround()
    {
        var mesh = new MeshBuilder()
            .Prop(Shapes.RoundedBox(new(2f * SeasonSlots.HalfWidth, Depth, SeasonSlots.Length - SeasonSlots.Gap), 0.45f), Color.White,
                new(0f, -Depth / 2f, SeasonSlots.Length / 2f));
        // The top, laid once more just above the rounded slab so that the season's ground repeats evenly across it.
        mesh.Place(Shapes.Tile, Color.White, new(0f, 0.01f, SeasonSlots.Length / 2f),
            scale: new Vector3(2f * SeasonSlots.HalfWidth - 0.5f, 1f, SeasonSlots.Length - SeasonSlots.Gap - 0.5f));
        var under = mesh.Vertices.Length;
        mesh.Prop(Shapes.RoundedBox(new(2f * SeasonSlots.HalfWidth - 0.8f, 0.9f, SeasonSlots.Length - SeasonSlots.Gap - 0.8f), 0.3f), Gray(0.55f),
            new(0f, -Depth - 0.3f, SeasonSlots.Length / 2f));
        mesh.Edit(vertex => vertex, under);
        foreach (var (from, to) in ((float, float)[])[(-0.5f, 0f), (9f, 9.5f)])
            AddPathStub(mesh, from, to);
        return mesh.Build();
    }

    // The bit of path from the block's edge to its first level, and from its last level to the far edge.
    private static void AddPathStub(MeshBuilder mesh, float from, float to)
    {
        const int steps = 6;
        var points = Enumerable.Range(0, steps + 1).Select(step => SeasonSlots.Path(float.Lerp(from, to, step / (float)steps))).ToList();
        if (from < 0f)
            points.Insert(0, new(0f, 0f, -0.3f));
        else
            points.Add(new(0f, 0f, SeasonSlots.Length + 0.3f));
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var along = (points[i + 1] - points[i]).Normalized;
            var side = new Vector3(along.Z, 0f, -along.X) * 0.45f;
            var lift = new Vector3(0f, 0.03f, 0f);
            mesh.Face(points[i] - side + lift, points[i + 1] - side + lift, points[i + 1] + side + lift, points[i] + side + lift, Gray(1.15f));
        }
    }

    private static Mesh BuildCourt()
    {
        // The near half is seldom seen: the camera stops at the first level, so what matters lies towards the far edge.
        const float middle = 21.5f;
        var mesh = new MeshBuilder()
            .Prop(Shapes.RoundedBox(new(2f * SeasonSlots.HalfWidth, Depth, SeasonSlots.Length - SeasonSlots.Gap), 0.45f), Color.Hex(0xE3D5BD),
                new(0f, -Depth / 2f, SeasonSlots.Length / 2f))
            .Prop(Shapes.Box(new(12.4f, 0.04f, 15.4f)), Color.White, new(0f, 0.02f, middle))
            .Prop(Shapes.Box(new(12f, 0.06f, 15f)), Color.Hex(0xD99A5B), new(0f, 0.03f, middle))
            .Prop(Shapes.Box(new(12f, 0.07f, 0.12f)), Color.White, new(0f, 0.04f, middle));
        mesh.Place(Shapes.Torus(1.8f, 0.12f, 32, 4), Color.White, new(0f, 0.05f, middle), scale: new Vector3(1f, 0.3f, 1f));
        mesh.Prop(Shapes.Box(new(0.9f, 0.09f, SeasonSlots.Length + 0.3f - middle)), Gray(1.15f), new(0f, 0.05f, (middle + SeasonSlots.Length + 0.3f) / 2f));
        Border(mesh, StreetEdge);
        Bridge(mesh, Color.Hex(0xC98A4E), Color.White);
        return Sunlit(mesh);
    }

    private static Mesh BuildStreet()
    {
        var mesh = new MeshBuilder();
        Border(mesh, StreetEdge);
        Bridge(mesh, Color.Hex(0xC98A4E), Color.White);
        PaintedCourt(mesh);
        foreach (var spot in Spots[..4])
            Tree(mesh, spot);
        StreetLamp(mesh, new(-6.9f, 0f, 4.2f));
        StreetLamp(mesh, new(6.9f, 0f, 25.6f));
        Hydrant(mesh, Spots[4]);
        Bench(mesh, Spots[5], Palette.Orange);
        StreetHoop(mesh, Spots[6]);
        Bin(mesh, Spots[7]);
        return Sunlit(mesh);
    }

    /// <summary>A blue court painted on the paving under the path, with its lines, a centre circle and a key at each end.</summary>
    private static void PaintedCourt(MeshBuilder mesh)
    {
        const float width = 11.6f, near = 1.6f, far = 28.4f;
        var (middle, length) = ((near + far) / 2f, far - near);
        var (court, key, line) = (Color.Hex(0x2F86D8), Color.Hex(0x1E62B0), Color.White);
        mesh.Place(Shapes.Box(new(width + 0.3f, 0.01f, length + 0.3f)), line, new(0f, 0.018f, middle))
            .Place(Shapes.Box(new(width, 0.012f, length)), court, new(0f, 0.02f, middle))
            .Place(Shapes.Cylinder(2.4f, 0.01f, 40), key, new(0f, 0.024f, middle))
            .Place(Shapes.Torus(2.5f, 0.16f, 40, 4), line, new(0f, 0.024f, middle), scale: new Vector3(1f, 0.1f, 1f))
            .Place(Shapes.Box(new(width, 0.01f, 0.16f)), line, new(0f, 0.027f, middle));
        foreach (var (z, inward) in ((float, float)[])[(near, 1f), (far, -1f)])
        {
            mesh.Place(Shapes.Box(new(4.4f, 0.01f, 4.8f)), key, new(0f, 0.024f, z + inward * 2.4f))
                .Place(Shapes.Box(new(4.6f, 0.01f, 0.14f)), line, new(0f, 0.027f, z + inward * 4.8f));
            foreach (var x in (float[])[-2.3f, 2.3f])
                mesh.Place(Shapes.Box(new(0.14f, 0.01f, 4.8f)), line, new(x, 0.027f, z + inward * 2.4f));
        }
    }

    /// <summary>A round park tree: a short trunk and a big ball of leaves with a smaller one on top.</summary>
    private static void Tree(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.Cylinder(1.05f, 0.05f, 16), Leaf.Darker(0.45f), at + new Vector3(0.2f, 0.03f, 0.15f))
            .Prop(Shapes.Cylinder(0.22f, 1.5f, 8, 0.15f), Bark, at + new Vector3(0f, 0.75f, 0f))
            .Prop(Shapes.Sphere(1.35f, 16), Leaf, at + new Vector3(0f, 2.4f, 0f))
            .Prop(Shapes.Sphere(0.85f, 14), Leaf.Lighter(0.18f), at + new Vector3(-0.35f, 3.35f, -0.3f))
            .Prop(Shapes.Sphere(0.6f, 12), Leaf.Darker(0.08f), at + new Vector3(0.75f, 2.0f, -0.55f));
    }

    /// <summary>A fire hydrant: its barrel on a bolted foot, a domed bonnet with its nut, and a capped outlet either side.</summary>
    private static void Hydrant(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.Cylinder(0.44f, 0.12f, 14), Palette.Gold, at + new Vector3(0f, 0.06f, 0f))
            .Prop(Shapes.Cylinder(0.3f, 0.8f, 14, 0.28f), Palette.Red, at + new Vector3(0f, 0.52f, 0f))
            .Prop(Shapes.Cylinder(0.36f, 0.08f, 14), Palette.Red.Darker(0.12f), at + new Vector3(0f, 0.9f, 0f))
            .Prop(Shapes.Sphere(0.3f, 14), Palette.Red.Lighter(0.1f), at + new Vector3(0f, 0.96f, 0f))
            .Prop(Shapes.Cylinder(0.08f, 0.16f, 6), Palette.Gold, at + new Vector3(0f, 1.3f, 0f));
        for (var bolt = 0; bolt < 6; bolt++)
        {
            var angle = bolt * MathF.Tau / 6f;
            mesh.Prop(Shapes.Cylinder(0.05f, 0.08f, 6), Palette.Gold.Darker(0.15f), at + new Vector3(0.36f * MathF.Cos(angle), 0.15f, 0.36f * MathF.Sin(angle)));
        }
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.Place(Shapes.Cylinder(0.12f, 0.22f, 10), Palette.Red.Darker(0.08f), at + new Vector3(side * 0.36f, 0.62f, 0f), new(0f, 0f, 90f))
                .Place(Shapes.Cylinder(0.15f, 0.08f, 6), Palette.Gold, at + new Vector3(side * 0.48f, 0.62f, 0f), new(0f, 0f, 90f));
        }
    }

    /// <summary>A park bin: ribbed, with a domed lid and its handle.</summary>
    private static void Bin(MeshBuilder mesh, Vector3 at)
    {
        var green = Color.Hex(0x2FA84F);
        mesh.Prop(Shapes.Cylinder(0.34f, 0.8f, 14, 0.3f), green, at + new Vector3(0f, 0.4f, 0f))
            .Prop(Shapes.Cylinder(0.36f, 0.06f, 14), green.Darker(0.15f), at + new Vector3(0f, 0.3f, 0f))
            .Prop(Shapes.Cylinder(0.34f, 0.06f, 14), green.Darker(0.15f), at + new Vector3(0f, 0.62f, 0f))
            .Prop(Shapes.Cylinder(0.38f, 0.1f, 14), green.Darker(0.2f), at + new Vector3(0f, 0.85f, 0f))
            .Prop(Shapes.Sphere(0.3f, 12), green.Darker(0.1f), at + new Vector3(0f, 0.86f, 0f))
            .Place(Shapes.Torus(0.1f, 0.03f, 10, 4), Gray(0.85f), at + new Vector3(0f, 1.18f, 0f), new(90f, 0f, 0f));
    }

    /// <summary>A park bench facing the path: slats on two navy frames, each with its leg, back post and armrest.</summary>
    private static void Bench(MeshBuilder mesh, Vector3 at, Color color)
    {
        var toPath = at.X < 0f ? 1f : -1f;
        for (var slat = 0; slat < 3; slat++)
            mesh.Prop(Shapes.RoundedBox(new(0.2f, 0.1f, 2.3f), 0.04f), color, at + new Vector3((0.24f - slat * 0.24f) * toPath, 0.56f, 0f));
        for (var slat = 0; slat < 2; slat++)
            mesh.Prop(Shapes.RoundedBox(new(0.08f, 0.2f, 2.3f), 0.04f), color.Darker(0.1f), at + new Vector3(-0.38f * toPath, 0.85f + slat * 0.27f, 0f));
        foreach (var z in (float[])[-0.9f, 0.9f])
        {
            mesh.Prop(Shapes.Box(new(0.62f, 0.5f, 0.1f)), Palette.Navy, at + new Vector3(0f, 0.25f, z))
                .Prop(Shapes.Box(new(0.08f, 0.72f, 0.1f)), Palette.Navy, at + new Vector3(-0.42f * toPath, 0.9f, z))
                .Prop(Shapes.RoundedBox(new(0.6f, 0.08f, 0.14f), 0.03f), Palette.Navy, at + new Vector3(-0.1f * toPath, 0.84f, z))
                .Prop(Shapes.Box(new(0.08f, 0.28f, 0.1f)), Palette.Navy, at + new Vector3(0.18f * toPath, 0.69f, z));
        }
    }

    private static void StreetLamp(MeshBuilder mesh, Vector3 at)
    {
        var toPath = at.X < 0f ? 1f : -1f;
        mesh.Prop(Shapes.Cylinder(0.3f, 0.3f, 10), Palette.LightNavy, at + new Vector3(0f, 0.15f, 0f))
            .Prop(Shapes.Cylinder(0.15f, 3.4f, 8), Palette.LightNavy, at + new Vector3(0f, 1.7f, 0f))
            .Prop(Shapes.Box(new(0.9f, 0.14f, 0.16f)), Palette.LightNavy, at + new Vector3(0.4f * toPath, 3.4f, 0f))
            .Prop(Shapes.RoundedBox(new(0.6f, 0.3f, 0.44f), 0.1f), Lamp, at + new Vector3(0.8f * toPath, 3.3f, 0f));
    }

    private static void StreetHoop(MeshBuilder mesh, Vector3 at)
    {
        // The ring faces the path, whichever side the hoop stands on.
        var toPath = at.X < 0f ? 1f : -1f;
        mesh.Prop(Shapes.RoundedBox(new(0.7f, 0.3f, 0.7f), 0.08f), Palette.LightNavy, at + new Vector3(-0.45f * toPath, 0.15f, 0f))
            .Prop(Shapes.Cylinder(0.16f, 3f, 8), Palette.LightNavy, at + new Vector3(-0.45f * toPath, 1.5f, 0f))
            .Prop(Shapes.RoundedBox(new(0.14f, 1.3f, 1.9f), 0.05f), Color.White, at + new Vector3(-0.35f * toPath, 3.1f, 0f))
            .Prop(Shapes.Box(new(0.16f, 0.55f, 0.7f)), Palette.Orange, at + new Vector3(-0.32f * toPath, 2.95f, 0f))
            .Prop(Shapes.Box(new(0.17f, 0.41f, 0.56f)), Color.White, at + new Vector3(-0.32f * toPath, 2.95f, 0f))
            .Place(Shapes.Box(new(0.5f, 0.1f, 0.1f)), Palette.LightNavy, at + new Vector3(-0.62f * toPath, 2.85f, 0f), new(0f, 0f, 35f * toPath))
            .Place(Shapes.Torus(0.36f, 0.08f, 16, 4), Palette.Orange, at + new Vector3(0.1f * toPath, 2.75f, 0f))
            .Prop(Shapes.Cylinder(0.33f, 0.55f, 12, 0.22f), Gray(0.97f), at + new Vector3(0.1f * toPath, 2.45f, 0f));
        // The net's cords, down and in from the rim.
        for (var cord = 0; cord < 8; cord++)
        {
            var angle = cord * MathF.Tau / 8f;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            mesh.Prop(Shapes.Box(new(0.04f, 0.58f, 0.04f)), Gray(0.82f), at + new Vector3(0.1f * toPath + 0.3f * cos, 2.45f, 0.3f * sin));
        }
    }

    private static Mesh BuildBeach()
    {
        var mesh = new MeshBuilder();
        Shore(mesh);
        Bridge(mesh, Color.Hex(0xC98A4E), Color.White);
        foreach (var spot in Spots[..4])
            Palm(mesh, spot);
        Parasol(mesh, Spots[4], Palette.Red);
        BeachBall(mesh, Spots[5] + new Vector3(0.6f, 0f, -0.4f));
        Surfboards(mesh, Spots[5] + new Vector3(-0.5f, 0f, 0.9f));
        mesh.Place(Shapes.Torus(0.5f, 0.2f, 16, 6), Color.White, Spots[6] + new Vector3(0f, 0.12f, 0f))
            .Prop(Shapes.Box(new(0.22f, 0.26f, 1.05f)), Palette.Red, Spots[6] + new Vector3(0f, 0.12f, 0f));
        Parasol(mesh, Spots[7], Palette.Gold);
        SandCastle(mesh, new(-3.1f, 0f, 7.6f));
        return Sunlit(mesh);
    }

    /// <summary>A beach block's edge: dunes on the left, and on the right the sea, with its foam where it meets the sand.</summary>
    private static void Shore(MeshBuilder mesh)
    {
        Border(mesh, DuneEdge, SeaEdge);
        mesh.Prop(Shapes.Box(new(0.9f, 0.05f, SeasonSlots.Length - SeasonSlots.Gap - 0.1f)), Color.Hex(0x6FDCF5), new(SeasonSlots.HalfWidth - 1.05f, 0.025f, SeasonSlots.Length / 2f))
            .Prop(Shapes.Box(new(0.2f, 0.08f, SeasonSlots.Length - SeasonSlots.Gap - 0.1f)), Color.White, new(SeasonSlots.HalfWidth - 1.55f, 0.04f, SeasonSlots.Length / 2f));
    }

    /// <summary>A palm leaning away from the path: a ringed trunk, a crown of broad drooping fronds and coconuts.</summary>
    private static void Palm(MeshBuilder mesh, Vector3 at)
    {
        var lean = at.X < 0f ? -0.6f : 0.6f;
        Vector3[] trunk = [.. Enumerable.Range(0, 7).Select(step => at + new Vector3(lean * step * step / 36f, step * 0.62f, 0f))];
        mesh.Place(Shapes.Tube(trunk, 0.22f, 10), Bark, Vector3.Zero);
        for (var ring = 1; ring < trunk.Length - 1; ring++)
            mesh.Prop(Shapes.Cylinder(0.25f, 0.1f, 10), Bark.Darker(0.2f), trunk[ring]);
        var top = trunk[^1];
        for (var frond = 0; frond < 7; frond++)
        {
            var yaw = frond * 360f / 7f + 10f;
            var turn = Quaternion.Euler(0f, yaw, 0f);
            var color = frond % 2 == 0 ? Leaf : Leaf.Lighter(0.12f);
            // Two segments, the outer one drooping further, so the frond arches.
            mesh.Place(Shapes.RoundedBox(new(0.6f, 0.1f, 1.3f), 0.05f), color, top + turn * new Vector3(0f, 0.05f, 0.6f), new(-12f, yaw, 0f))
                .Place(Shapes.RoundedBox(new(0.48f, 0.1f, 1.2f), 0.05f), color.Darker(0.08f), top + turn * new Vector3(0f, -0.32f, 1.7f), new(28f, yaw, 0f));
        }

        foreach (var offset in (Vector3[])[new(0.2f, -0.2f, -0.15f), new(-0.18f, -0.22f, -0.1f), new(0f, -0.25f, 0.2f)])
            mesh.Prop(Shapes.Sphere(0.17f, 8), Color.Hex(0x6B4A2B), top + offset);
    }

    private static void Parasol(MeshBuilder mesh, Vector3 at, Color color)
    {
        mesh.Prop(Shapes.Cylinder(0.07f, 2.4f, 6), Gray(0.95f), at + new Vector3(0f, 1.2f, 0f));
        Canopy(mesh, at + new Vector3(0f, 2.2f, 0f), 1.4f, 0.55f, color, Color.White);
        // A towel on the sand beside it.
        mesh.Prop(Shapes.Box(new(0.9f, 0.05f, 1.7f)), color.Lighter(0.2f), at + new Vector3(0.2f, 0.03f, 1.1f))
            .Prop(Shapes.Box(new(0.92f, 0.06f, 0.25f)), Color.White, at + new Vector3(0.2f, 0.035f, 0.6f));
    }

    /// <summary>A cone of alternating stripes, open below: a parasol's canopy or a tent's roof.</summary>
    private static void Canopy(MeshBuilder mesh, Vector3 at, float radius, float height, Color stripe, Color between)
    {
        const int panels = 12;
        var apex = at + new Vector3(0f, height, 0f);
        for (var panel = 0; panel < panels; panel++)
        {
            var (sinA, cosA) = MathF.SinCos(MathF.Tau * panel / panels);
            var (sinB, cosB) = MathF.SinCos(MathF.Tau * (panel + 1) / panels);
            var (a, b) = (at + new Vector3(cosA, 0f, sinA) * radius, at + new Vector3(cosB, 0f, sinB) * radius);
            var first = mesh.Vertices.Length;
            mesh.Face(a, apex, apex, b, panel % 2 == 0 ? stripe : between);
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) }, first);
        }
    }

    /// <summary>A sand castle with four towers, a flag on its keep and a bucket beside it.</summary>
    private static void SandCastle(MeshBuilder mesh, Vector3 at)
    {
        var sand = Color.Hex(0xF0C77E);
        mesh.Prop(Shapes.Box(new(1.7f, 0.55f, 1.7f)), sand, at + new Vector3(0f, 0.28f, 0f))
            .Prop(Shapes.Cylinder(0.45f, 1.1f, 12), sand.Lighter(0.08f), at + new Vector3(0f, 0.85f, 0f))
            .Prop(Shapes.Cylinder(0.5f, 0.14f, 12), sand.Darker(0.05f), at + new Vector3(0f, 1.45f, 0f))
            .Prop(Shapes.Cylinder(0.03f, 0.7f, 4), Gray(0.95f), at + new Vector3(0f, 1.85f, 0f))
            .Prop(Shapes.Box(new(0.42f, 0.26f, 0.04f)), Palette.Red, at + new Vector3(0.22f, 2.05f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-0.85f, -0.85f), (0.85f, -0.85f), (-0.85f, 0.85f), (0.85f, 0.85f)])
            mesh.Prop(Shapes.Cylinder(0.3f, 0.8f, 10), sand, at + new Vector3(x, 0.4f, z))
                .Prop(Shapes.Cylinder(0.34f, 0.12f, 10), sand.Darker(0.05f), at + new Vector3(x, 0.84f, z));
        mesh.Prop(Shapes.Cylinder(0.28f, 0.5f, 12, 0.36f), Palette.Sky, at + new Vector3(1.6f, 0.25f, -0.9f))
            .Prop(Shapes.Box(new(0.1f, 0.05f, 0.8f)), Palette.Gold, at + new Vector3(1.3f, 0.03f, -1.6f));
    }

    private static void BeachBall(MeshBuilder mesh, Vector3 at)
    {
        var middle = at + new Vector3(0f, 0.55f, 0f);
        mesh.Prop(Shapes.Sphere(0.55f, 16), Color.White, middle);
        var first = mesh.Vertices.Length - Shapes.Sphere(0.55f, 16).Vertices.Length;
        Color[] panels = [Palette.Red, Color.White, Palette.Blue, Palette.Gold, Color.White, Palette.Green];
        mesh.Edit(vertex =>
        {
            var offset = vertex.Position - middle;
            var panel = (int)((MathF.Atan2(offset.Z, offset.X) / MathF.Tau + 1f) * panels.Length) % panels.Length;
            return vertex with { Color = vertex.Color * panels[panel] };
        }, first);
    }

    private static void Surfboards(MeshBuilder mesh, Vector3 at)
    {
        Color[] colors = [Palette.Orange, Palette.Sky, Palette.Gold];
        for (var board = 0; board < colors.Length; board++)
        {
            var place = at + new Vector3((board - 1) * 0.55f, 1.05f, board * 0.1f);
            mesh.Place(Shapes.Sphere(0.5f, 12), colors[board], place, new(0f, 0f, (board - 1) * 8f), new Vector3(0.5f, 2.2f, 0.16f));
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) }, mesh.Vertices.Length - Shapes.Sphere(0.5f, 12).Vertices.Length);
            mesh.Prop(Shapes.Box(new(0.05f, 1.9f, 0.18f)), Color.White, place + new Vector3(0f, 0f, -0.01f));
        }
    }

    private static Mesh BuildSnow()
    {
        var mesh = new MeshBuilder();
        Border(mesh, SnowEdge);
        Bridge(mesh, Color.Hex(0xB97A45), Palette.Red);
        foreach (var spot in Spots[..4])
            Fir(mesh, spot);
        Snowman(mesh, Spots[4]);
        Snowman(mesh, Spots[5]);
        Sledge(mesh, Spots[5] + new Vector3(0.9f, 0f, 1.3f));
        FrozenPond(mesh, new(-3.1f, 0f, 7.6f));
        Fir(mesh, Spots[6]);
        foreach (var (x, z, r) in ((float, float, float)[])[(0f, 0f, 0.6f), (0.8f, 0.3f, 0.45f), (0.3f, 0.8f, 0.4f)])
            mesh.Prop(Shapes.Sphere(r, 12), Gray(1.05f), Spots[7] + new Vector3(x, r * 0.6f, z));
        return Sunlit(mesh);
    }

    private static void Fir(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.Cylinder(0.15f, 0.6f, 6), Bark, at + new Vector3(0f, 0.3f, 0f));
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1.3f - tier * 0.33f;
            var y = 0.6f + tier * 0.85f;
            mesh.Prop(Shapes.Cylinder(radius, 1.25f, 12, 0.02f), Pine.Lighter(0.08f * tier), at + new Vector3(0f, y + 0.62f, 0f))
                .Prop(Shapes.Cylinder(radius * 0.7f, 0.3f, 10, radius * 0.35f), Color.White, at + new Vector3(0f, y + 0.75f, 0f));
        }
    }

    private static void Snowman(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.Sphere(0.75f, 14), Gray(1.08f), at + new Vector3(0f, 0.68f, 0f))
            .Prop(Shapes.Sphere(0.55f, 14), Gray(1.08f), at + new Vector3(0f, 1.7f, 0f))
            .Prop(Shapes.Sphere(0.42f, 14), Gray(1.08f), at + new Vector3(0f, 2.45f, 0f))
            .Place(Shapes.Cylinder(0.01f, 0.5f, 6, 0.1f), Palette.Orange, at + new Vector3(0f, 2.45f, -0.6f), new(90f, 0f, 0f))
            .Prop(Shapes.Sphere(0.07f, 6), Palette.Ink, at + new Vector3(-0.15f, 2.58f, -0.36f))
            .Prop(Shapes.Sphere(0.07f, 6), Palette.Ink, at + new Vector3(0.15f, 2.58f, -0.36f))
            .Prop(Shapes.Cylinder(0.5f, 0.08f, 12), Palette.LightNavy, at + new Vector3(0f, 2.8f, 0f))
            .Prop(Shapes.Cylinder(0.32f, 0.5f, 12), Palette.LightNavy, at + new Vector3(0f, 3.05f, 0f))
            .Prop(Shapes.Cylinder(0.33f, 0.12f, 12), Palette.Red, at + new Vector3(0f, 2.9f, 0f))
            .Prop(Shapes.Torus(0.48f, 0.16f, 14, 6), Palette.Red, at + new Vector3(0f, 2.1f, 0f))
            .Prop(Shapes.Box(new(0.22f, 0.5f, 0.1f)), Palette.Red, at + new Vector3(0.25f, 1.8f, -0.5f));
    }

    /// <summary>A frozen pond in a bank of snow, with the shine of the ice and a pair of skates left on it.</summary>
    private static void FrozenPond(MeshBuilder mesh, Vector3 at)
    {
        var squash = new Vector3(1f, 1f, 0.75f);
        mesh.Place(Shapes.Torus(1.75f, 0.45f, 28, 8), Gray(1.04f), at + new Vector3(0f, 0.05f, 0f), scale: new Vector3(1f, 0.5f, 0.75f))
            .Place(Shapes.Cylinder(1.8f, 0.04f, 28), Color.Hex(0x8FD0F5), at + new Vector3(0f, 0.03f, 0f), scale: squash)
            .Place(Shapes.Cylinder(0.9f, 0.02f, 20), Color.Hex(0xC8ECFF), at + new Vector3(-0.5f, 0.055f, 0.25f), scale: squash);
        foreach (var x in (float[])[0.45f, 0.8f])
            mesh.Prop(Shapes.RoundedBox(new(0.22f, 0.32f, 0.5f), 0.08f), Palette.Red, at + new Vector3(x, 0.25f, -0.3f))
                .Prop(Shapes.Box(new(0.04f, 0.06f, 0.62f)), Gray(0.9f), at + new Vector3(x, 0.07f, -0.3f));
    }

    private static void Sledge(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.RoundedBox(new(0.8f, 0.12f, 1.6f), 0.05f), Palette.Red, at + new Vector3(0f, 0.35f, 0f));
        foreach (var x in (float[])[-0.35f, 0.35f])
            mesh.Prop(Shapes.Box(new(0.08f, 0.08f, 1.8f)), Palette.Gold, at + new Vector3(x, 0.08f, 0f))
                .Prop(Shapes.Box(new(0.08f, 0.3f, 0.08f)), Palette.Gold, at + new Vector3(x, 0.2f, -0.5f))
                .Prop(Shapes.Box(new(0.08f, 0.3f, 0.08f)), Palette.Gold, at + new Vector3(x, 0.2f, 0.5f));
    }

    private static Mesh BuildGala()
    {
        var mesh = new MeshBuilder();
        Border(mesh, GalaEdge);
        Bridge(mesh, Color.Hex(0xC22035), Palette.Gold);
        foreach (var spot in Spots[..4])
            Spotlight(mesh, spot);
        Trophy(mesh, Spots[6]);
        foreach (var spot in (Vector3[])[Spots[4], Spots[5], Spots[7]])
            mesh.Prop(Shapes.Cylinder(0.3f, 0.12f, 10), Palette.Gold, spot + new Vector3(0f, 0.06f, 0f))
                .Prop(Shapes.Cylinder(0.12f, 1.2f, 8), Palette.Gold, spot + new Vector3(0f, 0.6f, 0f))
                .Prop(Shapes.Sphere(0.2f, 10), Palette.Gold.Lighter(0.3f), spot + new Vector3(0f, 1.25f, 0f));
        // A red carpet under the whole path.
        for (var at = -0.5f; at < 9.5f; at += 0.25f)
        {
            var (a, b) = (SeasonSlots.Path(at), SeasonSlots.Path(at + 0.25f));
            var along = (b - a).Normalized;
            var side = new Vector3(along.Z, 0f, -along.X);
            var lift = new Vector3(0f, 0.02f, 0f);
            mesh.Face(a - side * 0.85f + lift, b - side * 0.85f + lift, b + side * 0.85f + lift, a + side * 0.85f + lift, Color.Hex(0xC22035));
            // Its gold hems.
            foreach (var edge in (float[])[-1f, 1f])
            {
                var (inner, outer) = (side * (edge * 0.85f), side * (edge * 1.02f));
                var (from, to) = edge < 0f ? (outer, inner) : (inner, outer);
                mesh.Face(a + from + lift, b + from + lift, b + to + lift, a + to + lift, Palette.Gold);
            }
        }

        // Gold stars set in the floor, on the far side of each bend from the path.
        foreach (var at in (float[])[1f, 3f, 6f, 8f])
        {
            var bend = SeasonSlots.Path(at);
            FloorStar(mesh, new(bend.X - MathF.Sign(bend.X) * 4.6f, 0.025f, bend.Z), 0.75f);
        }

        return Sunlit(mesh);
    }

    private static void Spotlight(MeshBuilder mesh, Vector3 at)
    {
        var toPath = at.X < 0f ? 1f : -1f;
        var tilt = new Vector3(0f, 0f, -35f * toPath);
        mesh.Prop(Shapes.Cylinder(0.5f, 0.35f, 12), Palette.Navy, at + new Vector3(0f, 0.18f, 0f))
            .Prop(Shapes.Box(new(0.12f, 0.9f, 0.7f)), Palette.Gold, at + new Vector3(0f, 0.75f, 0f))
            .Place(Shapes.Cylinder(0.42f, 1.1f, 14, 0.6f), Palette.LightNavy, at + new Vector3(0f, 1.1f, 0f), tilt)
            .Place(Shapes.Cylinder(0.58f, 0.06f, 14), Lamp, at + new Vector3(0.32f * toPath, 1.56f, 0f), tilt)
            .Place(Shapes.Torus(0.6f, 0.1f, 14, 6), Palette.Gold, at + new Vector3(0.3f * toPath, 1.53f, 0f), tilt);
    }

    /// <summary>A five-pointed star laid flat on the floor, on a round plate of its own.</summary>
    private static void FloorStar(MeshBuilder mesh, Vector3 at, float radius)
    {
        mesh.Place(Shapes.Cylinder(radius * 1.25f, 0.01f, 24), Color.Hex(0xE0457B), at);
        Vector3 Point(int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10f + MathF.PI / 2f);
            var reach = i % 2 == 0 ? radius : radius * 0.42f;
            return at + new Vector3(cos * reach, 0.012f, sin * reach);
        }

        var middle = at + new Vector3(0f, 0.012f, 0f);
        for (var i = 0; i < 10; i++)
            mesh.Face(Point(i), middle, middle, Point(i + 1), Palette.Gold);
    }

    private static void Trophy(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.RoundedBox(new(1.3f, 0.7f, 1.3f), 0.1f), Palette.Navy, at + new Vector3(0f, 0.35f, 0f))
            .Prop(Shapes.Box(new(1.32f, 0.12f, 1.32f)), Palette.Gold, at + new Vector3(0f, 0.62f, 0f))
            .Prop(Shapes.Cylinder(0.4f, 0.25f, 14, 0.3f), Palette.Gold, at + new Vector3(0f, 0.82f, 0f))
            .Prop(Shapes.Cylinder(0.12f, 0.6f, 10), Palette.Gold, at + new Vector3(0f, 1.2f, 0f))
            .Prop(Shapes.Cylinder(0.28f, 0.8f, 14, 0.62f), Palette.Gold.Lighter(0.15f), at + new Vector3(0f, 1.9f, 0f))
            .Place(Shapes.Torus(0.3f, 0.08f, 12, 6), Palette.Gold, at + new Vector3(-0.55f, 1.95f, 0f), new(90f, 0f, 0f))
            .Place(Shapes.Torus(0.3f, 0.08f, 12, 6), Palette.Gold, at + new Vector3(0.55f, 1.95f, 0f), new(90f, 0f, 0f));
    }

    private static Mesh BuildWorks(SceneryType scenery)
    {
        var mesh = new MeshBuilder();
        switch (scenery)
        {
            case SceneryType.Beach:
                Shore(mesh);
                Palm(mesh, new(-6.4f, 0f, 3.2f));
                Palm(mesh, new(6.2f, 0f, 9.6f));
                Surfboards(mesh, new(-5.2f, 0f, 12.8f));
                // Sand heaped for the next beach, a bucket and spade in it.
                mesh.Prop(Shapes.Cylinder(1.6f, 1.1f, 14, 0.15f), Color.Hex(0xF2C46B), new(-2.6f, 0.55f, 16f))
                    .Prop(Shapes.Cylinder(0.28f, 0.5f, 12, 0.36f), Palette.Sky, new(-1.1f, 0.25f, 15.2f))
                    .Place(Shapes.Box(new(0.1f, 0.05f, 0.9f)), Palette.Gold, new(-2.4f, 1.2f, 15.9f), new(-40f, 20f, 0f));
                break;
            case SceneryType.Snow:
                Border(mesh, SnowEdge);
                Fir(mesh, new(-6.4f, 0f, 3.2f));
                Fir(mesh, new(6.3f, 0f, 9.6f));
                Fir(mesh, new(-6.5f, 0f, 18.5f));
                HalfBuiltSnowman(mesh, new(-2.8f, 0f, 15.8f));
                foreach (var (x, z, r) in ((float, float, float)[])[(0f, 0f, 0.6f), (0.8f, 0.3f, 0.45f), (0.3f, 0.8f, 0.4f)])
                    mesh.Prop(Shapes.Sphere(r, 12), Gray(1.05f), new Vector3(1.4f, 0f, 12.2f) + new Vector3(x, r * 0.6f, z));
                break;
            case SceneryType.Gala:
                Border(mesh, GalaEdge);
                Spotlight(mesh, new(-6.4f, 0f, 3.2f));
                Spotlight(mesh, new(6.3f, 0f, 9.6f));
                RolledCarpet(mesh, new(0f, 0f, 3.4f));
                // A plinth that waits for its trophy, behind a rope on gold stanchions.
                mesh.Prop(Shapes.RoundedBox(new(1.3f, 0.7f, 1.3f), 0.1f), Palette.Navy, new(-2.6f, 0.35f, 16f))
                    .Prop(Shapes.Box(new(1.32f, 0.12f, 1.32f)), Palette.Gold, new(-2.6f, 0.62f, 16f));
                foreach (var x in (float[])[-4.2f, -1f])
                    mesh.Prop(Shapes.Cylinder(0.12f, 1.1f, 8), Palette.Gold, new(x, 0.55f, 14.4f))
                        .Prop(Shapes.Sphere(0.18f, 10), Palette.Gold.Lighter(0.3f), new(x, 1.15f, 14.4f));
                mesh.Place(Shapes.Box(new(3.2f, 0.1f, 0.1f)), Color.Hex(0xC22035), new(-2.6f, 0.95f, 14.4f));
                break;
            default:
                Border(mesh, StreetEdge);
                mesh.Prop(Shapes.Cylinder(1.6f, 1.1f, 14, 0.15f), Color.Hex(0xF2C46B), new(-2.6f, 0.55f, 16f));
                Tree(mesh, new(-6.4f, 0f, 3.2f));
                StreetLamp(mesh, new(6.9f, 0f, 4.4f));
                break;
        }

        for (var x = -4.5f; x <= 4.6f; x += 3f)
            Barrier(mesh, new(x, 0f, 6f));
        foreach (var spot in (Vector3[])[new(-5.5f, 0f, 2.5f), new(5.2f, 0f, 3f), new(-2.2f, 0f, 10f), new(3.4f, 0f, 11f), new(0.5f, 0f, 14f)])
            Cone(mesh, spot);
        mesh.Prop(Shapes.Box(new(1.6f, 1.2f, 1.2f)), Palette.Gold.Darker(0.1f), new(-4.6f, 0.6f, 12.5f))
            .Prop(Shapes.Box(new(1.2f, 0.9f, 1f)), Color.Hex(0xC08A4A), new(3.4f, 0.45f, 17.5f));
        Crane(mesh, new(5.4f, 0f, 14.5f));
        return Sunlit(mesh);
    }

    /// <summary>A snowman still being rolled: two balls stacked, the head beside them and the hat on the snow.</summary>
    private static void HalfBuiltSnowman(MeshBuilder mesh, Vector3 at) =>
        mesh.Prop(Shapes.Sphere(0.75f, 14), Gray(1.08f), at + new Vector3(0f, 0.68f, 0f))
            .Prop(Shapes.Sphere(0.55f, 14), Gray(1.08f), at + new Vector3(0f, 1.7f, 0f))
            .Prop(Shapes.Sphere(0.42f, 14), Gray(1.08f), at + new Vector3(1.3f, 0.38f, -0.4f))
            .Prop(Shapes.Cylinder(0.5f, 0.08f, 12), Palette.LightNavy, at + new Vector3(-1.1f, 0.04f, -0.5f))
            .Prop(Shapes.Cylinder(0.32f, 0.5f, 12), Palette.LightNavy, at + new Vector3(-1.1f, 0.3f, -0.5f))
            .Prop(Shapes.Cylinder(0.33f, 0.12f, 12), Palette.Red, at + new Vector3(-1.1f, 0.14f, -0.5f));

    /// <summary>The red carpet, still rolled up across the way in, with its gold hems at the ends of the roll.</summary>
    private static void RolledCarpet(MeshBuilder mesh, Vector3 at)
    {
        var across = new Vector3(0f, 0f, 90f);
        mesh.Place(Shapes.Cylinder(0.45f, 2.4f, 16), Color.Hex(0xC22035), at + new Vector3(0f, 0.45f, 0f), across);
        foreach (var side in (float[])[-1f, 1f])
            mesh.Place(Shapes.Cylinder(0.47f, 0.12f, 16), Palette.Gold, at + new Vector3(side * 1.2f, 0.45f, 0f), across);
        // The first stretch of it, unrolled towards the camera.
        mesh.Place(Shapes.Box(new(1.7f, 0.02f, 2.6f)), Color.Hex(0xC22035), at + new Vector3(0f, 0.02f, -1.7f));
    }

    /// <summary>A yellow tower crane whose jib reaches over the block, its hook hanging above the path.</summary>
    private static void Crane(MeshBuilder mesh, Vector3 at)
    {
        const float height = 6.8f;
        var crane = Palette.Gold;
        mesh.Prop(Shapes.Box(new(1.6f, 0.4f, 1.6f)), Palette.LightNavy, at + new Vector3(0f, 0.2f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-0.4f, -0.4f), (0.4f, -0.4f), (-0.4f, 0.4f), (0.4f, 0.4f)])
            mesh.Prop(Shapes.Box(new(0.14f, height, 0.14f)), crane, at + new Vector3(x, height / 2f, z));
        for (var y = 0.9f; y < height; y += 1.2f)
            foreach (var z in (float[])[-0.4f, 0.4f])
                mesh.Prop(Shapes.Box(new(0.9f, 0.1f, 0.1f)), crane.Darker(0.1f), at + new Vector3(0f, y, z));
        mesh.Prop(Shapes.RoundedBox(new(1.1f, 0.9f, 1.1f), 0.1f), Color.White, at + new Vector3(0f, height + 0.45f, 0f))
            .Prop(Shapes.Box(new(9f, 0.35f, 0.5f)), crane, at + new Vector3(-3.2f, height + 1.1f, 0f))
            .Prop(Shapes.Box(new(1.2f, 0.9f, 0.9f)), Palette.LightNavy, at + new Vector3(2.2f, height + 0.8f, 0f))
            .Prop(Shapes.Cylinder(0.03f, 4.2f, 4), Palette.Ink, at + new Vector3(-6.4f, height - 1.1f, 0f))
            .Prop(Shapes.Box(new(0.4f, 0.3f, 0.3f)), Palette.Orange, at + new Vector3(-6.4f, height - 3.3f, 0f));
    }

    private static void Barrier(MeshBuilder mesh, Vector3 at)
    {
        mesh.Prop(Shapes.Box(new(0.12f, 1f, 0.12f)), Steel, at + new Vector3(-1.2f, 0.5f, 0f))
            .Prop(Shapes.Box(new(0.12f, 1f, 0.12f)), Steel, at + new Vector3(1.2f, 0.5f, 0f));
        for (var stripe = 0; stripe < 5; stripe++)
            mesh.Prop(Shapes.Box(new(0.55f, 0.35f, 0.1f)), stripe % 2 == 0 ? Palette.Orange : Color.White, at + new Vector3(-1.1f + stripe * 0.55f, 0.8f, 0f));
    }

    private static void Cone(MeshBuilder mesh, Vector3 at) =>
        mesh.Prop(Shapes.Box(new(0.7f, 0.08f, 0.7f)), Palette.Orange.Darker(0.2f), at + new Vector3(0f, 0.04f, 0f))
            .Prop(Shapes.Cylinder(0.3f, 0.9f, 10, 0.04f), Palette.Orange, at + new Vector3(0f, 0.5f, 0f))
            .Prop(Shapes.Cylinder(0.2f, 0.16f, 10, 0.16f), Color.White, at + new Vector3(0f, 0.55f, 0f));

    private static Mesh BuildStart()
    {
        var mesh = new MeshBuilder();
        StreetHoop(mesh, new(-5.6f, 0f, 21.5f));
        BallRack(mesh, new(4.9f, 0f, 17.5f));
        TeamBench(mesh, new(4.9f, 0f, 26.6f));
        return Sunlit(mesh);
    }

    private static Mesh BuildShoe()
    {
        var mesh = new MeshBuilder()
            .Prop(Shapes.RoundedBox(new(1.2f, 0.16f, 2.56f), 0.08f), Gray(0.62f), new(0f, 0.08f, 0f))
            .Prop(Shapes.RoundedBox(new(1.16f, 0.24f, 2.46f), 0.1f), Color.White, new(0f, 0.27f, 0.02f))
            .Prop(Shapes.RoundedBox(new(1.02f, 0.5f, 1.2f), 0.24f), Gray(0.93f), new(0f, 0.58f, -0.62f))
            .Prop(Shapes.RoundedBox(new(1.06f, 0.82f, 1.3f), 0.3f), Gray(0.93f), new(0f, 0.76f, 0.5f))
            .Prop(Shapes.Cylinder(0.33f, 0.06f, 14), Gray(0.32f), new(0f, 1.16f, 0.62f))
            .Prop(Shapes.RoundedBox(new(0.32f, 0.42f, 0.12f), 0.05f), Gray(0.7f), new(0f, 1.02f, 1.16f));
        // The tongue, leaning back from the toe box up to the collar, and the laces across it.
        mesh.Place(Shapes.RoundedBox(new(0.5f, 0.1f, 0.9f), 0.05f), Color.White, new(0f, 0.93f, -0.02f), new(-22f, 0f, 0f));
        for (var lace = 0; lace < 4; lace++)
            mesh.Prop(Shapes.Box(new(0.58f, 0.05f, 0.08f)), Gray(0.38f), new(0f, 0.84f + lace * 0.075f, -0.34f + lace * 0.19f));
        // A stripe on either side, rising from the toe to the heel.
        foreach (var side in (float[])[-1f, 1f])
            mesh.Place(Shapes.Box(new(0.04f, 0.14f, 1.5f)), Gray(0.72f), new(side * 0.53f, 0.6f, 0.12f), new(-9f, 0f, 0f));
        return mesh.Build();
    }

    /// <summary>A rack of practice balls on its steel frame.</summary>
    private static void BallRack(MeshBuilder mesh, Vector3 at)
    {
        foreach (var x in (float[])[-1.35f, 1.35f])
        {
            mesh.Prop(Shapes.Box(new(0.08f, 0.62f, 0.08f)), Steel, at + new Vector3(x, 0.31f, -0.22f))
                .Prop(Shapes.Box(new(0.08f, 0.62f, 0.08f)), Steel, at + new Vector3(x, 0.31f, 0.22f));
        }
        foreach (var z in (float[])[-0.2f, 0.2f])
            mesh.Prop(Shapes.Box(new(2.8f, 0.07f, 0.07f)), Steel, at + new Vector3(0f, 0.34f, z));
        for (var ball = 0; ball < 4; ball++)
        {
            var center = at + new Vector3(-0.98f + ball * 0.65f, 0.64f, 0f);
            mesh.Prop(Shapes.Sphere(0.3f, 12), Palette.Orange, center)
                .Place(Shapes.Torus(0.3f, 0.018f, 14, 3), Palette.Ink, center, new(0f, 0f, 90f))
                .Place(Shapes.Torus(0.3f, 0.018f, 14, 3), Palette.Ink, center, new(90f, 0f, 0f));
        }
    }

    /// <summary>The team's bench where the map begins: a slatted seat and back on navy legs, a towel and two bottles on it.</summary>
    private static void TeamBench(MeshBuilder mesh, Vector3 at)
    {
        var (navy, seat) = (Color.Hex(0x2B4699), Color.Hex(0x3A5BC0));
        foreach (var x in (float[])[-1.35f, 0f, 1.35f])
        {
            mesh.Prop(Shapes.Box(new(0.12f, 0.42f, 0.7f)), navy.Darker(0.2f), at + new Vector3(x, 0.21f, -0.05f))
                .Prop(Shapes.Box(new(0.12f, 0.9f, 0.12f)), navy.Darker(0.2f), at + new Vector3(x, 0.7f, 0.32f));
        }
        for (var slat = 0; slat < 3; slat++)
            mesh.Prop(Shapes.RoundedBox(new(3f, 0.09f, 0.24f), 0.04f), seat, at + new Vector3(0f, 0.47f, -0.3f + slat * 0.27f));
        for (var slat = 0; slat < 2; slat++)
            mesh.Prop(Shapes.RoundedBox(new(3f, 0.22f, 0.08f), 0.04f), seat.Darker(0.08f), at + new Vector3(0f, 0.82f + slat * 0.3f, 0.38f));
        mesh.Prop(Shapes.RoundedBox(new(0.55f, 0.08f, 0.45f), 0.04f), Color.White, at + new Vector3(-0.7f, 0.56f, -0.05f));
        foreach (var x in (float[])[0.75f, 0.98f])
        {
            mesh.Prop(Shapes.Cylinder(0.09f, 0.34f, 10), Palette.Orange, at + new Vector3(x, 0.69f, -0.12f))
                .Prop(Shapes.Cylinder(0.05f, 0.07f, 8), Color.White, at + new Vector3(x, 0.89f, -0.12f));
        }
    }
}
