using static Scenery;

// The street's block: a court painted on the paving, trees, a bench, a bin, a hydrant, a lamp and a hoop of its own.
public static partial class DioramaMeshes
{
    private static Mesh BuildStreet()
    {
        var mesh = new MeshBuilder();
        Border(mesh, StreetEdge);
        Bridge(mesh, Timber, Color.White);
        PaintedCourt(mesh);
        Lay(mesh,
        [
            (Tree, BigLeftNear),
            (Tree, BigRightNear),
            (Tree, BigLeftFar),
            (Tree, BigRightFar),
            (StreetLamp, new(-6.9f, 0f, 4.2f)),
            (StreetLamp, new(6.9f, 0f, 25.6f)),
            (Hydrant, SmallRightNear),
            ((builder, at) => Bench(builder, at, Palette.Orange), SmallLeftFar),
            (StreetHoop, SmallLeftMiddle),
            (Bin, SmallLeftNear),
        ]);
        return Sunlit(mesh);
    }

    /// <summary>A blue court painted on the paving under the path, with its lines, a centre circle and a key at each end.</summary>
    private static void PaintedCourt(MeshBuilder mesh)
    {
        const float width = 11.6f, near = 1.6f, far = 28.4f, border = 0.3f;
        const float circle = 2.4f, circleLine = 2.5f, line = 0.16f, keyWidth = 4.4f, keyLength = 4.8f, keyLine = 0.14f;
        // Each coat of paint lies a hair above the one under it.
        const float lines = 0.018f, floor = 0.02f, keys = 0.024f, marks = 0.027f, coat = 0.01f;
        var (middle, length) = ((near + far) / 2f, far - near);
        var (court, key, paint) = (Color.Hex(0x2F86D8), Color.Hex(0x1E62B0), Color.White);
        mesh.Place(Shapes.Box(new(width + border, coat, length + border)), paint, new(0f, lines, middle))
            .Place(Shapes.Box(new(width, 0.012f, length)), court, new(0f, floor, middle))
            .Place(Shapes.Cylinder(circle, coat, 40), key, new(0f, keys, middle))
            .Place(Shapes.Torus(circleLine, line, 40, 4), paint, new(0f, keys, middle), scale: new Vector3(1f, 0.1f, 1f))
            .Place(Shapes.Box(new(width, coat, line)), paint, new(0f, marks, middle));
        foreach (var (z, inward) in ((float, float)[])[(near, 1f), (far, -1f)])
        {
            mesh.Place(Shapes.Box(new(keyWidth, coat, keyLength)), key, new(0f, keys, z + inward * (keyLength / 2f)))
                .Place(Shapes.Box(new(4.6f, coat, keyLine)), paint, new(0f, marks, z + inward * keyLength));
            foreach (var x in (float[])[-2.3f, 2.3f])
                mesh.Place(Shapes.Box(new(keyLine, coat, keyLength)), paint, new(x, marks, z + inward * (keyLength / 2f)));
        }
    }

    /// <summary>A round park tree: a short trunk and a big ball of leaves with a smaller one on top.</summary>
    private static void Tree(MeshBuilder mesh, Vector3 at)
    {
        const float shadow = 1.05f, trunk = 1.5f, trunkRadius = 0.22f, crown = 1.35f, crownHeight = 2.4f, top = 0.85f, side = 0.6f;
        mesh.Prop(Shapes.Cylinder(shadow, 0.05f, 16), Leaf.Darker(0.45f), at + new Vector3(0.2f, 0.03f, 0.15f))
            .Prop(Shapes.Cylinder(trunkRadius, trunk, 8, 0.15f), Bark, at + new Vector3(0f, trunk / 2f, 0f))
            .Prop(Shapes.Sphere(crown, 16), Leaf, at + new Vector3(0f, crownHeight, 0f))
            .Prop(Shapes.Sphere(top, 14), Leaf.Lighter(0.18f), at + new Vector3(-0.35f, 3.35f, -0.3f))
            .Prop(Shapes.Sphere(side, 12), Leaf.Darker(0.08f), at + new Vector3(0.75f, 2.0f, -0.55f));
    }

    /// <summary>A fire hydrant: its barrel on a bolted foot, a domed bonnet with its nut, and a capped outlet either side.</summary>
    private static void Hydrant(MeshBuilder mesh, Vector3 at)
    {
        const int bolts = 6;
        const float foot = 0.44f, footHeight = 0.12f, barrel = 0.3f, barrelHeight = 0.8f, bonnet = 0.96f, nutHeight = 1.3f;
        const float boltRing = 0.36f, outletHeight = 0.62f;
        mesh.Prop(Shapes.Cylinder(foot, footHeight, 14), Palette.Gold, at + new Vector3(0f, footHeight / 2f, 0f))
            .Prop(Shapes.Cylinder(barrel, barrelHeight, 14, 0.28f), Palette.Red, at + new Vector3(0f, 0.52f, 0f))
            .Prop(Shapes.Cylinder(0.36f, 0.08f, 14), Palette.Red.Darker(0.12f), at + new Vector3(0f, 0.9f, 0f))
            .Prop(Shapes.Sphere(barrel, 14), Palette.Red.Lighter(0.1f), at + new Vector3(0f, bonnet, 0f))
            .Prop(Shapes.Cylinder(0.08f, 0.16f, 6), Palette.Gold, at + new Vector3(0f, nutHeight, 0f));
        for (var bolt = 0; bolt < bolts; bolt++)
        {
            var angle = bolt * MathF.Tau / bolts;
            mesh.Prop(Shapes.Cylinder(0.05f, 0.08f, 6), Palette.Gold.Darker(0.15f), at + new Vector3(boltRing * MathF.Cos(angle), 0.15f, boltRing * MathF.Sin(angle)));
        }
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.Place(Shapes.Cylinder(0.12f, 0.22f, 10), Palette.Red.Darker(0.08f), at + new Vector3(side * 0.36f, outletHeight, 0f), new(0f, 0f, 90f))
                .Place(Shapes.Cylinder(0.15f, 0.08f, 6), Palette.Gold, at + new Vector3(side * 0.48f, outletHeight, 0f), new(0f, 0f, 90f));
        }
    }

    /// <summary>A park bin: ribbed, with a domed lid and its handle.</summary>
    private static void Bin(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.34f, height = 0.8f, rib = 0.06f, lid = 0.85f, handle = 1.18f;
        var green = Color.Hex(0x2FA84F);
        mesh.Prop(Shapes.Cylinder(radius, height, 14, 0.3f), green, at + new Vector3(0f, height / 2f, 0f))
            .Prop(Shapes.Cylinder(0.36f, rib, 14), green.Darker(0.15f), at + new Vector3(0f, 0.3f, 0f))
            .Prop(Shapes.Cylinder(radius, rib, 14), green.Darker(0.15f), at + new Vector3(0f, 0.62f, 0f))
            .Prop(Shapes.Cylinder(0.38f, 0.1f, 14), green.Darker(0.2f), at + new Vector3(0f, lid, 0f))
            .Prop(Shapes.Sphere(0.3f, 12), green.Darker(0.1f), at + new Vector3(0f, 0.86f, 0f))
            .Place(Shapes.Torus(0.1f, 0.03f, 10, 4), Gray(0.85f), at + new Vector3(0f, handle, 0f), new(90f, 0f, 0f));
    }

    /// <summary>A park bench facing the path: slats on two navy frames, each with its leg, back post and armrest.</summary>
    private static void Bench(MeshBuilder mesh, Vector3 at, Color color)
    {
        const float length = 2.3f, seat = 0.56f, slat = 0.24f, back = 0.85f, backSlat = 0.27f, frames = 0.9f;
        var toPath = at.X < 0f ? 1f : -1f;
        for (var row = 0; row < 3; row++)
            mesh.Prop(Shapes.RoundedBox(new(0.2f, 0.1f, length), 0.04f), color, at + new Vector3((slat - row * slat) * toPath, seat, 0f));
        for (var row = 0; row < 2; row++)
            mesh.Prop(Shapes.RoundedBox(new(0.08f, 0.2f, length), 0.04f), color.Darker(0.1f), at + new Vector3(-0.38f * toPath, back + row * backSlat, 0f));
        foreach (var z in (float[])[-frames, frames])
        {
            mesh.Prop(Shapes.Box(new(0.62f, 0.5f, 0.1f)), Palette.Navy, at + new Vector3(0f, 0.25f, z))
                .Prop(Shapes.Box(new(0.08f, 0.72f, 0.1f)), Palette.Navy, at + new Vector3(-0.42f * toPath, 0.9f, z))
                .Prop(Shapes.RoundedBox(new(0.6f, 0.08f, 0.14f), 0.03f), Palette.Navy, at + new Vector3(-0.1f * toPath, 0.84f, z))
                .Prop(Shapes.Box(new(0.08f, 0.28f, 0.1f)), Palette.Navy, at + new Vector3(0.18f * toPath, 0.69f, z));
        }
    }

    private static void StreetLamp(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.3f, post = 3.4f, arm = 0.9f, head = 3.3f;
        var toPath = at.X < 0f ? 1f : -1f;
        mesh.Prop(Shapes.Cylinder(foot, foot, 10), Palette.LightNavy, at + new Vector3(0f, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(0.15f, post, 8), Palette.LightNavy, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Box(new(arm, 0.14f, 0.16f)), Palette.LightNavy, at + new Vector3(0.4f * toPath, post, 0f))
            .Prop(Shapes.RoundedBox(new(0.6f, 0.3f, 0.44f), 0.1f), Lamp, at + new Vector3(0.8f * toPath, head, 0f));
    }

    private static void StreetHoop(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.3f, post = 3f, board = 3.1f, square = 2.95f, rim = 2.75f, rimRadius = 0.36f, net = 2.45f;
        const int cords = 8;
        // The ring faces the path, whichever side the hoop stands on.
        var toPath = at.X < 0f ? 1f : -1f;
        mesh.Prop(Shapes.RoundedBox(new(0.7f, foot, 0.7f), 0.08f), Palette.LightNavy, at + new Vector3(-0.45f * toPath, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(0.16f, post, 8), Palette.LightNavy, at + new Vector3(-0.45f * toPath, post / 2f, 0f))
            .Prop(Shapes.RoundedBox(new(0.14f, 1.3f, 1.9f), 0.05f), Color.White, at + new Vector3(-0.35f * toPath, board, 0f))
            .Prop(Shapes.Box(new(0.16f, 0.55f, 0.7f)), Palette.Orange, at + new Vector3(-0.32f * toPath, square, 0f))
            .Prop(Shapes.Box(new(0.17f, 0.41f, 0.56f)), Color.White, at + new Vector3(-0.32f * toPath, square, 0f))
            .Place(Shapes.Box(new(0.5f, 0.1f, 0.1f)), Palette.LightNavy, at + new Vector3(-0.62f * toPath, 2.85f, 0f), new(0f, 0f, 35f * toPath))
            .Place(Shapes.Torus(rimRadius, 0.08f, 16, 4), Palette.Orange, at + new Vector3(0.1f * toPath, rim, 0f))
            .Prop(Shapes.Cylinder(0.33f, 0.55f, 12, 0.22f), Gray(0.97f), at + new Vector3(0.1f * toPath, net, 0f));
        // The net's cords, down and in from the rim.
        for (var cord = 0; cord < cords; cord++)
        {
            var angle = cord * MathF.Tau / cords;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            mesh.Prop(Shapes.Box(new(0.04f, 0.58f, 0.04f)), Gray(0.82f), at + new Vector3(0.1f * toPath + 0.3f * cos, net, 0.3f * sin));
        }
    }
}
