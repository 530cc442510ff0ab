/*
 * Builds the street block as one mesh. BuildStreet puts down the edge, the bridge and the painted
 * court, then hands Lay a list that pairs prop methods with spots, and returns what Sunlit makes
 * of the builder. The court is drawn in the block's own coordinates, while the props add their
 * shapes around the spot they are given. The bench, the lamp and the hoop also read the sign of
 * the spot's X to turn towards the path, so they must be given real block positions, not offsets.
 * Tree and StreetLamp are laid in the works block too.
 */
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
        // Bench takes a colour as well, so it is wrapped in a lambda to fit the builder-and-spot
        // form of the list. The two lamps stand at X -6.9 and 6.9 and so reach out in opposite
        // directions.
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
        const float courtThick = 0.012f, keyEnd = 4.6f, keySides = 2.3f;
        // Each coat of paint lies a hair above the one under it.
        const float lines = 0.018f, floor = 0.02f, keys = 0.024f, marks = 0.027f, coat = 0.01f;
        // The court runs from Z 1.6 to 28.4, which gives a middle of 15 and a length of 26.8.
        var (middle, length) = ((near + far) / 2f, far - near);
        var (court, key, paint) = (Color.Hex(0x2F86D8), Color.Hex(0x1E62B0), Color.White);
        // The first box is white and 0.3 larger than the court both ways, so 0.15 of it shows on
        // each side as the outer line. The heights are the middles of the coats; their tops come
        // at 0.023, 0.026, 0.029 and 0.032. A thicker coat can therefore swallow the one above it
        // unless the heights move too. The ring is flattened to a tenth so that it reads as a
        // painted line.
        mesh.Place(Shapes.Box(new(width + border, coat, length + border)), paint, new(0f, lines, middle))
            .Place(Shapes.Box(new(width, courtThick, length)), court, new(0f, floor, middle))
            .Place(Shapes.Cylinder(circle, coat, 40), key, new(0f, keys, middle))
            .Place(Shapes.Torus(circleLine, line, 40, 4), paint, new(0f, keys, middle), scale: new Vector3(1f, 0.1f, 1f))
            .Place(Shapes.Box(new(width, coat, line)), paint, new(0f, marks, middle));
        // The sign turns the same key round for either end: its middle lies at Z 4 from the near
        // line and at 26 from the far one.
        foreach (var (z, inward) in ((float, float)[])[(near, 1f), (far, -1f)])
        {
            // The line across the key is 4.6 long, so it ends at the middle of the side lines at
            // 2.3 either way. A change to keySides needs keyEnd to be twice as much.
            mesh.Place(Shapes.Box(new(keyWidth, coat, keyLength)), key, new(0f, keys, z + inward * (keyLength / 2f)))
                .Place(Shapes.Box(new(keyEnd, coat, keyLine)), paint, new(0f, marks, z + inward * keyLength));
            // The side lines are centred 0.1 outside the key's own edge, which is at 2.2.
            foreach (var x in (float[])[-keySides, keySides])
                mesh.Place(Shapes.Box(new(keyLine, coat, keyLength)), paint, new(x, marks, z + inward * (keyLength / 2f)));
        }
    }

    /// <summary>A round park tree: a short trunk and a big ball of leaves with a smaller one on top.</summary>
    private static void Tree(MeshBuilder mesh, Vector3 at)
    {
        const float shadow = 1.05f, shadowThick = 0.05f, shadowDark = 0.45f, trunk = 1.5f, trunkRadius = 0.22f, trunkTop = 0.15f;
        const float crown = 1.35f, crownHeight = 2.4f, top = 0.85f, topLighter = 0.18f, side = 0.6f, sideDarker = 0.08f;
        // The offsets of the shadow and the two smaller balls are fixed, so a tree leans the same
        // way on both sides of the path.
        var (shadowAt, topAt) = (new Vector3(0.2f, 0.03f, 0.15f), new Vector3(-0.35f, 3.35f, -0.3f));
        var sideAt = new Vector3(0.75f, 2.0f, -0.55f);
        // The trunk ends at 1.5, well inside the crown, whose underside is at 1.05. A crown raised
        // by more than 0.45 would float free of it.
        mesh.Prop(Shapes.Cylinder(shadow, shadowThick, 16), Leaf.Darker(shadowDark), at + shadowAt)
            .Prop(Shapes.Cylinder(trunkRadius, trunk, 8, trunkTop), Bark, at + new Vector3(0f, trunk / 2f, 0f))
            .Prop(Shapes.Sphere(crown, 16), Leaf, at + new Vector3(0f, crownHeight, 0f))
            .Prop(Shapes.Sphere(top, 14), Leaf.Lighter(topLighter), at + topAt)
            .Prop(Shapes.Sphere(side, 12), Leaf.Darker(sideDarker), at + sideAt);
    }

    /// <summary>A fire hydrant: its barrel on a bolted foot, a domed bonnet with its nut, and a capped outlet either side.</summary>
    private static void Hydrant(MeshBuilder mesh, Vector3 at)
    {
        const int bolts = 6;
        const float foot = 0.44f, footHeight = 0.12f, barrel = 0.3f, barrelHeight = 0.8f, bonnet = 0.96f, nutHeight = 1.3f;
        const float barrelTop = 0.28f, barrelMiddle = 0.52f, collar = 0.36f, collarThick = 0.08f, collarHeight = 0.9f;
        const float collarDarker = 0.12f, bonnetLighter = 0.1f, nut = 0.08f, nutTall = 0.16f, boltRing = 0.36f;
        const float boltRadius = 0.05f, boltTall = 0.08f, boltHeight = 0.15f, boltDarker = 0.15f, outletHeight = 0.62f;
        const float outlet = 0.12f, outletLong = 0.22f, outletOut = 0.36f, outletDarker = 0.08f, cap = 0.15f, capThick = 0.08f;
        const float capOut = 0.48f;
        // A quarter turn about Z lays an upright cylinder along X, so the outlets point towards
        // the path and away from it.
        var sideways = new Vector3(0f, 0f, 90f);
        // The barrel stands on the foot at 0.12 and ends at 0.92, where the collar, from 0.86 to
        // 0.94, covers the seam with the bonnet. The bonnet is a whole ball with the barrel's
        // radius, its lower half hidden inside, and tops out at 1.26, which buries the root of the
        // nut.
        mesh.Prop(Shapes.Cylinder(foot, footHeight, 14), Palette.Gold, at + new Vector3(0f, footHeight / 2f, 0f))
            .Prop(Shapes.Cylinder(barrel, barrelHeight, 14, barrelTop), Palette.Red, at + new Vector3(0f, barrelMiddle, 0f))
            .Prop(Shapes.Cylinder(collar, collarThick, 14), Palette.Red.Darker(collarDarker),
                at + new Vector3(0f, collarHeight, 0f))
            .Prop(Shapes.Sphere(barrel, 14), Palette.Red.Lighter(bonnetLighter), at + new Vector3(0f, bonnet, 0f))
            .Prop(Shapes.Cylinder(nut, nutTall, 6), Palette.Gold, at + new Vector3(0f, nutHeight, 0f));
        for (var bolt = 0; bolt < bolts; bolt++)
        {
            // Six bolts lie 60 degrees apart: bolt 1 falls at X 0.18 and Z 0.31 from the middle.
            // Their ring of 0.36 keeps them clear of the barrel at 0.3 and within the foot at
            // 0.44.
            var angle = bolt * MathF.Tau / bolts;
            mesh.Prop(Shapes.Cylinder(boltRadius, boltTall, 6), Palette.Gold.Darker(boltDarker),
                at + new Vector3(boltRing * MathF.Cos(angle), boltHeight, boltRing * MathF.Sin(angle)));
        }
        foreach (var side in (float[])[-1f, 1f])
        {
            // The outlet starts at 0.25, inside the barrel, and ends at 0.47, inside the cap,
            // which begins at 0.44. These overlaps hide both joints.
            mesh.Place(Shapes.Cylinder(outlet, outletLong, 10), Palette.Red.Darker(outletDarker),
                    at + new Vector3(side * outletOut, outletHeight, 0f), sideways)
                .Place(Shapes.Cylinder(cap, capThick, 6), Palette.Gold, at + new Vector3(side * capOut, outletHeight, 0f),
                    sideways);
        }
    }

    /// <summary>A park bin: ribbed, with a domed lid and its handle.</summary>
    private static void Bin(MeshBuilder mesh, Vector3 at)
    {
        const float radius = 0.34f, bottom = 0.3f, height = 0.8f, rib = 0.06f, lowRib = 0.36f, lowRibHeight = 0.3f;
        const float highRibHeight = 0.62f, ribDarker = 0.15f, lid = 0.85f, lidRadius = 0.38f, lidThick = 0.1f, lidDarker = 0.2f;
        const float dome = 0.3f, domeHeight = 0.86f, domeDarker = 0.1f, handle = 1.18f, handleRadius = 0.1f, handleThick = 0.03f;
        var (green, upright) = (Color.Hex(0x2FA84F), new Vector3(90f, 0f, 0f));
        // The lid starts at 0.8, where the body ends. The dome is a whole ball whose lower half is
        // hidden in the bin, and its top at 1.16 covers the lower half of the upright handle ring,
        // leaving an arch to show.
        mesh.Prop(Shapes.Cylinder(radius, height, 14, bottom), green, at + new Vector3(0f, height / 2f, 0f))
            .Prop(Shapes.Cylinder(lowRib, rib, 14), green.Darker(ribDarker), at + new Vector3(0f, lowRibHeight, 0f))
            .Prop(Shapes.Cylinder(radius, rib, 14), green.Darker(ribDarker), at + new Vector3(0f, highRibHeight, 0f))
            .Prop(Shapes.Cylinder(lidRadius, lidThick, 14), green.Darker(lidDarker), at + new Vector3(0f, lid, 0f))
            .Prop(Shapes.Sphere(dome, 12), green.Darker(domeDarker), at + new Vector3(0f, domeHeight, 0f))
            .Place(Shapes.Torus(handleRadius, handleThick, 10, 4), Gray(0.85f), at + new Vector3(0f, handle, 0f), upright);
    }

    /// <summary>A park bench facing the path: slats on two navy frames, each with its leg, back post and armrest.</summary>
    private static void Bench(MeshBuilder mesh, Vector3 at, Color color)
    {
        const int seatSlats = 3, backSlats = 2;
        const float length = 2.3f, seat = 0.56f, slat = 0.24f, back = 0.85f, backSlat = 0.27f, backIn = 0.38f, backDarker = 0.1f;
        const float frames = 0.9f, leg = 0.25f, postIn = 0.42f, post = 0.9f, armIn = 0.1f, arm = 0.84f, armPostOut = 0.18f;
        const float armPost = 0.69f;
        var (slatSize, backSlatSize) = (new Vector3(0.2f, 0.1f, length), new Vector3(0.08f, 0.2f, length));
        var (legSize, postSize) = (new Vector3(0.62f, 0.5f, 0.1f), new Vector3(0.08f, 0.72f, 0.1f));
        var (armSize, armPostSize) = (new Vector3(0.6f, 0.08f, 0.14f), new Vector3(0.08f, 0.28f, 0.1f));
        // Points along X from the bench to the path: 1 on the left, -1 on the right and also at X
        // 0. Offsets multiplied by it are mirrored, so positive ones are on the path's side and
        // negative ones behind.
        var toPath = at.X < 0f ? 1f : -1f;
        // Slats lie at 0.24, 0 and -0.24, with a gap of 0.04 between them. The row is centred only
        // because there are three; another count needs another first offset.
        for (var row = 0; row < seatSlats; row++)
            mesh.Prop(Shapes.RoundedBox(slatSize, 0.04f), color, at + new Vector3((slat - row * slat) * toPath, seat, 0f));
        // The back slats stand behind the seat at heights 0.85 and 1.12. Another row would lie at
        // 1.39, above the posts, which end at 1.26.
        for (var row = 0; row < backSlats; row++)
            mesh.Prop(Shapes.RoundedBox(backSlatSize, 0.04f), color.Darker(backDarker),
                at + new Vector3(-backIn * toPath, back + row * backSlat, 0f));
        foreach (var z in (float[])[-frames, frames])
        {
            // The post stands 0.04 further back than the back slats, so the slats are in front of
            // it as seen from the path. The armrest reaches from the post to just past its own
            // front support.
            mesh.Prop(Shapes.Box(legSize), Palette.Navy, at + new Vector3(0f, leg, z))
                .Prop(Shapes.Box(postSize), Palette.Navy, at + new Vector3(-postIn * toPath, post, z))
                .Prop(Shapes.RoundedBox(armSize, 0.03f), Palette.Navy, at + new Vector3(-armIn * toPath, arm, z))
                .Prop(Shapes.Box(armPostSize), Palette.Navy, at + new Vector3(armPostOut * toPath, armPost, z));
        }
    }

    /// <summary>
    /// Reaches out over the path's side of its spot. The one constant foot is both the radius and
    /// the height of the base, so changing it scales both.
    /// </summary>
    private static void StreetLamp(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.3f, post = 3.4f, postRadius = 0.15f, arm = 0.9f, armOut = 0.4f, head = 3.3f, headOut = 0.8f;
        var (armSize, headSize) = (new Vector3(arm, 0.14f, 0.16f), new Vector3(0.6f, 0.3f, 0.44f));
        var toPath = at.X < 0f ? 1f : -1f;
        // The arm is centred on the top of the post, and the head hangs 0.1 lower near the arm's
        // end. For a lamp at X -6.9 the head comes to -6.1, and for one at 6.9 to 6.1.
        mesh.Prop(Shapes.Cylinder(foot, foot, 10), Palette.LightNavy, at + new Vector3(0f, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(postRadius, post, 8), Palette.LightNavy, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Box(armSize), Palette.LightNavy, at + new Vector3(armOut * toPath, post, 0f))
            .Prop(Shapes.RoundedBox(headSize, 0.1f), Lamp, at + new Vector3(headOut * toPath, head, 0f));
    }

    /// <summary>
    /// A free-standing hoop. The spot given is near the ring, and the post and board stand behind
    /// it, away from the path.
    /// </summary>
    private static void StreetHoop(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.3f, post = 3f, board = 3.1f, square = 2.95f, rim = 2.75f, rimRadius = 0.36f, net = 2.45f;
        const float footWidth = 0.7f, postBack = 0.45f, postRadius = 0.16f, boardBack = 0.35f, squareBack = 0.32f, brace = 2.85f;
        const float braceBack = 0.62f, braceTilt = 35f, rimOut = 0.1f, rimThick = 0.08f, netTop = 0.33f, netTall = 0.55f;
        const float netBottom = 0.22f, cordRing = 0.3f;
        const int cords = 8;
        var (boardSize, squareSize) = (new Vector3(0.14f, 1.3f, 1.9f), new Vector3(0.16f, 0.55f, 0.7f));
        var squareInside = new Vector3(0.17f, 0.41f, 0.56f);
        var (braceSize, cordSize) = (new Vector3(0.5f, 0.1f, 0.1f), new Vector3(0.04f, 0.58f, 0.04f));
        // The ring faces the path, whichever side the hoop stands on.
        var toPath = at.X < 0f ? 1f : -1f;
        // The board, the orange square and the white one inside it have nearly the same middle but
        // growing thickness, so their front faces come at 0.28, 0.24 and 0.235 behind the spot.
        // That is how the white covers the orange and leaves a frame 0.07 wide. The brace's tilt
        // takes the sign of toPath as well, or it would slope the wrong way on the right-hand
        // side.
        mesh.Prop(Shapes.RoundedBox(new(footWidth, foot, footWidth), 0.08f), Palette.LightNavy,
                at + new Vector3(-postBack * toPath, foot / 2f, 0f))
            .Prop(Shapes.Cylinder(postRadius, post, 8), Palette.LightNavy, at + new Vector3(-postBack * toPath, post / 2f, 0f))
            .Prop(Shapes.RoundedBox(boardSize, 0.05f), Color.White, at + new Vector3(-boardBack * toPath, board, 0f))
            .Prop(Shapes.Box(squareSize), Palette.Orange, at + new Vector3(-squareBack * toPath, square, 0f))
            .Prop(Shapes.Box(squareInside), Color.White, at + new Vector3(-squareBack * toPath, square, 0f))
            .Place(Shapes.Box(braceSize), Palette.LightNavy, at + new Vector3(-braceBack * toPath, brace, 0f),
                new(0f, 0f, braceTilt * toPath))
            .Place(Shapes.Torus(rimRadius, rimThick, 16, 4), Palette.Orange, at + new Vector3(rimOut * toPath, rim, 0f))
            .Prop(Shapes.Cylinder(netTop, netTall, 12, netBottom), Gray(0.97f), at + new Vector3(rimOut * toPath, net, 0f));
        // The net's cords, down and in from the rim.
        for (var cord = 0; cord < cords; cord++)
        {
            // Eight cords lie 45 degrees apart. Their circle is centred on the ring's own offset,
            // not on the spot, so a change to rimOut carries the cords along with the rim and net.
            var angle = cord * MathF.Tau / cords;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            mesh.Prop(Shapes.Box(cordSize), Gray(0.82f), at + new Vector3(rimOut * toPath + cordRing * cos, net, cordRing * sin));
        }
    }
}
