// The gala's block: a red carpet with its hems, spotlights, stars in the floor and trophies.
public static partial class DioramaMeshes
{
    private static Mesh BuildGala()
    {
        var mesh = new MeshBuilder();
        Border(mesh, GalaEdge);
        Bridge(mesh, Carpet, Palette.Gold);
        Lay(mesh,
        [
            (Spotlight, BigLeftNear),
            (Spotlight, BigRightNear),
            (Spotlight, BigLeftFar),
            (Spotlight, BigRightFar),
            (Trophy, SmallLeftMiddle),
            (GoldPost, SmallRightNear),
            (GoldPost, SmallLeftFar),
            (GoldPost, SmallLeftNear),
        ]);
        RedCarpet(mesh);
        // Gold stars set in the floor, on the far side of each bend from the path.
        foreach (var at in (float[])[1f, 3f, 6f, 8f])
        {
            var bend = SeasonSlots.Path(at);
            FloorStar(mesh, new(bend.X - MathF.Sign(bend.X) * 4.6f, 0.025f, bend.Z), 0.75f);
        }

        return Sunlit(mesh);
    }

    /// <summary>A red carpet under the whole path, with its gold hems.</summary>
    private static void RedCarpet(MeshBuilder mesh)
    {
        const float step = 0.25f, half = 0.85f, hem = 1.02f;
        for (var at = -0.5f; at < 9.5f; at += step)
        {
            var (a, b) = (SeasonSlots.Path(at), SeasonSlots.Path(at + step));
            var along = (b - a).Normalized;
            var side = new Vector3(along.Z, 0f, -along.X);
            var lift = new Vector3(0f, 0.02f, 0f);
            mesh.Face(a - side * half + lift, b - side * half + lift, b + side * half + lift, a + side * half + lift, Carpet);
            foreach (var edge in (float[])[-1f, 1f])
            {
                var (inner, outer) = (side * (edge * half), side * (edge * hem));
                var (from, to) = edge < 0f ? (outer, inner) : (inner, outer);
                mesh.Face(a + from + lift, b + from + lift, b + to + lift, a + to + lift, Palette.Gold);
            }
        }
    }

    /// <summary>A short gold post with a ball on top, as the ropes of a gala stand on.</summary>
    private static void GoldPost(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.12f, post = 1.2f;
        mesh.Prop(Shapes.Cylinder(0.3f, foot, 10), Palette.Gold, at + new Vector3(0f, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(0.12f, post, 8), Palette.Gold, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Sphere(0.2f, 10), Palette.Gold.Lighter(0.3f), at + new Vector3(0f, 1.25f, 0f));
    }

    private static void Spotlight(MeshBuilder mesh, Vector3 at)
    {
        const float stand = 0.35f, yoke = 0.75f, lamp = 1.1f, lens = 1.56f, tiltDegrees = 35f;
        var toPath = at.X < 0f ? 1f : -1f;
        var tilt = new Vector3(0f, 0f, -tiltDegrees * toPath);
        mesh.Prop(Shapes.Cylinder(0.5f, stand, 12), Palette.Navy, at + new Vector3(0f, 0.18f, 0f))
            .Prop(Shapes.Box(new(0.12f, 0.9f, 0.7f)), Palette.Gold, at + new Vector3(0f, yoke, 0f))
            .Place(Shapes.Cylinder(0.42f, lamp, 14, 0.6f), Palette.LightNavy, at + new Vector3(0f, lamp, 0f), tilt)
            .Place(Shapes.Cylinder(0.58f, 0.06f, 14), Lamp, at + new Vector3(0.32f * toPath, lens, 0f), tilt)
            .Place(Shapes.Torus(0.6f, 0.1f, 14, 6), Palette.Gold, at + new Vector3(0.3f * toPath, 1.53f, 0f), tilt);
    }

    /// <summary>A five-pointed star laid flat on the floor, on a round plate of its own.</summary>
    private static void FloorStar(MeshBuilder mesh, Vector3 at, float radius)
    {
        const int points = 5;
        const float inner = 0.42f, raised = 0.012f;
        mesh.Place(Shapes.Cylinder(radius * 1.25f, 0.01f, 24), Color.Hex(0xE0457B), at);
        Vector3 Point(int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (2 * points) + MathF.PI / 2f);
            var reach = i % 2 == 0 ? radius : radius * inner;
            return at + new Vector3(cos * reach, raised, sin * reach);
        }

        var middle = at + new Vector3(0f, raised, 0f);
        for (var i = 0; i < 2 * points; i++)
            mesh.Face(Point(i), middle, middle, Point(i + 1), Palette.Gold);
    }

    private static void Trophy(MeshBuilder mesh, Vector3 at)
    {
        const float cup = 1.9f, handles = 1.95f, handleOut = 0.55f;
        Plinth(mesh, at);
        mesh.Prop(Shapes.Cylinder(0.4f, 0.25f, 14, 0.3f), Palette.Gold, at + new Vector3(0f, 0.82f, 0f))
            .Prop(Shapes.Cylinder(0.12f, 0.6f, 10), Palette.Gold, at + new Vector3(0f, 1.2f, 0f))
            .Prop(Shapes.Cylinder(0.28f, 0.8f, 14, 0.62f), Palette.Gold.Lighter(0.15f), at + new Vector3(0f, cup, 0f))
            .Place(Shapes.Torus(0.3f, 0.08f, 12, 6), Palette.Gold, at + new Vector3(-handleOut, handles, 0f), new(90f, 0f, 0f))
            .Place(Shapes.Torus(0.3f, 0.08f, 12, 6), Palette.Gold, at + new Vector3(handleOut, handles, 0f), new(90f, 0f, 0f));
    }

    /// <summary>A navy plinth with a gold top, for a trophy.</summary>
    private static void Plinth(MeshBuilder mesh, Vector3 at)
    {
        const float width = 1.3f, height = 0.7f;
        mesh.Prop(Shapes.RoundedBox(new(width, height, width), 0.1f), Palette.Navy, at + new Vector3(0f, height / 2f, 0f))
            .Prop(Shapes.Box(new(1.32f, 0.12f, 1.32f)), Palette.Gold, at + new Vector3(0f, 0.62f, 0f));
    }
}
