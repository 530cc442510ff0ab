/*
 * Builds the steelwork overhead and two sets of glowing panels, bay by bay from the plan in Bowl.
 * BuildStructure lays the sloping sheet, beams and lamps round the court, then closes the gap
 * above the court and crosses it with trusses. BuildGlows puts one panel at each bank of lamps,
 * and its two meshes are kept. StadiumTemplate merges the structure into its shell but draws the
 * glows in views of their own.
 */
using static Bowl;
using static Scenery;

/// <summary>The roof with its trusses and floodlights, and the frames of the screens that hang from it.</summary>
public static class RoofMeshes
{
    private const float Ridge = 31f;
    private const float LampHeight = 22.5f;
    private const float LampOutside = 13f;
    private const float TrussBottom = 25f;
    private const float TrussDepth = 2.6f;

    private static readonly Color Sheet = Color.Hex(0x0B0E1E);
    private static readonly Color Steel = Color.Hex(0x39436B);
    /// <summary>
    /// Must stay above Streaks, which reads it: static initializers run in the order they are
    /// written.
    /// </summary>
    private static readonly Color Lamp = Color.Hex(0xFFF8E6);

    /// <summary>The haloes of the floodlights.</summary>
    public static Mesh Glare { get; } = BuildGlows(new(11f, 7f), Color.Hex(0xB9C8FF) with { A = 0.55f });

    /// <summary>The floodlights drawn out into streaks, as the varnish mirrors them.</summary>
    public static Mesh Streaks { get; } = BuildGlows(new(7f, 26f), Lamp with { A = 0.17f });

    /// <summary>The roof and its trusses, made anew at each call.</summary>
    public static Mesh BuildStructure()
    {
        var mesh = new MeshBuilder();
        foreach (var bay in Bays)
        {
            // Slopes from 26 at the back wall to 31 at the court's edge. In a corner bay the two
            // upper points coincide, so the face narrows to a triangle.
            mesh.Band(bay, new(BackWall, Eaves), new(0f, Ridge), Sheet, Color.Hex(0x1A2142));
            mesh.Prop(Beam(bay.At(0f, LampOutside, LampHeight + 1f), bay.At(1f, LampOutside, LampHeight + 1f), 0.25f), Steel);
            // Only the left spoke gets a rafter and a hanger, because the next bay's left is this
            // one's right.
            mesh.Prop(Beam(bay.At(0f, BackWall, Eaves - 1f), bay.At(0f, 0f, Ridge - 0.4f), 0.3f), Steel);
            mesh.Prop(Beam(bay.At(0f, LampOutside, LampHeight + 1f), bay.At(0f, LampOutside, Ridge - 2.5f), 0.12f), Steel);
            AddFloodlight(mesh, bay);
        }

        var court = new Vector3(2f * CourtMeasures.HalfWidth, 1f, 2f * CourtMeasures.HalfLength);
        mesh.Place(Shapes.Tile, Color.Hex(0x1A2142), Vector3.Up * Ridge, new(0f, 0f, 180f), court);
        // Five trusses, from one end line to the other, half of the court's half length apart.
        for (var truss = -2; truss <= 2; truss++)
            AddTruss(mesh, truss * court.Z / 4f);
        return mesh.Build();
    }

    private static Mesh Beam(Vector3 from, Vector3 to, float radius) => Shapes.Tube([from, to], radius, sides: 3);

    private static void AddTruss(MeshBuilder mesh, float z)
    {
        const int braces = 16;
        const float reach = CourtMeasures.HalfWidth + LampOutside;
        foreach (var height in (float[])[TrussBottom, TrussBottom + TrussDepth])
            mesh.Prop(Beam(new(-reach, height, z), new(reach, height, z), 0.24f), Steel);
        for (var i = 0; i < braces; i++)
            mesh.Prop(Beam(Joint(i), Joint(i + 1), 0.14f), Steel);

        // Even joints lie on the lower beam and odd ones on the upper, which makes the zigzag.
        // Joint 0 is at -reach and joint 16 at +reach, both low.
        Vector3 Joint(int i) => new(reach * (2f * i / braces - 1f), TrussBottom + i % 2 * TrussDepth, z);
    }

    private static void AddFloodlight(MeshBuilder mesh, Bay bay)
    {
        var bank = new MeshBuilder().Place(Shapes.Box(new(4.6f, 1.9f, 0.4f)), Steel.Darker(0.3f));
        // Two rows of four: the remainder picks the column and the whole division the row. At
        // -0.25 the lamps stand just clear of the box, whose face is at -0.2.
        for (var lamp = 0; lamp < 8; lamp++)
            bank.Panel(new(1.1f * (lamp % 4 - 1.5f), 0.88f * (lamp / 4 - 0.5f), -0.25f), 0f, new(0.9f, 0.7f), Lamp);
        mesh.Place(bank, Color.White, bay.At(0.5f, LampOutside, LampHeight), new(-30f, bay.Yaw, 0f));
    }

    private static Mesh BuildGlows(Vector2 size, Color color)
    {
        var mesh = new MeshBuilder();
        foreach (var bay in Bays)
            mesh.Panel(bay.At(0.5f, LampOutside - 1f, LampHeight - 0.4f), bay.Yaw, size, color);
        return mesh.Build();
    }
}
