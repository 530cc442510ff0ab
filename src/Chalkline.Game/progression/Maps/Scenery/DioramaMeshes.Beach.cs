using static Scenery;

// The beach's block: dunes and the sea at its edges, palms, parasols, a sand castle, a ball and surfboards.
public static partial class DioramaMeshes
{
    private static Mesh BuildBeach()
    {
        var mesh = new MeshBuilder();
        Shore(mesh);
        Bridge(mesh, Color.Hex(0xC98A4E), Color.White);
        foreach (var spot in Spots[..4])
            Palm(mesh, spot);
        Parasol(mesh, Spots[4], Palette.Red);
        BeachBall(mesh, Spots[5] + new Vector3(0.6f, 0f, -0.4f));
        Surfboards(mesh, Spots[5] + new Vector3(-0.5f, 0f, 0.9f));
        mesh.Place(Shapes.Torus(0.5f, 0.2f, 16, 6), Color.White, Spots[6] + new Vector3(0f, 0.12f, 0f))
            .Prop(Shapes.Box(new(0.22f, 0.26f, 1.05f)), Palette.Red, Spots[6] + new Vector3(0f, 0.12f, 0f));
        Parasol(mesh, Spots[7], Palette.Gold);
        SandCastle(mesh, new(-3.1f, 0f, 7.6f));
        return Sunlit(mesh);
    }

    /// <summary>A beach block's edge: dunes on the left, and on the right the sea, with its foam where it meets the sand.</summary>
    private static void Shore(MeshBuilder mesh)
    {
        Border(mesh, DuneEdge, SeaEdge);
        mesh.Prop(Shapes.Box(new(0.9f, 0.05f, SeasonSlots.Length - SeasonSlots.Gap - 0.1f)), Color.Hex(0x6FDCF5), new(SeasonSlots.HalfWidth - 1.05f, 0.025f, SeasonSlots.Length / 2f))
            .Prop(Shapes.Box(new(0.2f, 0.08f, SeasonSlots.Length - SeasonSlots.Gap - 0.1f)), Color.White, new(SeasonSlots.HalfWidth - 1.55f, 0.04f, SeasonSlots.Length / 2f));
    }

    /// <summary>A palm leaning away from the path: a ringed trunk, a crown of broad drooping fronds and coconuts.</summary>
    private static void Palm(MeshBuilder mesh, Vector3 at)
    {
        var lean = at.X < 0f ? -0.6f : 0.6f;
        Vector3[] trunk = [.. Enumerable.Range(0, 7).Select(step => at + new Vector3(lean * step * step / 36f, step * 0.62f, 0f))];
        mesh.Place(Shapes.Tube(trunk, 0.22f, 10), Bark, Vector3.Zero);
        for (var ring = 1; ring < trunk.Length - 1; ring++)
            mesh.Prop(Shapes.Cylinder(0.25f, 0.1f, 10), Bark.Darker(0.2f), trunk[ring]);
        var top = trunk[^1];
        for (var frond = 0; frond < 7; frond++)
        {
            var yaw = frond * 360f / 7f + 10f;
            var turn = Quaternion.Euler(0f, yaw, 0f);
            var color = frond % 2 == 0 ? Leaf : Leaf.Lighter(0.12f);
            // Two segments, the outer one drooping further, so the frond arches.
            mesh.Place(Shapes.RoundedBox(new(0.6f, 0.1f, 1.3f), 0.05f), color, top + turn * new Vector3(0f, 0.05f, 0.6f), new(-12f, yaw, 0f))
                .Place(Shapes.RoundedBox(new(0.48f, 0.1f, 1.2f), 0.05f), color.Darker(0.08f), top + turn * new Vector3(0f, -0.32f, 1.7f), new(28f, yaw, 0f));
        }

        foreach (var offset in (Vector3[])[new(0.2f, -0.2f, -0.15f), new(-0.18f, -0.22f, -0.1f), new(0f, -0.25f, 0.2f)])
            mesh.Prop(Shapes.Sphere(0.17f, 8), Color.Hex(0x6B4A2B), top + offset);
    }

    private static void Parasol(MeshBuilder mesh, Vector3 at, Color color)
    {
        mesh.Prop(Shapes.Cylinder(0.07f, 2.4f, 6), Gray(0.95f), at + new Vector3(0f, 1.2f, 0f));
        Canopy(mesh, at + new Vector3(0f, 2.2f, 0f), 1.4f, 0.55f, color, Color.White);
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

    /// <summary>A sand castle with four towers, a flag on its keep and a bucket beside it.</summary>
    private static void SandCastle(MeshBuilder mesh, Vector3 at)
    {
        var sand = Color.Hex(0xF0C77E);
        mesh.Prop(Shapes.Box(new(1.7f, 0.55f, 1.7f)), sand, at + new Vector3(0f, 0.28f, 0f))
            .Prop(Shapes.Cylinder(0.45f, 1.1f, 12), sand.Lighter(0.08f), at + new Vector3(0f, 0.85f, 0f))
            .Prop(Shapes.Cylinder(0.5f, 0.14f, 12), sand.Darker(0.05f), at + new Vector3(0f, 1.45f, 0f))
            .Prop(Shapes.Cylinder(0.03f, 0.7f, 4), Gray(0.95f), at + new Vector3(0f, 1.85f, 0f))
            .Prop(Shapes.Box(new(0.42f, 0.26f, 0.04f)), Palette.Red, at + new Vector3(0.22f, 2.05f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-0.85f, -0.85f), (0.85f, -0.85f), (-0.85f, 0.85f), (0.85f, 0.85f)])
            mesh.Prop(Shapes.Cylinder(0.3f, 0.8f, 10), sand, at + new Vector3(x, 0.4f, z))
                .Prop(Shapes.Cylinder(0.34f, 0.12f, 10), sand.Darker(0.05f), at + new Vector3(x, 0.84f, z));
        mesh.Prop(Shapes.Cylinder(0.28f, 0.5f, 12, 0.36f), Palette.Sky, at + new Vector3(1.6f, 0.25f, -0.9f))
            .Prop(Shapes.Box(new(0.1f, 0.05f, 0.8f)), Palette.Gold, at + new Vector3(1.3f, 0.03f, -1.6f));
    }

    private static void BeachBall(MeshBuilder mesh, Vector3 at)
    {
        var middle = at + new Vector3(0f, 0.55f, 0f);
        mesh.Prop(Shapes.Sphere(0.55f, 16), Color.White, middle);
        var first = mesh.Vertices.Length - Shapes.Sphere(0.55f, 16).Vertices.Length;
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
        Color[] colors = [Palette.Orange, Palette.Sky, Palette.Gold];
        for (var board = 0; board < colors.Length; board++)
        {
            var place = at + new Vector3((board - 1) * 0.55f, 1.05f, board * 0.1f);
            mesh.Place(Shapes.Sphere(0.5f, 12), colors[board], place, new(0f, 0f, (board - 1) * 8f), new Vector3(0.5f, 2.2f, 0.16f));
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) }, mesh.Vertices.Length - Shapes.Sphere(0.5f, 12).Vertices.Length);
            mesh.Prop(Shapes.Box(new(0.05f, 1.9f, 0.18f)), Color.White, place + new Vector3(0f, 0f, -0.01f));
        }
    }
}
