using static Scenery;

// The block where the next season is being built, in the landscape of the last one: barriers, cones and a crane.
public static partial class DioramaMeshes
{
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
}
