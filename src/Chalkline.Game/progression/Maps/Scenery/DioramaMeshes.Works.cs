/*
 * Builds the block for a season still under construction as one mesh. BuildWorks first switches on
 * the scenery it is given, to lay that landscape's ground and a few of its props, many of them
 * methods the finished blocks use as well. After the switch come the barriers, cones, crates and
 * crane, which stand at the same spots in every landscape, so new props in a case must keep clear
 * of them. The prop methods add their shapes around the spot they are given, apart from the bucket
 * and spade of SandHeap, which have fixed places.
 */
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
                // The plinth, stanchions and rope belong together: a rope 3.2 long with its middle
                // at X -2.6 ends at -4.2 and -1, just where the stanchions stand. Moving one of
                // them means moving the others, and a wider gap also needs a longer Rope.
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
            // Street lands here, and so does a scenery type with no case of its own, which gets
            // the street's edge and props instead of an error.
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

        // The barriers stand 3 apart and are 2.75 wide, so they close off the block from X -5.9 to
        // 5.9 with gaps of 0.25. The crates need a size and a colour, so lambdas bring them to the
        // form the list takes.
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
        const float radius = 1.6f, height = 1.1f, top = 0.15f;
        // A cone with a slightly blunt tip, its base on the ground at the given spot.
        mesh.Prop(Shapes.Cylinder(radius, height, 14, top), Color.Hex(0xF2C46B), at + new Vector3(0f, height / 2f, 0f));
        if (!spade)
            return;
        // Both stand where the heap of the beach's works lies, whatever spot is asked for.
        var (bucketAt, spadeAt) = (new Vector3(-1.1f, 0f, 15.2f), new Vector3(-2.4f, 1.2f, 15.9f));
        var spadeSize = new Vector3(0.1f, 0.05f, 0.9f);
        // These places fit a heap at X -2.6 and Z 16: the bucket is 1.7 from its middle, just past
        // the foot at 1.6, and the spade is close to the top at 1.1. If the beach's heap is moved
        // in BuildWorks, both have to be moved here by hand.
        Bucket(mesh, bucketAt);
        mesh.Place(Shapes.Box(spadeSize), Palette.Gold, spadeAt, new(-40f, 20f, 0f));
    }

    /// <summary>A snowman still being rolled: two balls stacked, the head beside them and the hat on the snow.</summary>
    private static void HalfBuiltSnowman(MeshBuilder mesh, Vector3 at)
    {
        // The balls and the hat repeat the sizes used in Snowman, so a change there has to be made
        // here too for the two to match.
        const float bottom = 0.75f, middle = 0.55f, head = 0.42f, bottomHeight = 0.68f, middleHeight = 1.7f, brimRadius = 0.5f;
        const float brimThick = 0.08f, brim = 0.04f, crownRadius = 0.32f, crownTall = 0.5f, crown = 0.3f, bandRadius = 0.33f;
        const float bandTall = 0.12f, band = 0.14f;
        var (snow, hat, headAt) = (Gray(1.08f), new Vector3(-1.1f, 0f, -0.5f), new Vector3(1.3f, 0.38f, -0.4f));
        // The hat's heights count from the ground, not from a head: the brim lies from 0 to 0.08,
        // and the crown rises from it to 0.55. The band is 0.01 wider than the crown, so it shows
        // around it.
        mesh.Prop(Shapes.Sphere(bottom, 14), snow, at + new Vector3(0f, bottomHeight, 0f))
            .Prop(Shapes.Sphere(middle, 14), snow, at + new Vector3(0f, middleHeight, 0f))
            .Prop(Shapes.Sphere(head, 14), snow, at + headAt)
            .Prop(Shapes.Cylinder(brimRadius, brimThick, 12), Palette.LightNavy, at + new Vector3(hat.X, brim, hat.Z))
            .Prop(Shapes.Cylinder(crownRadius, crownTall, 12), Palette.LightNavy, at + new Vector3(hat.X, crown, hat.Z))
            .Prop(Shapes.Cylinder(bandRadius, bandTall, 12), Palette.Red, at + new Vector3(hat.X, band, hat.Z));
    }

    /// <summary>The red carpet, still rolled up across the way in, with its gold hems at the ends of the roll.</summary>
    private static void RolledCarpet(MeshBuilder mesh, Vector3 at)
    {
        const float roll = 0.45f, width = 2.4f, hem = 0.47f, hemWidth = 0.12f, unrolled = -1.7f, lying = 0.02f;
        // The quarter turn about Z lays the roll along X, across the path. The loose stretch is
        // 1.7 wide, the same as the carpet RedCarpet lays.
        var (across, stretch) = (new Vector3(0f, 0f, 90f), new Vector3(1.7f, 0.02f, 2.6f));
        // The radius is also the height of the middle, so the roll rests on the ground.
        mesh.Place(Shapes.Cylinder(roll, width, 16), Carpet, at + new Vector3(0f, roll, 0f), across);
        // The hems are 0.02 thicker than the roll, so the gold shows around its ends instead of
        // being buried in the red.
        foreach (var side in (float[])[-1f, 1f])
            mesh.Place(Shapes.Cylinder(hem, hemWidth, 16), Palette.Gold, at + new Vector3(side * (width / 2f), roll, 0f), across);
        // The first stretch of it, unrolled towards the camera.
        mesh.Place(Shapes.Box(stretch), Carpet, at + new Vector3(0f, lying, unrolled));
    }

    /// <summary>
    /// A slim post for the rope. The ball reaches down to 0.97 and the post ends at 1.1 inside it,
    /// so no gap shows between them.
    /// </summary>
    private static void Stanchion(MeshBuilder mesh, Vector3 at)
    {
        const float post = 1.1f, postRadius = 0.12f, ball = 0.18f, ballHeight = 1.15f, shine = 0.3f;
        mesh.Prop(Shapes.Cylinder(postRadius, post, 8), Palette.Gold, at + new Vector3(0f, post / 2f, 0f))
            .Prop(Shapes.Sphere(ball, 10), Palette.Gold.Lighter(shine), at + new Vector3(0f, ballHeight, 0f));
    }

    /// <summary>The red rope between two stanchions, by its middle.</summary>
    private static void Rope(MeshBuilder mesh, Vector3 at)
    {
        // The rope is a straight bar that doesn't sag. At 0.95 its middle meets the posts just
        // under their balls.
        const float length = 3.2f, height = 0.95f, thick = 0.1f;
        mesh.Place(Shapes.Box(new(length, thick, thick)), Carpet, at + new Vector3(0f, height, 0f));
    }

    /// <summary>A yellow tower crane whose jib reaches over the block, its hook hanging above the path.</summary>
    private static void Crane(MeshBuilder mesh, Vector3 at)
    {
        const float height = 6.8f, legs = 0.4f, leg = 0.14f, rungs = 0.9f, rungStep = 1.2f, rung = 0.9f, rungThick = 0.1f;
        const float rungDarker = 0.1f, foot = 0.4f, cabAbove = 0.45f, jib = 9f, jibOut = -3.2f, jibAbove = 1.1f;
        const float weightOut = 2.2f, weightAbove = 0.8f, hook = -6.4f, cable = 4.2f, cableRadius = 0.03f, cableBelow = 1.1f;
        const float hookBelow = 3.3f;
        var (crane, footSize, cab) = (Palette.Gold, new Vector3(1.6f, foot, 1.6f), new Vector3(1.1f, 0.9f, 1.1f));
        var (jibSize, weight) = (new Vector3(jib, 0.35f, 0.5f), new Vector3(1.2f, 0.9f, 0.9f));
        var hookSize = new Vector3(0.4f, 0.3f, 0.3f);
        // The tower is built from the ground up, and the parts above it are measured from height,
        // so a taller crane lifts its cab, jib and hook with it.
        mesh.Prop(Shapes.Box(footSize), Palette.LightNavy, at + new Vector3(0f, foot / 2f, 0f));
        foreach (var (x, z) in ((float, float)[])[(-legs, -legs), (legs, -legs), (-legs, legs), (legs, legs)])
            mesh.Prop(Shapes.Box(new(leg, height, leg)), crane, at + new Vector3(x, height / 2f, z));
        // Rungs come at 0.9, 2.1, 3.3, 4.5 and 5.7; the next would be at 6.9, past the top at 6.8.
        // They run along X on the front and back of the tower only.
        for (var y = rungs; y < height; y += rungStep)
            foreach (var z in (float[])[-legs, legs])
                mesh.Prop(Shapes.Box(new(rung, rungThick, rungThick)), crane.Darker(rungDarker), at + new Vector3(0f, y, z));
        // The jib points to -X whatever the spot, so the crane belongs on the right: from X 5.4
        // the hook hangs at -1. The cable runs from 7.8, just inside the jib, down to 3.6, inside
        // the hook. A new cable length needs cableBelow and hookBelow changed to keep both ends
        // joined.
        mesh.Prop(Shapes.RoundedBox(cab, 0.1f), Color.White, at + new Vector3(0f, height + cabAbove, 0f))
            .Prop(Shapes.Box(jibSize), crane, at + new Vector3(jibOut, height + jibAbove, 0f))
            .Prop(Shapes.Box(weight), Palette.LightNavy, at + new Vector3(weightOut, height + weightAbove, 0f))
            .Prop(Shapes.Cylinder(cableRadius, cable, 4), Palette.Ink, at + new Vector3(hook, height - cableBelow, 0f))
            .Prop(Shapes.Box(hookSize), Palette.Orange, at + new Vector3(hook, height - hookBelow, 0f));
    }

    /// <summary>
    /// One barrier, about 2.75 wide along X, with a striped board on two steel posts.
    /// </summary>
    private static void Barrier(MeshBuilder mesh, Vector3 at)
    {
        const int stripes = 5;
        const float post = 1f, postThick = 0.12f, posts = 1.2f, stripe = 0.55f, first = -1.1f, board = 0.8f, boardTall = 0.35f;
        const float boardThick = 0.1f;
        mesh.Prop(Shapes.Box(new(postThick, post, postThick)), Steel, at + new Vector3(-posts, post / 2f, 0f))
            .Prop(Shapes.Box(new(postThick, post, postThick)), Steel, at + new Vector3(posts, post / 2f, 0f));
        // Stripes are centred from -1.1 to 1.1 and are as wide as their spacing, so they join into
        // one board. Even ones are orange, and with an odd count both ends are orange. Another
        // count needs another first to stay centred.
        for (var i = 0; i < stripes; i++)
            mesh.Prop(Shapes.Box(new(stripe, boardTall, boardThick)), i % 2 == 0 ? Palette.Orange : Color.White,
                at + new Vector3(first + i * stripe, board, 0f));
    }

    private static void Cone(MeshBuilder mesh, Vector3 at)
    {
        const float foot = 0.7f, footHeight = 0.08f, footDarker = 0.2f, radius = 0.3f, height = 0.9f, tip = 0.04f, middle = 0.5f;
        const float band = 0.55f, bandBottom = 0.2f, bandTall = 0.16f, bandTop = 0.16f;
        // The cone starts at 0.05, inside its foot, which is 0.08 high. The white band narrows
        // from 0.2 to 0.16 and stays about 0.02 outside the cone's slope, which keeps the orange
        // from showing through.
        mesh.Prop(Shapes.Box(new(foot, footHeight, foot)), Palette.Orange.Darker(footDarker),
                at + new Vector3(0f, footHeight / 2f, 0f))
            .Prop(Shapes.Cylinder(radius, height, 10, tip), Palette.Orange, at + new Vector3(0f, middle, 0f))
            .Prop(Shapes.Cylinder(bandBottom, bandTall, 10, bandTop), Color.White, at + new Vector3(0f, band, 0f));
    }

    /// <summary>A crate of building stuff standing on the ground.</summary>
    private static void Crate(MeshBuilder mesh, Vector3 at, Vector3 size, Color color) =>
        mesh.Prop(Shapes.Box(size), color, at + new Vector3(0f, size.Y / 2f, 0f));
}
