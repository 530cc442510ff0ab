/*
 * Builds the training hall around the court as separate meshes for the building, its signs, the
 * sunlight on the floor and the windows' reflection. Windows lists where each window goes, and the
 * hall, the glow and the sun patches all read it, so a change there moves the three together.
 * CourtSide.At turns a place along a wall into a point in the room, and smaller distances than
 * Wall lie nearer the court. The sizes and colours held in static fields must stay above the
 * meshes, whose initialisers read them.
 */
using static Scenery;

/// <summary>The training hall: plastered walls, tall windows on a park, and a timber roof.</summary>
public static class GymMeshes
{
    /// <summary>How far the walls stand outside the court's lines: far enough for the camera to stay in the room.</summary>
    public const float Wall = 12f;

    private const float Eaves = 19f;
    private const float Sill = 8.6f;
    /// <summary>
    /// The grid for the whole hall: windows sit at whole multiples, while wall posts, roof beams
    /// and banners sit at the halves between them.
    /// </summary>
    private const float WindowPitch = 9f;

    private static readonly Vector2 WindowSize = new(5.6f, 7.4f);
    private static readonly Color Plaster = Color.Hex(0xFFF3DC);
    private static readonly Color Brick = Color.Hex(0xB9684E);
    private static readonly Color Timber = Color.Hex(0xDDA05E);
    private static readonly Color Sunlight = Color.Hex(0xFFF0C8);

    public static Mesh Hall { get; } = BuildHall();

    /// <summary>Shows <see cref="BannerPicture"/>.</summary>
    public static Mesh Signs { get; } = BuildSigns();

    public static Mesh SunPatches { get; } = BuildSunPatches();

    /// <summary>The windows as the varnish mirrors them.</summary>
    public static Mesh WindowGlow { get; } = BuildWindowGlow();

    // The middle of each end wall is kept for the badge.
    private static IEnumerable<(CourtSide Side, float Right)> Windows => CourtPlan.Sides
        .SelectMany(side => side.IsEnd ? [-2, -1, 1, 2] : Enumerable.Range(-3, 7), (side, slot) => (side, slot * WindowPitch));

    private static Mesh BuildHall()
    {
        var mesh = new MeshBuilder();
        // The seed comes from the window's place, for example 63 for -27 on the side at 90
        // degrees, so its view is the same in every run. The 0.1 brings the window in front of the
        // wall.
        foreach (var (side, right) in Windows)
            mesh.Place(Window(seed: (int)(right + side.Yaw)), Color.White, side.At(right, Sill, Wall - 0.1f), new(0f, side.Yaw, 0f));
        AddRoof(mesh);
        foreach (var side in CourtPlan.Sides)
            AddWall(mesh, side);
        return mesh.Build();
    }

    private static void AddWall(MeshBuilder mesh, CourtSide side)
    {
        const float brickTop = 7.4f, course = brickTop / 12f, brickLength = 1.7f;
        // Goes past the court's line by the wall's distance, so that neighbouring walls meet in
        // the corners.
        var half = side.Length / 2f + Wall;
        var shade = side.IsEnd ? Color.White : Color.Hex(0xF5EBE4);
        // A fixed seed gives the same bricks in every run.
        var random = new Random(5);

        // Posts stand at 4.5, 13.5 and so on to both sides of the middle, between the windows.
        for (var right = WindowPitch / 2f; right < half; right += WindowPitch)
        {
            mesh.Prop(Shapes.Box(new(0.8f, Eaves, 0.7f)), Timber, side.At(right, Eaves / 2f, Wall), side.Yaw);
            mesh.Prop(Shapes.Box(new(0.8f, Eaves, 0.7f)), Timber, side.At(-right, Eaves / 2f, Wall), side.Yaw);
        }

        mesh.Prop(Shapes.Box(new(2f * half, 0.4f, 0.5f)), Gray(1.1f), side.At(0f, brickTop, Wall), side.Yaw);

        // A scatter of odd bricks says "brick" without a texture.
        for (var i = 0; i < 4f * half; i++)
        {
            // Rows 3 to 11, as the upper bound is left out. The lowest three courses stay plain.
            var row = random.Next(3, 12);
            // Odd rows shift by half a brick, as in a real bond. The count is one less than fits,
            // so that the shift cannot push a brick past the corner: with half = 40, 47 fit, and
            // the furthest ends at 79.05 of 80.
            var right = (random.Next((int)(2f * half / brickLength) - 1) + 0.5f + row % 2 / 2f) * brickLength - half;
            var tone = Brick * shade * Gray(0.78f + 0.02f * row + (i % 2 == 0 ? 0.06f : -0.05f));
            // Each brick is a little smaller than its cell, which leaves a joint, and 0.04 in
            // front of the wall.
            mesh.Panel(side.At(right, (row + 0.5f) * course, Wall - 0.04f), side.Yaw, new(brickLength - 0.1f, course - 0.08f), tone);
        }

        Band(0f, brickTop, Brick.Darker(0.22f), Brick);
        Band(brickTop, Eaves, Plaster, Color.Hex(0xEBCFA8));

        void Band(float from, float to, Color bottom, Color top) => mesh.Gradient(
            side.At(-half, from, Wall), side.At(-half, to, Wall), side.At(half, to, Wall), side.At(half, from, Wall),
                bottom * shade, top * shade);
    }

    // Its origin is the middle of the sill.
    private static MeshBuilder Window(int seed)
    {
        var (half, height) = (WindowSize.X / 2f, WindowSize.Y);
        // The order of the draws is part of the look: one more call in between would change every
        // tree or cloud after it.
        var random = new Random(seed);
        var window = new MeshBuilder();
        // Four bars each way at -1, -1/3, 1/3 and 1 of the half size make nine panes, the same
        // nine that BuildSunPatches lays on the floor. The outer bars are thicker, as the frame.
        for (var bar = 0; bar <= 3; bar++)
        {
            var thickness = bar is 0 or 3 ? 0.34f : 0.14f;
            window.Prop(Shapes.Box(new(thickness, height, 0.3f)), Gray(1.12f), new(half * (bar / 1.5f - 1f), height / 2f, -0.15f));
            window.Prop(Shapes.Box(new(WindowSize.X + 0.34f, thickness, 0.32f)), Gray(1.12f), new(0f, height * bar / 3f, -0.15f));
        }

        for (var tree = 0; tree < 4; tree++)
        {
            // Radii of 0.9 to 1.3 are taken off the half width below, so the outer trees end at
            // the frame. Each tree stands 0.02 nearer the room than the last, because overlapping
            // shapes in one plane would flicker.
            var radius = 0.9f + 0.4f * random.NextSingle();
            var green = Color.Lerp(Color.Hex(0x6DBE6A), Color.Hex(0xA5DB86), random.NextSingle());
            window.Place(Dome, green, new((half - radius) * (tree / 1.5f - 1f), 0f, -0.03f - 0.02f * tree),
                scale: new(radius, radius * (1f + random.NextSingle()), 1f));
        }

        // The ranges keep the cloud inside the frame: its top reaches 6.7 of 7.4 at most, and its
        // sides 2.45 of 2.8.
        var cloud = new Vector3(2f * random.NextSingle() - 1f, 3.4f + 2.4f * random.NextSingle(), -0.03f);
        foreach (var (x, radius) in ((float, float)[])[(-0.8f, 0.55f), (0f, 0.9f), (0.85f, 0.6f)])
            window.Place(Dome, Color.White, cloud + Vector3.Right * x, scale: new(radius));
        // The sky lies at depth 0, behind everything else, since negative depths point into the
        // room.
        return window.Gradient(new(-half, 0f, 0f), new(-half, height, 0f), new(half, height, 0f), new(half, 0f, 0f),
            Color.Hex(0xE2F6FF), Color.Hex(0x7CC8FA));
    }

    // Half a unit disc that stands on its straight edge.
    private static MeshBuilder Dome => new MeshBuilder().Grid(8, 1, (column, row) =>
        new(new Vector3(-MathF.Cos(MathF.PI * column / 8f), MathF.Sin(MathF.PI * column / 8f), 0f) * row));

    private static void AddRoof(MeshBuilder mesh)
    {
        var size = 2f * new Vector3(CourtMeasures.HalfWidth + Wall, 0.5f, CourtMeasures.HalfLength + Wall);
        // Starts at -31.5, so the beams meet the posts of the long walls.
        for (var z = -3.5f * WindowPitch; z < size.Z / 2f; z += WindowPitch)
        {
            mesh.Prop(Shapes.Box(new(size.X, 1.3f, 0.8f)), Timber, new(0f, Eaves - 0.65f, z));
            // Lamps hang just under the beams: the beams end 1.3 below the eaves, and the lamps
            // begin at 1.325.
            foreach (var x in (float[])[-13f, 0f, 13f])
                mesh.Place(Shapes.Box(new(5f, 0.25f, 1.2f)), Color.Hex(0xFFFDF2), new(x, Eaves - 1.45f, z));
        }

        for (var x = -20f; x <= 20f; x += 5f)
            mesh.Prop(Shapes.Box(new(0.35f, 0.5f, size.Z)), Timber, new(x, Eaves - 0.25f, 0f));
        // The tile faces upwards by itself, so it is turned over to be seen from below.
        mesh.Place(Shapes.Tile, Color.Hex(0xF5E2C0), Vector3.Up * Eaves, new(0f, 0f, 180f), size);
    }

    private static Mesh BuildSigns()
    {
        var mesh = new MeshBuilder();
        foreach (var side in CourtPlan.Sides)
        {
            // The badge and the ribbon below it are 7.2 wide and fit the slot that Windows leaves
            // free.
            if (side.IsEnd)
                mesh.Sign(side.At(0f, 12.6f, Wall - 0.2f), side.Yaw, new(7.2f, 4.05f), BannerPicture.Screen)
                    .Sign(side.At(0f, 9.8f, Wall - 0.2f), side.Yaw, new(7.2f, 0.9f), BannerPicture.Ribbon(1));
            // Index numbers the slots afresh on each side, so an end shows designs 0 and 1 and a
            // long side 0 to 5. Half slots hang the banners in front of the posts.
            foreach (var (design, slot) in (side.IsEnd ? (float[])[-1.5f, 1.5f] : [-2.5f, -1.5f, -0.5f, 0.5f, 1.5f, 2.5f]).Index())
                mesh.Banner(side.At(slot * WindowPitch, 14.5f, Wall - 0.5f), side.Yaw, 2.1f, design);
        }

        return mesh.Build();
    }

    private static Mesh BuildWindowGlow()
    {
        var mesh = new MeshBuilder();
        // Stretched to 8.4 by 17.76 for a blurred look. The width stays below the pitch of 9, so
        // neighbouring glows do not overlap and add up.
        var (size, daylight) = (WindowSize * new Vector2(1.5f, 2.4f), Color.Hex(0xCFE6FF) with { A = 0.22f });
        foreach (var (side, right) in Windows)
            mesh.Panel(side.At(right, Sill + WindowSize.Y / 2f, Wall), side.Yaw, size, daylight);
        return mesh.Build();
    }

    // The sun comes in through the left wall and lays each window's panes on the floor.
    private static Mesh BuildSunPatches()
    {
        var mesh = new MeshBuilder();
        var travel = Quaternion.Euler(42f, 62f, 0f) * Vector3.Forward;
        foreach (var (side, right) in Windows.Where(window => window.Side == CourtPlan.Sides[3]))
        {
            for (var pane = 0; pane < 9; pane++)
            {
                // The remainder gives the column and the whole division the row, from the lower
                // left. Pane 5 is the right column of the middle row, centred 3.7 above the sill.
                var center = new Vector2(right, Sill) + new Vector2(pane % 3 - 1f, pane / 3 + 0.5f) * WindowSize / 3f;
                mesh.Panel(side.At(center.X, center.Y, Wall), side.Yaw, WindowSize / 3f - new Vector2(0.2f),
                    Sunlight with { A = 0.1f });
            }
        }

        // The panes are first built upright in the wall, and then each corner slides along the
        // sunlight to the floor, which slants the patches as real light would.
        return mesh.Edit(vertex => vertex with { Position = OnFloor(vertex.Position) }).Build();

        // Moves the point until its height is 0.01, just above the lines. This needs light that
        // falls, so travel.Y must be negative. From a height of 12.3 the point drops 12.29 and
        // drifts about 13.6 sideways.
        Vector3 OnFloor(Vector3 point) => point + travel * (point.Y - 0.01f) / -travel.Y;
    }
}
