using static Scenery;

/// <summary>
/// The models of the map's blocks. Colours that a season changes are left white and take the colour of the renderer's
/// material; the rest are painted in, with light from above.
/// </summary>
public static partial class DioramaMeshes
{
    private const float Depth = 2.6f;

    private static readonly Color Bark = Color.Hex(0x8A5A36);
    private static readonly Color Leaf = Color.Hex(0x2FA84F);
    private static readonly Color Pine = Color.Hex(0x1E7A4A);
    private static readonly Color Steel = Color.Hex(0x4A5470);
    private static readonly Color Lamp = Color.Hex(0xFFF1B8);
    private static readonly Color Grass = Color.Hex(0x5CC443);
    private static readonly Color Earth = Color.Hex(0xA8703F);
    private static readonly Color Timber = Color.Hex(0xC98A4E);
    private static readonly Color Carpet = Color.Hex(0xC22035);

    // The landscapes' block edges; set before the meshes below, which are built as the class starts.
    private static readonly Edge StreetEdge = new(Grass, Earth);
    private static readonly Edge DuneEdge = new(Color.Hex(0xFBE3A6), Color.Hex(0xD9A35A), 0.26f, 0.13f);
    private static readonly Edge SeaEdge = new(Color.Hex(0x2EC4E8), Color.Hex(0x2A8FD0), 0.06f, 0.03f);
    private static readonly Edge SnowEdge = new(Gray(1.05f), Color.Hex(0x7FB8EC), 0.45f, 0.3f);
    private static readonly Edge GalaEdge = new(Palette.Gold, Color.Hex(0x5A1E6E), 0.22f, 0.08f);

    /// <summary>Where the light of the maps comes from: high, from the left and from the camera's side.</summary>
    private static readonly Vector3 ToSun = new Vector3(-0.35f, 0.85f, -0.4f).Normalized;

    // The spots that the season's own scenery takes, left and right of the path, named by side and how far along the block
    // they stand: the four "Big" ones for its big things, the rest for its small ones.
    private static readonly Vector3 BigLeftNear = new(-6.4f, 0f, 6f), BigRightNear = new(6.4f, 0f, 11f);
    private static readonly Vector3 BigLeftFar = new(-6.4f, 0f, 17.8f), BigRightFar = new(6.4f, 0f, 28.4f);
    private static readonly Vector3 SmallLeftNear = new(-6.8f, 0f, 1.4f), SmallRightNear = new(6.5f, 0f, 3f);
    private static readonly Vector3 SmallLeftMiddle = new(-6.7f, 0f, 20.6f), SmallLeftFar = new(-6.2f, 0f, 24.4f);

    /// <summary>Something that stands on a block, built at its foot.</summary>
    private delegate void Piece(MeshBuilder mesh, Vector3 at);

    /// <summary>The block's slab, white on top and shaded down its sides, with the path's two ends.</summary>
    public static Mesh Ground { get; } = BuildGround();

    /// <summary>The ground of the blocks that open and close a map.</summary>
    public static Mesh Court { get; } = BuildCourt();

    /// <summary>The boards of the court where a map begins, laid over its painted wood.</summary>
    public static Mesh CourtFloor { get; } = new MeshBuilder().Place(Shapes.Tile, Color.White, new(0f, 0.062f, CourtMiddle), scale: new Vector3(12f, 1f, 15f)).Build();

    /// <summary>Where the court of the block that opens a map lies along it, from its near edge.</summary>
    private const float CourtMiddle = 21.5f;

    /// <summary>Two posts that end behind the plate, which is interface.</summary>
    public static Mesh PlatePosts { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(PlatePostRadius, PlatePost, 8), Steel, new(-PlatePostsApart, PlatePost / 2f, 0f))
        .Prop(Shapes.Cylinder(PlatePostRadius, PlatePost, 8), Steel, new(PlatePostsApart, PlatePost / 2f, 0f))
        .Build();

    private const float PlatePost = 1.8f, PlatePostRadius = 0.12f, PlatePostsApart = 2.2f;

    /// <summary>How tall the stick of a fan's foam hand or mitten is.</summary>
    private const float StickHeight = 1.1f, StickRadius = 0.09f;

    /// <summary>Where a photo's board hangs on its post.</summary>
    public const float PhotoHeight = 1.65f;

    /// <summary>The photo itself, around the middle of its board; its picture comes with the season's look.</summary>
    public static Mesh PhotoBoard { get; } =
        new MeshBuilder().Place(Shapes.Card, Color.White, new(0f, 0f, -0.07f), scale: new Vector3(PhotoWidth, PhotoTall, 1f)).Build();

    /// <summary>The frame around a photo.</summary>
    public static Mesh PhotoFrame { get; } =
        new MeshBuilder().Prop(Shapes.RoundedBox(new(PhotoFrameWidth, PhotoFrameTall, 0.12f), 0.05f), Gray(0.97f), Vector3.Zero).Build();

    public static Mesh PhotoPosts { get; } = new MeshBuilder().Prop(Shapes.Cylinder(0.08f, PhotoPost, 6), Steel, new(0f, PhotoPost / 2f, 0.05f)).Build();

    private const float PhotoWidth = 1.8f, PhotoTall = 1.2f, PhotoFrameWidth = 2.05f, PhotoFrameTall = 1.45f, PhotoPost = 1.1f;

    private const float FlagPoleHeight = 3.6f, FlagPoleKnob = 3.65f;

    public static Mesh FlagPole { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(0.07f, FlagPoleHeight, 8), Gray(0.85f), new(0f, FlagPoleHeight / 2f, 0f))
        .Prop(Shapes.Sphere(0.14f, 8), Palette.Gold, new(0f, FlagPoleKnob, 0f))
        .Build();

    private const int FlagFolds = 6;

    public static Mesh Flag { get; } = new MeshBuilder()
        .Grid(FlagFolds, 1, (column, row) =>
        {
            const float length = 1.5f, top = 3.4f, height = 0.95f, wave = 0.12f, waves = 5f;
            var across = column / (float)FlagFolds;
            return new(new(across * length, top - row * height, wave * MathF.Sin(across * waves)), Vector3.Back, new(across, row), Gray(column % 2 == 0 ? 1f : 0.85f));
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
        const int folded = 3;
        const float cuff = 1.12f, palm = 1.6f, palmWidth = 0.8f, raised = 2.3f, thumb = 1.66f, thumbTilt = -28f, finger = 0.18f, knuckles = 1.98f;
        var mesh = new MeshBuilder()
            .Prop(Shapes.Cylinder(StickRadius, StickHeight, 8), Steel, new(0f, StickHeight / 2f, 0f))
            .Prop(Shapes.RoundedBox(new(0.66f, 0.3f, 0.36f), 0.1f), Gray(0.78f), new(0f, cuff, 0f))
            .Prop(Shapes.RoundedBox(new(palmWidth, 0.78f, 0.32f), 0.15f), Color.White, new(0f, palm, 0f))
            .Prop(Shapes.RoundedBox(new(0.26f, 0.8f, 0.26f), 0.12f), Color.White, new(-0.22f, raised, 0f))
            .Place(Shapes.RoundedBox(new(0.24f, 0.44f, 0.24f), 0.1f), Gray(0.95f), new(0.47f, thumb, 0.04f), new(0f, 0f, thumbTilt));
        for (var i = 0; i < folded; i++)
            mesh.Prop(Shapes.RoundedBox(new(finger, 0.24f, 0.3f), 0.08f), Gray(0.92f), new(-0.02f + i * finger, knuckles, 0.08f));
        return mesh.Build();
    }

    public static Mesh Mitten { get; } = new MeshBuilder()
        .Prop(Shapes.Cylinder(StickRadius, StickHeight, 8), Steel, new(0f, StickHeight / 2f, 0f))
        .Prop(Shapes.RoundedBox(new(0.85f, 1.2f, 0.35f), 0.3f), Color.White, new(0f, MittenHand, 0f))
        .Prop(Shapes.RoundedBox(new(0.3f, 0.55f, 0.3f), 0.13f), Color.White, new(MittenThumbOut, MittenThumb, 0f))
        .Prop(Shapes.Box(new(0.9f, 0.2f, 0.4f)), Gray(0.9f), new(0f, MittenCuff, 0f))
        .Build();

    private const float MittenHand = 1.7f, MittenThumb = 1.55f, MittenThumbOut = 0.5f, MittenCuff = 1.15f;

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

    /// <summary>Builds the pieces of a block's plan where it puts them, in its order.</summary>
    private static void Lay(MeshBuilder mesh, ReadOnlySpan<(Piece What, Vector3 At)> plan)
    {
        foreach (var (what, at) in plan)
            what(mesh, at);
    }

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
        const float onto = 0.3f, width = 1.5f, plank = 1.6f, plankStep = 0.4f, rails = 0.85f, post = 0.7f;
        var (from, to) = (SeasonSlots.Length - SeasonSlots.Gap / 2f - onto, SeasonSlots.Length + SeasonSlots.Gap / 2f + onto);
        mesh.Prop(Shapes.Box(new(width, 0.3f, to - from)), deck, new(0f, -0.17f, (from + to) / 2f));
        for (var z = from + 0.2f; z < to; z += plankStep)
            mesh.Prop(Shapes.Box(new(plank, 0.06f, 0.08f)), deck.Darker(0.2f), new(0f, -0.02f, z));
        foreach (var x in (float[])[-rails, rails])
        {
            foreach (var z in (float[])[from + 0.15f, to - 0.15f])
                mesh.Prop(Shapes.Cylinder(0.09f, post, 8), rail, new(x, 0.2f, z));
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
        const float middle = CourtMiddle, width = 12f, length = 15f, circle = 1.8f, line = 0.12f;
        var mesh = new MeshBuilder()
            .Prop(Shapes.RoundedBox(new(2f * SeasonSlots.HalfWidth, Depth, SeasonSlots.Length - SeasonSlots.Gap), 0.45f), Color.Hex(0xE3D5BD),
                new(0f, -Depth / 2f, SeasonSlots.Length / 2f))
            .Prop(Shapes.Box(new(12.4f, 0.04f, 15.4f)), Color.White, new(0f, 0.02f, middle))
            .Prop(Shapes.Box(new(width, 0.06f, length)), Color.Hex(0xD99A5B), new(0f, 0.03f, middle))
            .Prop(Shapes.Box(new(width, 0.07f, line)), Color.White, new(0f, 0.04f, middle));
        mesh.Place(Shapes.Torus(circle, line, 32, 4), Color.White, new(0f, 0.05f, middle), scale: new Vector3(1f, 0.3f, 1f));
        mesh.Prop(Shapes.Box(new(0.9f, 0.09f, SeasonSlots.Length + 0.3f - middle)), Gray(1.15f), new(0f, 0.05f, (middle + SeasonSlots.Length + 0.3f) / 2f));
        Border(mesh, StreetEdge);
        Bridge(mesh, Timber, Color.White);
        return Sunlit(mesh);
    }

    private static Mesh BuildStart()
    {
        var mesh = new MeshBuilder();
        Lay(mesh,
        [
            (StreetHoop, new(-5.6f, 0f, CourtMiddle)),
            (BallRack, new(4.9f, 0f, 17.5f)),
            (TeamBench, new(4.9f, 0f, 26.6f)),
        ]);
        return Sunlit(mesh);
    }

    private static Mesh BuildShoe()
    {
        const int laces = 4;
        const float width = 1.2f, length = 2.56f, outsole = 0.16f, midsole = 0.27f, toeBox = 0.58f, back = 0.76f, collar = 1.16f, heelTab = 1.02f;
        const float tongue = 0.93f, tongueLean = -22f, firstLace = 0.84f, laceRise = 0.075f, laceStep = 0.19f, stripes = 0.53f;
        var mesh = new MeshBuilder()
            .Prop(Shapes.RoundedBox(new(width, outsole, length), 0.08f), Gray(0.62f), new(0f, outsole / 2f, 0f))
            .Prop(Shapes.RoundedBox(new(1.16f, 0.24f, 2.46f), 0.1f), Color.White, new(0f, midsole, 0.02f))
            .Prop(Shapes.RoundedBox(new(1.02f, 0.5f, 1.2f), 0.24f), Gray(0.93f), new(0f, toeBox, -0.62f))
            .Prop(Shapes.RoundedBox(new(1.06f, 0.82f, 1.3f), 0.3f), Gray(0.93f), new(0f, back, 0.5f))
            .Prop(Shapes.Cylinder(0.33f, 0.06f, 14), Gray(0.32f), new(0f, collar, 0.62f))
            .Prop(Shapes.RoundedBox(new(0.32f, 0.42f, 0.12f), 0.05f), Gray(0.7f), new(0f, heelTab, 1.16f));
        // The tongue, leaning back from the toe box up to the collar, and the laces across it.
        mesh.Place(Shapes.RoundedBox(new(0.5f, 0.1f, 0.9f), 0.05f), Color.White, new(0f, tongue, -0.02f), new(tongueLean, 0f, 0f));
        for (var lace = 0; lace < laces; lace++)
            mesh.Prop(Shapes.Box(new(0.58f, 0.05f, 0.08f)), Gray(0.38f), new(0f, firstLace + lace * laceRise, -0.34f + lace * laceStep));
        // A stripe on either side, rising from the toe to the heel.
        foreach (var side in (float[])[-1f, 1f])
            mesh.Place(Shapes.Box(new(0.04f, 0.14f, 1.5f)), Gray(0.72f), new(side * stripes, 0.6f, 0.12f), new(-9f, 0f, 0f));
        return mesh.Build();
    }

    /// <summary>A rack of practice balls on its steel frame.</summary>
    private static void BallRack(MeshBuilder mesh, Vector3 at)
    {
        const int balls = 4;
        const float ends = 1.35f, legs = 0.22f, leg = 0.62f, length = 2.8f, rails = 0.2f, rail = 0.34f;
        const float legThick = 0.08f, railThick = 0.07f, ball = 0.3f, seam = 0.018f, first = -0.98f, apart = 0.65f;
        const float resting = 0.64f;
        foreach (var x in (float[])[-ends, ends])
        {
            mesh.Prop(Shapes.Box(new(legThick, leg, legThick)), Steel, at + new Vector3(x, leg / 2f, -legs))
                .Prop(Shapes.Box(new(legThick, leg, legThick)), Steel, at + new Vector3(x, leg / 2f, legs));
        }
        foreach (var z in (float[])[-rails, rails])
            mesh.Prop(Shapes.Box(new(length, railThick, railThick)), Steel, at + new Vector3(0f, rail, z));
        for (var i = 0; i < balls; i++)
        {
            var center = at + new Vector3(first + i * apart, resting, 0f);
            mesh.Prop(Shapes.Sphere(ball, 12), Palette.Orange, center)
                .Place(Shapes.Torus(ball, seam, 14, 3), Palette.Ink, center, new(0f, 0f, 90f))
                .Place(Shapes.Torus(ball, seam, 14, 3), Palette.Ink, center, new(90f, 0f, 0f));
        }
    }

    /// <summary>The team's bench where the map begins: a slatted seat and back on navy legs, a towel and two bottles on it.</summary>
    private static void TeamBench(MeshBuilder mesh, Vector3 at)
    {
        const int seatSlats = 3, backSlats = 2;
        const float ends = 1.35f, leg = 0.42f, legThick = 0.12f, legDeep = 0.7f, legAlong = -0.05f, backPost = 0.9f;
        const float backPostMiddle = 0.7f, backPostAlong = 0.32f, frameDarker = 0.2f, length = 3f, seatHeight = 0.47f;
        const float firstSlat = -0.3f, slatStep = 0.27f, back = 0.82f, backStep = 0.3f, backAlong = 0.38f, backDarker = 0.08f;
        const float towelOut = -0.7f, towel = 0.56f, towelAlong = -0.05f, bottle = 0.69f, bottleRadius = 0.09f;
        const float bottleTall = 0.34f, bottlesAlong = -0.12f, cap = 0.89f, capRadius = 0.05f, capTall = 0.07f;
        var (navy, seat) = (Color.Hex(0x2B4699), Color.Hex(0x3A5BC0));
        var (slatSize, backSlatSize) = (new Vector3(length, 0.09f, 0.24f), new Vector3(length, 0.22f, 0.08f));
        var towelSize = new Vector3(0.55f, 0.08f, 0.45f);
        foreach (var x in (float[])[-ends, 0f, ends])
        {
            mesh.Prop(Shapes.Box(new(legThick, leg, legDeep)), navy.Darker(frameDarker), at + new Vector3(x, leg / 2f, legAlong))
                .Prop(Shapes.Box(new(legThick, backPost, legThick)), navy.Darker(frameDarker),
                    at + new Vector3(x, backPostMiddle, backPostAlong));
        }
        for (var slat = 0; slat < seatSlats; slat++)
            mesh.Prop(Shapes.RoundedBox(slatSize, 0.04f), seat, at + new Vector3(0f, seatHeight, firstSlat + slat * slatStep));
        for (var slat = 0; slat < backSlats; slat++)
            mesh.Prop(Shapes.RoundedBox(backSlatSize, 0.04f), seat.Darker(backDarker),
                at + new Vector3(0f, back + slat * backStep, backAlong));
        mesh.Prop(Shapes.RoundedBox(towelSize, 0.04f), Color.White, at + new Vector3(towelOut, towel, towelAlong));
        foreach (var x in (float[])[0.75f, 0.98f])
        {
            mesh.Prop(Shapes.Cylinder(bottleRadius, bottleTall, 10), Palette.Orange, at + new Vector3(x, bottle, bottlesAlong))
                .Prop(Shapes.Cylinder(capRadius, capTall, 8), Color.White, at + new Vector3(x, cap, bottlesAlong));
        }
    }
}
