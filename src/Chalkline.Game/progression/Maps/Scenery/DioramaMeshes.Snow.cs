/*
 * Builds the winter block as one mesh. BuildSnow puts down the edge and the bridge, then hands Lay
 * a list that pairs prop methods with spots, and returns what Sunlit makes of the builder. The
 * prop methods add their shapes relative to the spot they are given, taken as a point on the
 * ground, and keep nothing between calls but what they add to the builder, so one method can serve
 * several spots. Fir and Snowballs are laid in the works block too, so a change to them shows
 * there as well.
 */
using static Scenery;

// The snow's block: firs, a snowman, a frozen pond and a sledge.
public static partial class DioramaMeshes
{
    private static Mesh BuildSnow()
    {
        var mesh = new MeshBuilder();
        Border(mesh, SnowEdge);
        Bridge(mesh, Color.Hex(0xB97A45), Palette.Red);
        // The sledge is placed from SmallLeftFar, the spot of the second snowman, so the two move
        // together if that spot changes. The pond has a spot of its own and doesn't follow any
        // other.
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

    /// <summary>
    /// Stacks three cones on a trunk, from the bottom up, with a band of snow on each.
    /// </summary>
    private static void Fir(MeshBuilder mesh, Vector3 at)
    {
        const int tiers = 3;
        const float trunk = 0.6f, trunkRadius = 0.15f, lowest = 1.3f, narrowing = 0.33f, tier = 0.85f, tierHeight = 1.25f;
        const float tierTip = 0.02f, tierMiddle = 0.62f, lighterEachTier = 0.08f;
        const float snowCap = 0.7f, snowCapTop = 0.35f, snowCapHeight = 0.3f, snowCapMiddle = 0.75f;
        mesh.Prop(Shapes.Cylinder(trunkRadius, trunk, 6), Bark, at + new Vector3(0f, trunk / 2f, 0f));
        for (var i = 0; i < tiers; i++)
        {
            // Radii run 1.3, 0.97, 0.64 from the bottom up. A fifth tier would come out at -0.02,
            // so a taller fir needs a smaller narrowing.
            var radius = lowest - i * narrowing;
            // Tiers start at 0.6, 1.45 and 2.3. Each is 1.25 tall but the next begins 0.85 higher,
            // so they overlap by about 0.4 and leave no bare trunk between them.
            var y = trunk + i * tier;
            // The snow sits from 0.6 to 0.9 above the tier's start and is wider than the cone
            // there, 0.91 against about 0.68 on the lowest tier. A smaller snowCap would sink it
            // into the green.
            mesh.Prop(Shapes.Cylinder(radius, tierHeight, 12, tierTip), Pine.Lighter(lighterEachTier * i),
                    at + new Vector3(0f, y + tierMiddle, 0f))
                .Prop(Shapes.Cylinder(radius * snowCap, snowCapHeight, 10, radius * snowCapTop), Color.White,
                    at + new Vector3(0f, y + snowCapMiddle, 0f));
        }
    }

    /// <summary>
    /// Looks towards -Z on either side of the path, since the face isn't turned by the spot.
    /// </summary>
    private static void Snowman(MeshBuilder mesh, Vector3 at)
    {
        const float bottom = 0.75f, middle = 0.55f, head = 0.42f, bottomHeight = 0.68f, middleHeight = 1.7f, headHeight = 2.45f;
        const float nose = 0.5f, noseTip = 0.01f, noseRoot = 0.1f, noseOut = -0.6f, eye = 0.07f, eyesApart = 0.15f, eyes = 2.58f;
        const float eyesOut = -0.36f, brimRadius = 0.5f, brimThick = 0.08f, brim = 2.8f, crownRadius = 0.32f, crownTall = 0.5f;
        const float crown = 3.05f, bandRadius = 0.33f, bandTall = 0.12f, band = 2.9f, scarf = 2.1f, scarfRadius = 0.48f;
        const float scarfThick = 0.16f;
        var (snow, scarfEnd) = (Gray(1.08f), new Vector3(0.22f, 0.5f, 0.1f));
        // The heights are all measured from the ground, so nothing follows if a ball is moved: the
        // eyes, hat and scarf have to be shifted by hand, and only the nose uses headHeight. The
        // eyes lie about 0.41 from the middle of a head of radius 0.42, which leaves them half
        // buried in it.
        mesh.Prop(Shapes.Sphere(bottom, 14), snow, at + new Vector3(0f, bottomHeight, 0f))
            .Prop(Shapes.Sphere(middle, 14), snow, at + new Vector3(0f, middleHeight, 0f))
            .Prop(Shapes.Sphere(head, 14), snow, at + new Vector3(0f, headHeight, 0f))
            .Place(Shapes.Cylinder(noseTip, nose, 6, noseRoot), Palette.Orange, at + new Vector3(0f, headHeight, noseOut),
                new(90f, 0f, 0f))
            .Prop(Shapes.Sphere(eye, 6), Palette.Ink, at + new Vector3(-eyesApart, eyes, eyesOut))
            .Prop(Shapes.Sphere(eye, 6), Palette.Ink, at + new Vector3(eyesApart, eyes, eyesOut))
            .Prop(Shapes.Cylinder(brimRadius, brimThick, 12), Palette.LightNavy, at + new Vector3(0f, brim, 0f))
            .Prop(Shapes.Cylinder(crownRadius, crownTall, 12), Palette.LightNavy, at + new Vector3(0f, crown, 0f))
            .Prop(Shapes.Cylinder(bandRadius, bandTall, 12), Palette.Red, at + new Vector3(0f, band, 0f))
            .Prop(Shapes.Torus(scarfRadius, scarfThick, 14, 6), Palette.Red, at + new Vector3(0f, scarf, 0f))
            .Prop(Shapes.Box(scarfEnd), Palette.Red, at + new Vector3(0.25f, 1.8f, -0.5f));
    }

    /// <summary>A snowman's makings heaped up: three balls of snow of falling size.</summary>
    private static void Snowballs(MeshBuilder mesh, Vector3 at)
    {
        // A share of the radius at which a ball's middle stands, so a larger value buries it less.
        // The ball of 0.6 has its middle at 0.36 and reaches 0.24 below the ground.
        const float sunk = 0.6f;
        foreach (var (x, z, radius) in ((float, float, float)[])[(0f, 0f, 0.6f), (0.8f, 0.3f, 0.45f), (0.3f, 0.8f, 0.4f)])
            mesh.Prop(Shapes.Sphere(radius, 12), Gray(1.05f), at + new Vector3(x, radius * sunk, z));
    }

    /// <summary>A frozen pond in a bank of snow, with the shine of the ice and a pair of skates left on it.</summary>
    private static void FrozenPond(MeshBuilder mesh, Vector3 at)
    {
        const float bank = 1.75f, bankThick = 0.45f, bankLift = 0.05f, ice = 1.8f, iceThick = 0.04f, iceLift = 0.03f;
        const float shine = 0.9f, shineThick = 0.02f, shineLift = 0.055f, skatesOut = -0.3f, boot = 0.25f, blade = 0.07f;
        var squash = new Vector3(1f, 1f, 0.75f);
        var (bankSquash, shineAt) = (new Vector3(1f, 0.5f, 0.75f), new Vector3(-0.5f, shineLift, 0.25f));
        var (bootSize, bladeSize) = (new Vector3(0.22f, 0.32f, 0.5f), new Vector3(0.04f, 0.06f, 0.62f));
        // Bank, ice and shine share the same 0.75 squeeze along Z, which keeps them matching
        // ovals; the ice is 1.8 by 1.35 from its middle. The shine tops out at 0.065, above the
        // ice at 0.05, or it would be hidden.
        mesh.Place(Shapes.Torus(bank, bankThick, 28, 8), Gray(1.04f), at + new Vector3(0f, bankLift, 0f), scale: bankSquash)
            .Place(Shapes.Cylinder(ice, iceThick, 28), Color.Hex(0x8FD0F5), at + new Vector3(0f, iceLift, 0f), scale: squash)
            .Place(Shapes.Cylinder(shine, shineThick, 20), Color.Hex(0xC8ECFF), at + shineAt, scale: squash);
        // The blades reach down to 0.04, just into the ice, and are longer than the boots by 0.06
        // at either end.
        foreach (var x in (float[])[0.45f, 0.8f])
            mesh.Prop(Shapes.RoundedBox(bootSize, 0.08f), Palette.Red, at + new Vector3(x, boot, skatesOut))
                .Prop(Shapes.Box(bladeSize), Gray(0.9f), at + new Vector3(x, blade, skatesOut));
    }

    private static void Sledge(MeshBuilder mesh, Vector3 at)
    {
        const float seat = 0.35f, runner = 1.8f, runners = 0.35f, runnerHeight = 0.08f, bar = 0.08f, strut = 0.3f, struts = 0.5f;
        const float strutHeight = 0.2f;
        // The struts run from 0.05 to 0.35, so they end inside the runner below and the seat
        // above. Raising the seat needs longer struts.
        mesh.Prop(Shapes.RoundedBox(new(0.8f, 0.12f, 1.6f), 0.05f), Palette.Red, at + new Vector3(0f, seat, 0f));
        foreach (var x in (float[])[-runners, runners])
            mesh.Prop(Shapes.Box(new(bar, bar, runner)), Palette.Gold, at + new Vector3(x, runnerHeight, 0f))
                .Prop(Shapes.Box(new(bar, strut, bar)), Palette.Gold, at + new Vector3(x, strutHeight, -struts))
                .Prop(Shapes.Box(new(bar, strut, bar)), Palette.Gold, at + new Vector3(x, strutHeight, struts));
    }
}
