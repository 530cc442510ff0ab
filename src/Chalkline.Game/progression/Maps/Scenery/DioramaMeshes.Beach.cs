using static Scenery;

// The beach's block: dunes and the sea at its edges, palms, parasols, a sand castle, a ball and surfboards.
public static partial class DioramaMeshes
{
    private static Mesh BuildBeach()
    {
        var mesh = new MeshBuilder();
        Shore(mesh);
        Bridge(mesh, Timber, Color.White);
        Lay(mesh,
        [
            (Palm, BigLeftNear),
            (Palm, BigRightNear),
            (Palm, BigLeftFar),
            (Palm, BigRightFar),
            ((builder, at) => Parasol(builder, at, Palette.Red), SmallRightNear),
            (BeachBall, SmallLeftFar + new Vector3(0.6f, 0f, -0.4f)),
            (Surfboards, SmallLeftFar + new Vector3(-0.5f, 0f, 0.9f)),
            (RubberRing, SmallLeftMiddle),
            ((builder, at) => Parasol(builder, at, Palette.Gold), SmallLeftNear),
            (SandCastle, new(-3.1f, 0f, 7.6f)),
        ]);
        return Sunlit(mesh);
    }

    /// <summary>A beach block's edge: dunes on the left, and on the right the sea, with its foam where it meets the sand.</summary>
    private static void Shore(MeshBuilder mesh)
    {
        const float shallows = 0.9f, foam = 0.2f;
        var length = SeasonSlots.Length - SeasonSlots.Gap - 0.1f;
        Border(mesh, DuneEdge, SeaEdge);
        mesh.Prop(Shapes.Box(new(shallows, 0.05f, length)), Color.Hex(0x6FDCF5), new(SeasonSlots.HalfWidth - 1.05f, 0.025f, SeasonSlots.Length / 2f))
            .Prop(Shapes.Box(new(foam, 0.08f, length)), Color.White, new(SeasonSlots.HalfWidth - 1.55f, 0.04f, SeasonSlots.Length / 2f));
    }

    /// <summary>A palm leaning away from the path: a ringed trunk, a crown of broad drooping fronds and coconuts.</summary>
    private static void Palm(MeshBuilder mesh, Vector3 at)
    {
        const int rings = 7, fronds = 7;
        const float lean = 0.6f, ring = 0.62f, trunk = 0.22f, coconut = 0.17f;
        var away = at.X < 0f ? -lean : lean;
        Vector3[] trunkLine = [.. Enumerable.Range(0, rings).Select(step => at + new Vector3(away * step * step / 36f, step * ring, 0f))];
        mesh.Place(Shapes.Tube(trunkLine, trunk, 10), Bark, Vector3.Zero);
        for (var i = 1; i < trunkLine.Length - 1; i++)
            mesh.Prop(Shapes.Cylinder(0.25f, 0.1f, 10), Bark.Darker(0.2f), trunkLine[i]);
        var top = trunkLine[^1];
        for (var frond = 0; frond < fronds; frond++)
        {
            var yaw = frond * 360f / fronds + 10f;
            var turn = Quaternion.Euler(0f, yaw, 0f);
            var color = frond % 2 == 0 ? Leaf : Leaf.Lighter(0.12f);
            // Two segments, the outer one drooping further, so the frond arches.
            mesh.Place(Shapes.RoundedBox(new(0.6f, 0.1f, 1.3f), 0.05f), color, top + turn * new Vector3(0f, 0.05f, 0.6f), new(-12f, yaw, 0f))
                .Place(Shapes.RoundedBox(new(0.48f, 0.1f, 1.2f), 0.05f), color.Darker(0.08f), top + turn * new Vector3(0f, -0.32f, 1.7f), new(28f, yaw, 0f));
        }

        foreach (var offset in (Vector3[])[new(0.2f, -0.2f, -0.15f), new(-0.18f, -0.22f, -0.1f), new(0f, -0.25f, 0.2f)])
            mesh.Prop(Shapes.Sphere(coconut, 8), Color.Hex(0x6B4A2B), top + offset);
    }

    private static void Parasol(MeshBuilder mesh, Vector3 at, Color color)
    {
        const float pole = 2.4f, canopy = 2.2f, radius = 1.4f, rise = 0.55f;
        mesh.Prop(Shapes.Cylinder(0.07f, pole, 6), Gray(0.95f), at + new Vector3(0f, pole / 2f, 0f));
        Canopy(mesh, at + new Vector3(0f, canopy, 0f), radius, rise, color, Color.White);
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

    /// <summary>A swimming ring lying on the sand, on a red float.</summary>
    private static void RubberRing(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.5f, tube = 0.2f, lying = 0.12f;
        mesh.Place(Shapes.Torus(radius, tube, 16, 6), Color.White, at + new Vector3(0f, lying, 0f))
            .Prop(Shapes.Box(new(0.22f, 0.26f, 1.05f)), Palette.Red, at + new Vector3(0f, lying, 0f));
    }

    /// <summary>A sand castle with four towers, a flag on its keep and a bucket beside it.</summary>
    private static void SandCastle(MeshBuilder mesh, Vector3 at)
    {
        const float wall = 1.7f, keep = 0.45f, keepHeight = 1.1f, tower = 0.3f, towerHeight = 0.8f, corner = 0.85f;
        var sand = Color.Hex(0xF0C77E);
        mesh.Prop(Shapes.Box(new(wall, 0.55f, wall)), sand, at + new Vector3(0f, 0.28f, 0f))
            .Prop(Shapes.Cylinder(keep, keepHeight, 12), sand.Lighter(0.08f), at + new Vector3(0f, 0.85f, 0f))
            .Prop(Shapes.Cylinder(0.5f, 0.14f, 12), sand.Darker(0.05f), at + new Vector3(0f, 1.45f, 0f))
            .Prop(Shapes.Cylinder(0.03f, 0.7f, 4), Gray(0.95f), at + new Vector3(0f, 1.85f, 0f))
            .Prop(Shapes.Box(new(0.42f, 0.26f, 0.04f)), Palette.Red, at + new Vector3(0.22f, 2.05f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-corner, -corner), (corner, -corner), (-corner, corner), (corner, corner)])
            mesh.Prop(Shapes.Cylinder(tower, towerHeight, 10), sand, at + new Vector3(x, towerHeight / 2f, z))
                .Prop(Shapes.Cylinder(0.34f, 0.12f, 10), sand.Darker(0.05f), at + new Vector3(x, 0.84f, z));
        Bucket(mesh, at + new Vector3(1.6f, 0f, -0.9f));
        mesh.Prop(Shapes.Box(new(0.1f, 0.05f, 0.8f)), Palette.Gold, at + new Vector3(1.3f, 0.03f, -1.6f));
    }

    /// <summary>A child's bucket, wider at the rim.</summary>
    private static void Bucket(MeshBuilder mesh, Vector3 at)
    {
        const float height = 0.5f;
        mesh.Prop(Shapes.Cylinder(0.28f, height, 12, 0.36f), Palette.Sky, at + new Vector3(0f, height / 2f, 0f));
    }

    private static void BeachBall(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.55f;
        var middle = at + new Vector3(0f, radius, 0f);
        mesh.Prop(Shapes.Sphere(radius, 16), Color.White, middle);
        var first = mesh.Vertices.Length - Shapes.Sphere(radius, 16).Vertices.Length;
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
        const float standing = 1.05f, apart = 0.55f, board = 0.5f;
        Color[] colors = [Palette.Orange, Palette.Sky, Palette.Gold];
        for (var i = 0; i < colors.Length; i++)
        {
            var place = at + new Vector3((i - 1) * apart, standing, i * 0.1f);
            mesh.Place(Shapes.Sphere(board, 12), colors[i], place, new(0f, 0f, (i - 1) * 8f), new Vector3(0.5f, 2.2f, 0.16f));
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) }, mesh.Vertices.Length - Shapes.Sphere(board, 12).Vertices.Length);
            mesh.Prop(Shapes.Box(new(0.05f, 1.9f, 0.18f)), Color.White, place + new Vector3(0f, 0f, -0.01f));
        }
    }
}
