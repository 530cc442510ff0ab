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
                Lay(mesh,
                [
                    (Palm, new(-6.4f, 0f, 3.2f)),
                    (Palm, new(6.2f, 0f, 9.6f)),
                    (Surfboards, new(-5.2f, 0f, 12.8f)),
                    // Sand heaped for the next beach, a bucket and spade in it.
                    ((builder, at) => SandHeap(builder, at, spade: true), new(-2.6f, 0f, 16f)),
                ]);
                break;
            case SceneryType.Snow:
                Border(mesh, SnowEdge);
                Lay(mesh,
                [
                    (Fir, new(-6.4f, 0f, 3.2f)),
                    (Fir, new(6.3f, 0f, 9.6f)),
                    (Fir, new(-6.5f, 0f, 18.5f)),
                    (HalfBuiltSnowman, new(-2.8f, 0f, 15.8f)),
                    (Snowballs, new(1.4f, 0f, 12.2f)),
                ]);
                break;
            case SceneryType.Gala:
                Border(mesh, GalaEdge);
                Lay(mesh,
                [
                    (Spotlight, new(-6.4f, 0f, 3.2f)),
                    (Spotlight, new(6.3f, 0f, 9.6f)),
                    (RolledCarpet, new(0f, 0f, 3.4f)),
                    // A plinth that waits for its trophy, behind a rope on gold stanchions.
                    (Plinth, new(-2.6f, 0f, 16f)),
                    (Stanchion, new(-4.2f, 0f, 14.4f)),
                    (Stanchion, new(-1f, 0f, 14.4f)),
                    (Rope, new(-2.6f, 0f, 14.4f)),
                ]);
                break;
            default:
                Border(mesh, StreetEdge);
                Lay(mesh,
                [
                    ((builder, at) => SandHeap(builder, at, spade: false), new(-2.6f, 0f, 16f)),
                    (Tree, new(-6.4f, 0f, 3.2f)),
                    (StreetLamp, new(6.9f, 0f, 4.4f)),
                ]);
                break;
        }

        Lay(mesh,
        [
            (Barrier, new(-4.5f, 0f, 6f)),
            (Barrier, new(-1.5f, 0f, 6f)),
            (Barrier, new(1.5f, 0f, 6f)),
            (Barrier, new(4.5f, 0f, 6f)),
            (Cone, new(-5.5f, 0f, 2.5f)),
            (Cone, new(5.2f, 0f, 3f)),
            (Cone, new(-2.2f, 0f, 10f)),
            (Cone, new(3.4f, 0f, 11f)),
            (Cone, new(0.5f, 0f, 14f)),
            ((builder, at) => Crate(builder, at, new(1.6f, 1.2f, 1.2f), Palette.Gold.Darker(0.1f)), new(-4.6f, 0f, 12.5f)),
            ((builder, at) => Crate(builder, at, new(1.2f, 0.9f, 1f), Color.Hex(0xC08A4A)), new(3.4f, 0f, 17.5f)),
            (Crane, new(5.4f, 0f, 14.5f)),
        ]);
        return Sunlit(mesh);
    }

    /// <summary>A heap of sand for the next block, with a bucket and a spade stuck in it if asked.</summary>
    private static void SandHeap(MeshBuilder mesh, Vector3 at, bool spade)
    {
        const float radius = 1.6f, height = 1.1f;
        mesh.Prop(Shapes.Cylinder(radius, height, 14, 0.15f), Color.Hex(0xF2C46B), at + new Vector3(0f, height / 2f, 0f));
        if (!spade)
            return;
        Bucket(mesh, new(-1.1f, 0f, 15.2f));
        mesh.Place(Shapes.Box(new(0.1f, 0.05f, 0.9f)), Palette.Gold, new(-2.4f, 1.2f, 15.9f), new(-40f, 20f, 0f));
    }

    /// <summary>A snowman still being rolled: two balls stacked, the head beside them and the hat on the snow.</summary>
    private static void HalfBuiltSnowman(MeshBuilder mesh, Vector3 at)
    {
        const float bottom = 0.75f, middle = 0.55f, head = 0.42f;
        var (snow, hat) = (Gray(1.08f), new Vector3(-1.1f, 0f, -0.5f));
        mesh.Prop(Shapes.Sphere(bottom, 14), snow, at + new Vector3(0f, 0.68f, 0f))
            .Prop(Shapes.Sphere(middle, 14), snow, at + new Vector3(0f, 1.7f, 0f))
            .Prop(Shapes.Sphere(head, 14), snow, at + new Vector3(1.3f, 0.38f, -0.4f))
            .Prop(Shapes.Cylinder(0.5f, 0.08f, 12), Palette.LightNavy, at + new Vector3(hat.X, 0.04f, hat.Z))
            .Prop(Shapes.Cylinder(0.32f, 0.5f, 12), Palette.LightNavy, at + new Vector3(hat.X, 0.3f, hat.Z))
            .Prop(Shapes.Cylinder(0.33f, 0.12f, 12), Palette.Red, at + new Vector3(hat.X, 0.14f, hat.Z));
    }

    /// <summary>The red carpet, still rolled up across the way in, with its gold hems at the ends of the roll.</summary>
    private static void RolledCarpet(MeshBuilder mesh, Vector3 at)
    {
        const float roll = 0.45f, width = 2.4f;
        var across = new Vector3(0f, 0f, 90f);
        mesh.Place(Shapes.Cylinder(roll, width, 16), Carpet, at + new Vector3(0f, roll, 0f), across);
        foreach (var side in (float[])[-1f, 1f])
            mesh.Place(Shapes.Cylinder(0.47f, 0.12f, 16), Palette.Gold, at + new Vector3(side * (width / 2f), roll, 0f), across);
        // The first stretch of it, unrolled towards the camera.
        mesh.Place(Shapes.Box(new(1.7f, 0.02f, 2.6f)), Carpet, at + new Vector3(0f, 0.02f, -1.7f));
    }

    private static void Stanchion(MeshBuilder mesh, Vector3 at)
    {
        const float post = 1.1f;
        mesh.Prop(Shapes.Cylinder(0.12f, post, 8), Palette.Gold, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Sphere(0.18f, 10), Palette.Gold.Lighter(0.3f), at + new Vector3(0f, 1.15f, 0f));
    }

    /// <summary>The red rope between two stanchions, by its middle.</summary>
    private static void Rope(MeshBuilder mesh, Vector3 at)
    {
        const float length = 3.2f, height = 0.95f;
        mesh.Place(Shapes.Box(new(length, 0.1f, 0.1f)), Carpet, at + new Vector3(0f, height, 0f));
    }

    /// <summary>A yellow tower crane whose jib reaches over the block, its hook hanging above the path.</summary>
    private static void Crane(MeshBuilder mesh, Vector3 at)
    {
        const float height = 6.8f, legs = 0.4f, rungs = 0.9f, rungStep = 1.2f, jib = 9f, hook = -6.4f;
        var crane = Palette.Gold;
        mesh.Prop(Shapes.Box(new(1.6f, 0.4f, 1.6f)), Palette.LightNavy, at + new Vector3(0f, 0.2f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-legs, -legs), (legs, -legs), (-legs, legs), (legs, legs)])
            mesh.Prop(Shapes.Box(new(0.14f, height, 0.14f)), crane, at + new Vector3(x, height / 2f, z));
        for (var y = rungs; y < height; y += rungStep)
            foreach (var z in (float[])[-legs, legs])
                mesh.Prop(Shapes.Box(new(0.9f, 0.1f, 0.1f)), crane.Darker(0.1f), at + new Vector3(0f, y, z));
        mesh.Prop(Shapes.RoundedBox(new(1.1f, 0.9f, 1.1f), 0.1f), Color.White, at + new Vector3(0f, height + 0.45f, 0f))
            .Prop(Shapes.Box(new(jib, 0.35f, 0.5f)), crane, at + new Vector3(-3.2f, height + 1.1f, 0f))
            .Prop(Shapes.Box(new(1.2f, 0.9f, 0.9f)), Palette.LightNavy, at + new Vector3(2.2f, height + 0.8f, 0f))
            .Prop(Shapes.Cylinder(0.03f, 4.2f, 4), Palette.Ink, at + new Vector3(hook, height - 1.1f, 0f))
            .Prop(Shapes.Box(new(0.4f, 0.3f, 0.3f)), Palette.Orange, at + new Vector3(hook, height - 3.3f, 0f));
    }

    private static void Barrier(MeshBuilder mesh, Vector3 at)
    {
        const int stripes = 5;
        const float post = 1f, posts = 1.2f, stripe = 0.55f, first = -1.1f, board = 0.8f;
        mesh.Prop(Shapes.Box(new(0.12f, post, 0.12f)), Steel, at + new Vector3(-posts, post / 2f, 0f))
            .Prop(Shapes.Box(new(0.12f, post, 0.12f)), Steel, at + new Vector3(posts, post / 2f, 0f));
        for (var i = 0; i < stripes; i++)
            mesh.Prop(Shapes.Box(new(stripe, 0.35f, 0.1f)), i % 2 == 0 ? Palette.Orange : Color.White, at + new Vector3(first + i * stripe, board, 0f));
    }

    private static void Cone(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.7f, footHeight = 0.08f, height = 0.9f;
        mesh.Prop(Shapes.Box(new(foot, footHeight, foot)), Palette.Orange.Darker(0.2f), at + new Vector3(0f, footHeight / 2f, 0f))
            .Prop(Shapes.Cylinder(0.3f, height, 10, 0.04f), Palette.Orange, at + new Vector3(0f, 0.5f, 0f))
            .Prop(Shapes.Cylinder(0.2f, 0.16f, 10, 0.16f), Color.White, at + new Vector3(0f, 0.55f, 0f));
    }

    /// <summary>A crate of building stuff standing on the ground.</summary>
    private static void Crate(MeshBuilder mesh, Vector3 at, Vector3 size, Color color) =>
        mesh.Prop(Shapes.Box(size), color, at + new Vector3(0f, size.Y / 2f, 0f));
}
