// The gala's block: a red carpet with its hems, spotlights, stars in the floor and trophies.
public static partial class DioramaMeshes
{
    /// <summary>
    /// Starts with the edge and the bridge, then the props, the carpet and the floor stars, all
    /// into one builder that Sunlit turns into the finished mesh.
    /// </summary>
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
        const float starsOut = 4.6f, starLift = 0.025f, star = 0.75f;
        foreach (var at in (float[])[1f, 3f, 6f, 8f])
        {
            var bend = SeasonSlots.Path(at);
            // The sign of the bend's X picks the opposite side: a bend at X 2 puts its star at
            // -2.6, one at -2 puts it at 2.6. A path point at X 0 has sign 0, so its star would
            // lie on the path itself.
            FloorStar(mesh, new(bend.X - MathF.Sign(bend.X) * starsOut, starLift, bend.Z), star);
        }

        return Sunlit(mesh);
    }

    /// <summary>A red carpet under the whole path, with its gold hems.</summary>
    private static void RedCarpet(MeshBuilder mesh)
    {
        const float step = 0.25f, half = 0.85f, hem = 1.02f, start = -0.5f, end = 9.5f, raised = 0.02f;
        // Forty pieces of a quarter step each, the last running from 9.25 to 9.5, so
        // SeasonSlots.Path is asked for points half a step beyond 0 and 9. A step of 0.25 is exact
        // in a float, so the sum doesn't drift and add a piece.
        for (var at = start; at < end; at += step)
        {
            var (a, b) = (SeasonSlots.Path(at), SeasonSlots.Path(at + step));
            var along = (b - a).Normalized;
            // A quarter turn of the direction in the floor plane: a piece heading along +Z gets +X
            // as its side.
            var side = new Vector3(along.Z, 0f, -along.X);
            var lift = new Vector3(0f, raised, 0f);
            mesh.Face(a - side * half + lift, b - side * half + lift, b + side * half + lift, a + side * half + lift, Carpet);
            foreach (var edge in (float[])[-1f, 1f])
            {
                var (inner, outer) = (side * (edge * half), side * (edge * hem));
                // The edge with the lower offset along side comes first, -1.02 then -0.85 on one
                // hem and 0.85 then 1.02 on the other. This keeps the corners in the same order as
                // the carpet's face, so both hems face the same way as it does.
                var (from, to) = edge < 0f ? (outer, inner) : (inner, outer);
                mesh.Face(a + from + lift, b + from + lift, b + to + lift, a + to + lift, Palette.Gold);
            }
        }
    }

    /// <summary>A short gold post with a ball on top, as the ropes of a gala stand on.</summary>
    private static void GoldPost(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.12f, footRadius = 0.3f, post = 1.2f, postRadius = 0.12f, ball = 0.2f, ballHeight = 1.25f;
        const float shine = 0.3f;
        mesh.Prop(Shapes.Cylinder(footRadius, foot, 10), Palette.Gold, at + new Vector3(0f, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(postRadius, post, 8), Palette.Gold, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Sphere(ball, 10), Palette.Gold.Lighter(shine), at + new Vector3(0f, ballHeight, 0f));
    }

    /// <summary>
    /// Stands a lamp on a foot and leans it towards the path. The spot must be in the block's own
    /// coordinates, since the sign of its X decides which way to lean.
    /// </summary>
    private static void Spotlight(MeshBuilder mesh, Vector3 at)
    {
        const float stand = 0.35f, standRadius = 0.5f, standMiddle = 0.18f, yoke = 0.75f, lamp = 1.1f, lampRadius = 0.42f;
        const float lampMouth = 0.6f, lens = 1.56f, lensRadius = 0.58f, lensThick = 0.06f, lensOut = 0.32f, rim = 1.53f;
        const float rimRadius = 0.6f, rimThick = 0.1f, rimOut = 0.3f, tiltDegrees = 35f;
        var yokeSize = new Vector3(0.12f, 0.9f, 0.7f);
        var toPath = at.X < 0f ? 1f : -1f;
        var tilt = new Vector3(0f, 0f, -tiltDegrees * toPath);
        // The lens and rim are placed by hand on the tilted axis of the lamp: 0.32 out and 0.46 up
        // from the lamp's middle is a slope of 35 degrees, and so is 0.3 out and 0.43 up. A change
        // to tiltDegrees needs new values for lensOut, lens, rimOut and rim, or they come off the
        // mouth.
        mesh.Prop(Shapes.Cylinder(standRadius, stand, 12), Palette.Navy, at + new Vector3(0f, standMiddle, 0f))
            .Prop(Shapes.Box(yokeSize), Palette.Gold, at + new Vector3(0f, yoke, 0f))
            .Place(Shapes.Cylinder(lampRadius, lamp, 14, lampMouth), Palette.LightNavy, at + new Vector3(0f, lamp, 0f), tilt)
            .Place(Shapes.Cylinder(lensRadius, lensThick, 14), Lamp, at + new Vector3(lensOut * toPath, lens, 0f), tilt)
            .Place(Shapes.Torus(rimRadius, rimThick, 14, 6), Palette.Gold, at + new Vector3(rimOut * toPath, rim, 0f), tilt);
    }

    /// <summary>A five-pointed star laid flat on the floor, on a round plate of its own.</summary>
    private static void FloorStar(MeshBuilder mesh, Vector3 at, float radius)
    {
        const int points = 5;
        const float inner = 0.42f, raised = 0.012f, plate = 1.25f, plateThick = 0.01f;
        mesh.Place(Shapes.Cylinder(radius * plate, plateThick, 24), Color.Hex(0xE0457B), at);
        Vector3 Point(int i)
        {
            // Ten corners 36 degrees apart, starting at +Z. Even ones reach the full radius and
            // odd ones 0.42 of it, so a star of 0.75 has its notches at 0.315.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (2 * points) + MathF.PI / 2f);
            var reach = i % 2 == 0 ? radius : radius * inner;
            return at + new Vector3(cos * reach, raised, sin * reach);
        }

        var middle = at + new Vector3(0f, raised, 0f);
        // The middle is given twice, which folds the four-cornered face into a triangle. The last
        // turn asks for Point(10), a full circle on from Point(0), and so closes the star.
        for (var i = 0; i < 2 * points; i++)
            mesh.Face(Point(i), middle, middle, Point(i + 1), Palette.Gold);
    }

    private static void Trophy(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.82f, footRadius = 0.4f, footTall = 0.25f, footTop = 0.3f, stem = 1.2f, stemRadius = 0.12f;
        const float stemTall = 0.6f, cup = 1.9f, cupFoot = 0.28f, cupTall = 0.8f, cupLip = 0.62f, shine = 0.15f;
        const float handles = 1.95f, handleOut = 0.55f, handle = 0.3f, handleThick = 0.08f;
        var upright = new Vector3(90f, 0f, 0f);
        Plinth(mesh, at);
        // Heights are stacked on the plinth's 0.7: the foot starts at 0.695, the stem runs from
        // 0.9 to 1.5 and the cup from 1.5 to 2.3. Raising the plinth means raising them all.
        mesh.Prop(Shapes.Cylinder(footRadius, footTall, 14, footTop), Palette.Gold, at + new Vector3(0f, foot, 0f))
            .Prop(Shapes.Cylinder(stemRadius, stemTall, 10), Palette.Gold, at + new Vector3(0f, stem, 0f))
            .Prop(Shapes.Cylinder(cupFoot, cupTall, 14, cupLip), Palette.Gold.Lighter(shine), at + new Vector3(0f, cup, 0f))
            .Place(Shapes.Torus(handle, handleThick, 12, 6), Palette.Gold, at + new Vector3(-handleOut, handles, 0f), upright)
            .Place(Shapes.Torus(handle, handleThick, 12, 6), Palette.Gold, at + new Vector3(handleOut, handles, 0f), upright);
    }

    /// <summary>A navy plinth with a gold top, for a trophy.</summary>
    private static void Plinth(MeshBuilder mesh, Vector3 at)
    {
        const float width = 1.3f, height = 0.7f, top = 1.32f, topThick = 0.12f, topMiddle = 0.62f;
        // The gold slab is 0.01 wider than the plinth on each side, so its edge shows around the
        // navy instead of sharing a face with it.
        mesh.Prop(Shapes.RoundedBox(new(width, height, width), 0.1f), Palette.Navy, at + new Vector3(0f, height / 2f, 0f))
            .Prop(Shapes.Box(new(top, topThick, top)), Palette.Gold, at + new Vector3(0f, topMiddle, 0f));
    }
}
