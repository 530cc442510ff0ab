/*
 * Builds the hall's furniture as two meshes, so that Padding can be tinted without colouring the
 * rest. The small builders each make one prop around its own origin, with its foot at height 0 and
 * its middle at x = 0. BuildEquipment and BuildPadding then set the props along the sides of
 * CourtPlan, measured outwards from the court's lines up to GymMeshes.Wall. The colours must stay
 * above the meshes, whose initialisers read them.
 */
using static GymMeshes;
using static Scenery;

/// <summary>What stands along the training hall's walls.</summary>
public static class GymEquipmentMeshes
{
    /// <summary>
    /// The uprights stand this far apart, and it is also the step between ladders, so neighbours
    /// meet at a common upright.
    /// </summary>
    private const float BarsWidth = 2.2f;
    private const float BarsHeight = 6.6f;

    private static readonly Color Beech = Color.Hex(0xFFD596);
    private static readonly Color Metal = Color.Hex(0x56627D);
    private static readonly Color Orange = Color.Hex(0xFF8A2A);

    public static Mesh Equipment { get; } = BuildEquipment();

    /// <summary>Grey, to be tinted in a setting's colour.</summary>
    public static Mesh Padding { get; } = BuildPadding();

    private static Mesh BuildEquipment()
    {
        var mesh = new MeshBuilder();
        foreach (var side in CourtPlan.Sides)
        {
            // Places to the right of each side's middle. The long sides leave out -9 and 9, where
            // the doors and the ball rack go; the ends keep their middle clear for the pads.
            foreach (var right in side.IsEnd ? (float[])[-9f, 9f] : [-27f, -18f, 0f, 18f, 27f])
            {
                // Three ladders side by side make one group 6.6 wide, with a bench 1.7 in front of
                // it.
                for (var ladder = -1; ladder <= 1; ladder++)
                    Stand(WallBars(), right + ladder * BarsWidth, Wall - 0.5f);
                Stand(Bench(), right, Wall - 2.2f);
            }

            foreach (var right in side.IsEnd ? (float[])[18f] : [-9f])
                Stand(Doors(), right, Wall - 0.2f);
            Stand(BallRack(), side.IsEnd ? -16.5f : 9f, Wall - 2f);

            // Takes the side from the loop around it. Height 0 is right only because the props are
            // built standing on the floor.
            void Stand(MeshBuilder prop, float right, float outside) =>
                mesh.Prop(prop, Color.White, side.At(right, 0f, outside), side.Yaw);
        }

        return mesh.Build();
    }

    private static Mesh BuildPadding()
    {
        var mesh = new MeshBuilder();
        foreach (var side in CourtPlan.Sides.Where(side => side.IsEnd))
        {
            // Four pads, centred at -3, -1, 1 and 3. Each is 1.95 wide, which leaves a seam of
            // 0.05, and half their thickness is 0.3, so their backs touch the wall.
            for (var pad = -1.5f; pad < 2f; pad++)
                mesh.Prop(Shapes.RoundedBox(new(1.95f, 4f, 0.6f), 0.18f, 1), Gray(0.72f), side.At(2f * pad, 2f, Wall - 0.3f),
                    side.Yaw);
            // A pile of four mats, 0.56 from one to the next for a thickness of 0.55. The second
            // and fourth are turned by 6 degrees, so the pile looks stacked by hand.
            for (var mat = 0; mat < 4; mat++)
                mesh.Prop(Shapes.RoundedBox(new(4.4f, 0.55f, 3f), 0.16f, 1), Gray(1.4f),
                    side.At(-21.5f, 0.28f + 0.56f * mat, Wall - 2f), side.Yaw + mat % 2 * 6f);
        }

        return mesh.Build();
    }

    private static MeshBuilder WallBars()
    {
        var bars = new MeshBuilder();
        foreach (var side in (float[])[-0.5f, 0.5f])
            bars.Place(Shapes.Box(new(0.2f, BarsHeight, 0.4f)), Beech, new(side * BarsWidth, BarsHeight / 2f, 0f));
        // Eleven rungs, from 0.7 up to 6.3; the next would be above the uprights.
        for (var height = 0.7f; height < BarsHeight; height += 0.56f)
            bars.Place(Shapes.Tube([new(-BarsWidth / 2f, height, 0f), new(BarsWidth / 2f, height, 0f)], 0.09f, sides: 4), Beech);
        return bars;
    }

    private static MeshBuilder Bench() => new MeshBuilder()
        .Place(Shapes.Box(new(6f, 0.2f, 0.9f)), Beech, Vector3.Up * 0.9f)
        .Place(Shapes.Box(new(0.25f, 0.8f, 0.8f)), Metal, new(-2.4f, 0.4f, 0f))
        .Place(Shapes.Box(new(0.25f, 0.8f, 0.8f)), Metal, new(2.4f, 0.4f, 0f));

    private static MeshBuilder Doors()
    {
        // The parts share one middle plane and grow deeper from frame 0.2 to leaf 0.3, pane 0.36
        // and bar 0.5, so each stands out from the one behind it.
        var doors = new MeshBuilder()
            .Place(Shapes.Box(new(4.8f, 4.9f, 0.2f)), Color.White, Vector3.Up * 2.45f)
            .Place(Shapes.Box(new(1.3f, 0.55f, 0.3f)), Color.Hex(0x46E08A), Vector3.Up * 5.5f);
        foreach (var x in (float[])[-1.1f, 1.1f])
        {
            // Leaves 2.1 wide at -1.1 and 1.1 leave a gap of 0.1 between them.
            doors.Place(Shapes.Box(new(2.1f, 4.6f, 0.3f)), Color.Hex(0x3F6F9E), new(x, 2.3f, 0f))
                .Place(Shapes.Box(new(1f, 1.4f, 0.36f)), Color.Hex(0xDDF3FF), new(x, 3.3f, 0f))
                .Place(Shapes.Box(new(1.5f, 0.14f, 0.5f)), Color.White, new(x, 1.9f, 0f));
        }

        return doors;
    }

    private static MeshBuilder BallRack()
    {
        var rack = new MeshBuilder();
        foreach (var x in (float[])[-1.5f, 1.5f])
            rack.Place(Shapes.Box(new(0.12f, 2.7f, 0.6f)), Metal, new(x, 1.35f, 0f));
        foreach (var height in (float[])[0.7f, 1.5f, 2.3f])
        {
            rack.Place(Shapes.Box(new(3f, 0.08f, 0.5f)), Metal, Vector3.Up * height);
            // Five balls from -1.12 to 1.12 fit between the posts at -1.5 and 1.5, and the rise of
            // 0.3 rests them on the shelf.
            for (var ball = -2; ball <= 2; ball++)
                rack.Place(Shapes.Sphere(0.27f, sides: 8), Orange, new(0.56f * ball, height + 0.3f, 0f));
        }

        return rack;
    }
}
