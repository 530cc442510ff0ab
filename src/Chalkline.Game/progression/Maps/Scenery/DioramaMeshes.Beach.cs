/*
 * Assembles the beach landscape's props into a single mesh. BuildBeach creates one MeshBuilder,
 * has Shore put down the edges, then hands Lay a table pairing each prop's builder with the point
 * it stands on, and returns what Sunlit makes of the result. The prop methods share no state but
 * that builder: they append shapes at offsets from a ground point, at, and colour them through the
 * vertices. Some recolour what they have just appended by editing from a vertex index to the end,
 * so those edits must run before anything else is added.
 */
using static Scenery;

// The beach's block: dunes and the sea at its edges, palms, parasols, a sand castle, a ball and surfboards.
public static partial class DioramaMeshes
{
    private static Mesh BuildBeach()
    {
        var mesh = new MeshBuilder();
        Shore(mesh);
        Bridge(mesh, Timber, Color.White);
        // Each entry is a method taking the builder and a ground point; a lambda wraps Parasol
        // because it also needs a colour. The ball and the surfboards share the slot SmallLeftFar,
        // so opposite offsets keep them apart, while the castle stands at a point of its own
        // outside the named slots.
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
        const float shallows = 0.9f, shallowsDeep = 0.05f, shallowsIn = 1.05f, shallowsMiddle = 0.025f;
        // The foam is centred 0.5 further in than the shallows, so its strip overlaps their inner
        // edge by 0.05 and no sand shows between. Its top is at 0.08 against their 0.05, which
        // keeps the two surfaces from flickering where they overlap.
        const float foam = 0.2f, foamTall = 0.08f, foamIn = 1.55f, foamMiddle = 0.04f, inside = 0.1f;
        var (length, middle) = (SeasonSlots.Length - SeasonSlots.Gap - inside, SeasonSlots.Length / 2f);
        Border(mesh, DuneEdge, SeaEdge);
        mesh.Prop(Shapes.Box(new(shallows, shallowsDeep, length)), Color.Hex(0x6FDCF5),
                new(SeasonSlots.HalfWidth - shallowsIn, shallowsMiddle, middle))
            .Prop(Shapes.Box(new(foam, foamTall, length)), Color.White, new(SeasonSlots.HalfWidth - foamIn, foamMiddle, middle));
    }

    /// <summary>A palm leaning away from the path: a ringed trunk, a crown of broad drooping fronds and coconuts.</summary>
    private static void Palm(MeshBuilder mesh, Vector3 at)
    {
        const int rings = 7, fronds = 7;
        const float lean = 0.6f, ring = 0.62f, trunk = 0.22f, trunkRing = 0.25f, trunkRingTall = 0.1f, trunkRingShade = 0.2f;
        const float frondTurn = 10f, lighterFronds = 0.12f, innerDip = -12f, outerDroop = 28f, outerShade = 0.08f;
        const float coconut = 0.17f;
        var (innerFrond, innerAt) = (new Vector3(0.6f, 0.1f, 1.3f), new Vector3(0f, 0.05f, 0.6f));
        var (outerFrond, outerAt) = (new Vector3(0.48f, 0.1f, 1.2f), new Vector3(0f, -0.32f, 1.7f));
        var away = at.X < 0f ? -lean : lean;
        // The lean grows with the square of the step, so the trunk rises straight and then curves.
        // The 36 is the last step squared, (rings - 1)², and must change with rings: step 3 is
        // 0.15 out and step 6 the full 0.6, at a height of 3.72.
        Vector3[] trunkLine = [.. Enumerable.Range(0, rings).Select(step => at + new Vector3(away * step * step / 36f, step * ring, 0f))];
        mesh.Place(Shapes.Tube(trunkLine, trunk, 10), Bark, Vector3.Zero);
        // Both ends are skipped: the foot meets the ground and the top is hidden by the crown, so
        // seven points give five bands.
        for (var i = 1; i < trunkLine.Length - 1; i++)
            mesh.Prop(Shapes.Cylinder(trunkRing, trunkRingTall, 10), Bark.Darker(trunkRingShade), trunkLine[i]);
        var top = trunkLine[^1];
        for (var frond = 0; frond < fronds; frond++)
        {
            var yaw = frond * 360f / fronds + frondTurn;
            // Turning the offsets by the same yaw as the boxes keeps both segments of a frond in
            // one line outwards from the top.
            var turn = Quaternion.Euler(0f, yaw, 0f);
            var color = frond % 2 == 0 ? Leaf : Leaf.Lighter(lighterFronds);
            // Two segments, the outer one drooping further, so the frond arches.
            mesh.Place(Shapes.RoundedBox(innerFrond, 0.05f), color, top + turn * innerAt, new(innerDip, yaw, 0f))
                .Place(Shapes.RoundedBox(outerFrond, 0.05f), color.Darker(outerShade), top + turn * outerAt,
                    new(outerDroop, yaw, 0f));
        }

        foreach (var offset in (Vector3[])[new(0.2f, -0.2f, -0.15f), new(-0.18f, -0.22f, -0.1f), new(0f, -0.25f, 0.2f)])
            mesh.Prop(Shapes.Sphere(coconut, 8), Color.Hex(0x6B4A2B), top + offset);
    }

    private static void Parasol(MeshBuilder mesh, Vector3 at, Color color)
    {
        // The pole ends at 2.4, between the canopy's rim at 2.2 and its apex at 2.75, so its tip
        // stays hidden inside the cone.
        const float pole = 2.4f, poleRadius = 0.07f, canopy = 2.2f, radius = 1.4f, rise = 0.55f, towelOut = 0.2f, towel = 0.03f;
        const float towelAlong = 1.1f, towelPaler = 0.2f, stripe = 0.035f, stripeAlong = 0.6f;
        // The stripe is slightly wider and thicker than the towel, so it stands 0.01 proud of it
        // at the sides and on top.
        var (towelSize, stripeSize) = (new Vector3(0.9f, 0.05f, 1.7f), new Vector3(0.92f, 0.06f, 0.25f));
        mesh.Prop(Shapes.Cylinder(poleRadius, pole, 6), Gray(0.95f), at + new Vector3(0f, pole / 2f, 0f));
        Canopy(mesh, at + new Vector3(0f, canopy, 0f), radius, rise, color, Color.White);
        // A towel on the sand beside it.
        mesh.Prop(Shapes.Box(towelSize), color.Lighter(towelPaler), at + new Vector3(towelOut, towel, towelAlong))
            .Prop(Shapes.Box(stripeSize), Color.White, at + new Vector3(towelOut, stripe, stripeAlong));
    }

    /// <summary>A cone of alternating stripes, open below: a parasol's canopy or a tent's roof.</summary>
    private static void Canopy(MeshBuilder mesh, Vector3 at, float radius, float height, Color stripe, Color between)
    {
        // Keep this even: the colours alternate by panel, and an odd count would put two alike
        // side by side where the circle closes.
        const int panels = 12;
        var apex = at + new Vector3(0f, height, 0f);
        for (var panel = 0; panel < panels; panel++)
        {
            var (sinA, cosA) = MathF.SinCos(MathF.Tau * panel / panels);
            var (sinB, cosB) = MathF.SinCos(MathF.Tau * (panel + 1) / panels);
            var (a, b) = (at + new Vector3(cosA, 0f, sinA) * radius, at + new Vector3(cosB, 0f, sinB) * radius);
            // Taken before the face is added, so that the edit below shades this panel alone and
            // not what the builder already held.
            var first = mesh.Vertices.Length;
            // The apex is given twice because a face takes four corners; the quad collapses into a
            // triangle.
            mesh.Face(a, apex, apex, b, panel % 2 == 0 ? stripe : between);
            // A panel edge-on to the sun keeps 0.8 of its colour; one turned towards it gets more,
            // one turned away less.
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) }, first);
        }
    }

    /// <summary>A swimming ring lying on the sand, on a red float.</summary>
    private static void RubberRing(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.5f, tube = 0.2f, lying = 0.12f;
        var redFloat = new Vector3(0.22f, 0.26f, 1.05f);
        mesh.Place(Shapes.Torus(radius, tube, 16, 6), Color.White, at + new Vector3(0f, lying, 0f))
            .Prop(Shapes.Box(redFloat), Palette.Red, at + new Vector3(0f, lying, 0f));
    }

    /// <summary>A sand castle with four towers, a flag on its keep and a bucket beside it.</summary>
    private static void SandCastle(MeshBuilder mesh, Vector3 at)
    {
        // The heights are chosen so that stacked parts overlap: the keep runs from 0.3, inside the
        // wall block, to 1.4, its top from 1.38 to 1.52, and the pole starts at 1.5. Changing one
        // height means moving the middles above it. The corner offset is half the wall, which
        // centres the towers on the block's corners.
        const float wall = 1.7f, wallHeight = 0.55f, wallMiddle = 0.28f, keep = 0.45f, keepHeight = 1.1f, keepMiddle = 0.85f;
        const float keepTop = 0.5f, keepTopTall = 0.14f, keepTopMiddle = 1.45f, flagPole = 0.7f, flagPoleRadius = 0.03f;
        const float flagPoleMiddle = 1.85f, flagOut = 0.22f, flag = 2.05f, tower = 0.3f, towerHeight = 0.8f, corner = 0.85f;
        const float towerTop = 0.34f, towerTopTall = 0.12f, towerTopMiddle = 0.84f, paler = 0.08f, shaded = 0.05f;
        var (sand, flagSize) = (Color.Hex(0xF0C77E), new Vector3(0.42f, 0.26f, 0.04f));
        var (bucketAt, spadeAt) = (new Vector3(1.6f, 0f, -0.9f), new Vector3(1.3f, 0.03f, -1.6f));
        var spade = new Vector3(0.1f, 0.05f, 0.8f);
        mesh.Prop(Shapes.Box(new(wall, wallHeight, wall)), sand, at + new Vector3(0f, wallMiddle, 0f))
            .Prop(Shapes.Cylinder(keep, keepHeight, 12), sand.Lighter(paler), at + new Vector3(0f, keepMiddle, 0f))
            .Prop(Shapes.Cylinder(keepTop, keepTopTall, 12), sand.Darker(shaded), at + new Vector3(0f, keepTopMiddle, 0f))
            .Prop(Shapes.Cylinder(flagPoleRadius, flagPole, 4), Gray(0.95f), at + new Vector3(0f, flagPoleMiddle, 0f))
            .Prop(Shapes.Box(flagSize), Palette.Red, at + new Vector3(flagOut, flag, 0f));
        foreach (var (x, z) in ((float, float)[])[(-corner, -corner), (corner, -corner), (-corner, corner), (corner, corner)])
            mesh.Prop(Shapes.Cylinder(tower, towerHeight, 10), sand, at + new Vector3(x, towerHeight / 2f, z))
                .Prop(Shapes.Cylinder(towerTop, towerTopTall, 10), sand.Darker(shaded), at + new Vector3(x, towerTopMiddle, z));
        Bucket(mesh, at + bucketAt);
        mesh.Prop(Shapes.Box(spade), Palette.Gold, at + spadeAt);
    }

    /// <summary>A child's bucket, wider at the rim.</summary>
    private static void Bucket(MeshBuilder mesh, Vector3 at)
    {
        const float height = 0.5f, bottom = 0.28f, rim = 0.36f;
        mesh.Prop(Shapes.Cylinder(bottom, height, 12, rim), Palette.Sky, at + new Vector3(0f, height / 2f, 0f));
    }

    private static void BeachBall(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.55f;
        var middle = at + new Vector3(0f, radius, 0f);
        mesh.Prop(Shapes.Sphere(radius, 16), Color.White, middle);
        // Prop has already appended the ball, so its first vertex is found by counting back the
        // vertices of an identical sphere. Both calls must keep the same radius and detail.
        var first = mesh.Vertices.Length - Shapes.Sphere(radius, 16).Vertices.Length;
        Color[] panels = [Palette.Red, Color.White, Palette.Blue, Palette.Gold, Color.White, Palette.Green];
        mesh.Edit(vertex =>
        {
            var offset = vertex.Position - middle;
            // Atan2 over Tau lies between -0.5 and 0.5; adding 1 keeps it positive, since the cast
            // rounds towards zero and would otherwise merge the two panels around angle zero. The
            // remainder wraps it back into the array: a quarter turn gives 1.25 * 6 = 7.5, then 7,
            // then panel 1.
            var panel = (int)((MathF.Atan2(offset.Z, offset.X) / MathF.Tau + 1f) * panels.Length) % panels.Length;
            return vertex with { Color = vertex.Color * panels[panel] };
        }, first);
    }

    private static void Surfboards(MeshBuilder mesh, Vector3 at)
    {
        // A board is a sphere of radius 0.5 stretched to 2.2 tall, so its half-height of 1.1
        // against a middle at 1.05 sinks the tip slightly into the sand.
        const float standing = 1.05f, apart = 0.55f, board = 0.5f, stagger = 0.1f, splay = 8f, stripeIn = -0.01f;
        var (boardShape, stripe) = (new Vector3(0.5f, 2.2f, 0.16f), new Vector3(0.05f, 1.9f, 0.18f));
        Color[] colors = [Palette.Orange, Palette.Sky, Palette.Gold];
        for (var i = 0; i < colors.Length; i++)
        {
            // Counting from -1 to 1 puts the second board upright in the middle and tilts the
            // outer two by 8 degrees in opposite directions; each stands 0.1 further along z than
            // the last.
            var place = at + new Vector3((i - 1) * apart, standing, i * stagger);
            mesh.Place(Shapes.Sphere(board, 12), colors[i], place, new(0f, 0f, (i - 1) * splay), boardShape);
            // Shades only the board just placed, found by counting back an identical sphere's
            // vertices. It has to come before the stripe, whose vertices would shift that count.
            mesh.Edit(vertex => vertex with { Color = vertex.Color * Gray(0.8f + 0.22f * Vector3.Dot(vertex.Normal, ToSun)) },
                mesh.Vertices.Length - Shapes.Sphere(board, 12).Vertices.Length);
            // At 0.18 deep and moved 0.01 towards -z, the stripe stands 0.02 out of the board's
            // front and no further than its back.
            mesh.Prop(Shapes.Box(stripe), Color.White, place + new Vector3(0f, 0f, stripeIn));
        }
    }
}
