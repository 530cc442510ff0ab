using static Scenery;

// The snow's block: firs, a snowman, a frozen pond and a sledge.
public static partial class DioramaMeshes
{
    private static Mesh BuildSnow()
    {
        var mesh = new MeshBuilder();
        Border(mesh, SnowEdge);
        Bridge(mesh, Color.Hex(0xB97A45), Palette.Red);
        Lay(mesh,
        [
            (Fir, BigLeftNear),
            (Fir, BigRightNear),
            (Fir, BigLeftFar),
            (Fir, BigRightFar),
            (Snowman, SmallRightNear),
            (Snowman, SmallLeftFar),
            (Sledge, SmallLeftFar + new Vector3(0.9f, 0f, 1.3f)),
            (FrozenPond, new(-3.1f, 0f, 7.6f)),
            (Fir, SmallLeftMiddle),
            (Snowballs, SmallLeftNear),
        ]);
        return Sunlit(mesh);
    }

    private static void Fir(MeshBuilder mesh, Vector3 at)
    {
        const int tiers = 3;
        const float trunk = 0.6f, lowest = 1.3f, narrowing = 0.33f, tier = 0.85f, tierHeight = 1.25f;
        mesh.Prop(Shapes.Cylinder(0.15f, trunk, 6), Bark, at + new Vector3(0f, trunk / 2f, 0f));
        for (var i = 0; i < tiers; i++)
        {
            var radius = lowest - i * narrowing;
            var y = trunk + i * tier;
            mesh.Prop(Shapes.Cylinder(radius, tierHeight, 12, 0.02f), Pine.Lighter(0.08f * i), at + new Vector3(0f, y + 0.62f, 0f))
                .Prop(Shapes.Cylinder(radius * 0.7f, 0.3f, 10, radius * 0.35f), Color.White, at + new Vector3(0f, y + 0.75f, 0f));
        }
    }

    private static void Snowman(MeshBuilder mesh, Vector3 at)
    {
        const float bottom = 0.75f, middle = 0.55f, head = 0.42f, headHeight = 2.45f, eyes = 2.58f, brim = 2.8f, crown = 3.05f;
        var snow = Gray(1.08f);
        mesh.Prop(Shapes.Sphere(bottom, 14), snow, at + new Vector3(0f, 0.68f, 0f))
            .Prop(Shapes.Sphere(middle, 14), snow, at + new Vector3(0f, 1.7f, 0f))
            .Prop(Shapes.Sphere(head, 14), snow, at + new Vector3(0f, headHeight, 0f))
            .Place(Shapes.Cylinder(0.01f, 0.5f, 6, 0.1f), Palette.Orange, at + new Vector3(0f, headHeight, -0.6f), new(90f, 0f, 0f))
            .Prop(Shapes.Sphere(0.07f, 6), Palette.Ink, at + new Vector3(-0.15f, eyes, -0.36f))
            .Prop(Shapes.Sphere(0.07f, 6), Palette.Ink, at + new Vector3(0.15f, eyes, -0.36f))
            .Prop(Shapes.Cylinder(0.5f, 0.08f, 12), Palette.LightNavy, at + new Vector3(0f, brim, 0f))
            .Prop(Shapes.Cylinder(0.32f, 0.5f, 12), Palette.LightNavy, at + new Vector3(0f, crown, 0f))
            .Prop(Shapes.Cylinder(0.33f, 0.12f, 12), Palette.Red, at + new Vector3(0f, 2.9f, 0f))
            .Prop(Shapes.Torus(0.48f, 0.16f, 14, 6), Palette.Red, at + new Vector3(0f, 2.1f, 0f))
            .Prop(Shapes.Box(new(0.22f, 0.5f, 0.1f)), Palette.Red, at + new Vector3(0.25f, 1.8f, -0.5f));
    }

    /// <summary>A snowman's makings heaped up: three balls of snow of falling size.</summary>
    private static void Snowballs(MeshBuilder mesh, Vector3 at)
    {
        foreach (var (x, z, radius) in ((float, float, float)[])[(0f, 0f, 0.6f), (0.8f, 0.3f, 0.45f), (0.3f, 0.8f, 0.4f)])
            mesh.Prop(Shapes.Sphere(radius, 12), Gray(1.05f), at + new Vector3(x, radius * 0.6f, z));
    }

    /// <summary>A frozen pond in a bank of snow, with the shine of the ice and a pair of skates left on it.</summary>
    private static void FrozenPond(MeshBuilder mesh, Vector3 at)
    {
        const float bank = 1.75f, ice = 1.8f, shine = 0.9f;
        var squash = new Vector3(1f, 1f, 0.75f);
        mesh.Place(Shapes.Torus(bank, 0.45f, 28, 8), Gray(1.04f), at + new Vector3(0f, 0.05f, 0f), scale: new Vector3(1f, 0.5f, 0.75f))
            .Place(Shapes.Cylinder(ice, 0.04f, 28), Color.Hex(0x8FD0F5), at + new Vector3(0f, 0.03f, 0f), scale: squash)
            .Place(Shapes.Cylinder(shine, 0.02f, 20), Color.Hex(0xC8ECFF), at + new Vector3(-0.5f, 0.055f, 0.25f), scale: squash);
        foreach (var x in (float[])[0.45f, 0.8f])
            mesh.Prop(Shapes.RoundedBox(new(0.22f, 0.32f, 0.5f), 0.08f), Palette.Red, at + new Vector3(x, 0.25f, -0.3f))
                .Prop(Shapes.Box(new(0.04f, 0.06f, 0.62f)), Gray(0.9f), at + new Vector3(x, 0.07f, -0.3f));
    }

    private static void Sledge(MeshBuilder mesh, Vector3 at)
    {
        const float seat = 0.35f, runner = 1.8f, strut = 0.3f, struts = 0.5f;
        mesh.Prop(Shapes.RoundedBox(new(0.8f, 0.12f, 1.6f), 0.05f), Palette.Red, at + new Vector3(0f, seat, 0f));
        foreach (var x in (float[])[-0.35f, 0.35f])
            mesh.Prop(Shapes.Box(new(0.08f, 0.08f, runner)), Palette.Gold, at + new Vector3(x, 0.08f, 0f))
                .Prop(Shapes.Box(new(0.08f, strut, 0.08f)), Palette.Gold, at + new Vector3(x, 0.2f, -struts))
                .Prop(Shapes.Box(new(0.08f, strut, 0.08f)), Palette.Gold, at + new Vector3(x, 0.2f, struts));
    }
}
