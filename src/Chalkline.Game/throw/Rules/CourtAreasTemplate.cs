/// <summary>The parts of the floor in which the holder's spot changes a rule. Each is a disc around either hoop.</summary>
public static class CourtAreasTemplate
{
    private const float Height = 0.3f;
    private const float DunkRadius = 11f;
    private const float WideLineRadius = 14f;
    private const float MiddleLineRadius = 26f;

    // A holder counts as inside when he is this near, so the disc ends that much before the painted line.
    private const float TwoPointRadius = CourtMeasures.ThreePointRadius - ThrowPointsIncomeCalculatorService.CHECK_THROW_POINTS_RADIUS;

    public static ThrowPointsAreasContainer BuildTwoPointAreas()
    {
        var root = new Node("TwoPointAreas");
        var discs = AroundHoops(root, GameLayers.TwoPointAreas, TwoPointRadius, Color.Hex(0xFFD22E));
        return root.Attach(new ThrowPointsAreasContainer(discs[0], discs[1]));
    }

    public static DunkAreaWidgetsContainer BuildDunkAreas()
    {
        var root = new Node("DunkAreas");
        var discs = AroundHoops(root, GameLayers.DunkAreas, DunkRadius, Color.Hex(0xFF3B30));
        return root.Attach(new DunkAreaWidgetsContainer(discs[0], discs[1]));
    }

    public static LineSpecificationAreasContainer BuildLineWidthAreas()
    {
        var root = new Node("LineWidthAreas");
        return root.Attach(new LineSpecificationAreasContainer(
        [
            new(AroundHoops(root, GameLayers.LineWidthAreas, WideLineRadius, Color.Hex(0x2EE66B)), TrajectoryLineType.Wide),
            new(AroundHoops(root, GameLayers.LineWidthAreas, MiddleLineRadius, Color.Hex(0x3D8BFF)), TrajectoryLineType.Middle),
        ]));
    }

    private static Collider[] AroundHoops(Node root, int layer, float radius, Color tint)
    {
        return [Disc(CourtMeasures.AttackedHoop), Disc(-CourtMeasures.AttackedHoop)];

        Collider Disc(Vector3 center)
        {
            var disc = new CylinderCollider { Radius = radius, Height = Height, IsTrigger = true };
            root.Add(VolumeTemplate.Build("Area", layer, disc, center, tint));
            return disc;
        }
    }
}
