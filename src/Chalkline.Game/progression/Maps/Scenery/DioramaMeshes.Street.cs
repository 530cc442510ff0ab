using static Scenery;

// The street's block: a court painted on the paving, trees, a bench, a bin, a hydrant, a lamp and a hoop of its own.
public static partial class DioramaMeshes
{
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
}
