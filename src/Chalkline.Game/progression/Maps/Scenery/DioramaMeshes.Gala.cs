// The gala's block: a red carpet with its hems, spotlights, stars in the floor and trophies.
public static partial class DioramaMeshes
{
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
}
