/// <summary>
/// Builds a column over each rim. Leaving one ends the throw, so it starts above the passing lanes, just low enough that a
/// basket counts first, and reaches above the top of any lob that rises inside it.
/// </summary>
public static class HoopAreasTemplate
{
    private const float Radius = 1.3f;
    private const float Bottom = CourtMeasures.RimHeight - 0.55f;
    private const float Top = 10f;

    public static AutoRestartBasketballAreaWidgetsContainer Build()
    {
        var root = new Node("HoopAreas");
        AutoRestartBasketballAreaWidget[] areas = [Area(CourtMeasures.AttackedHoop), Area(-CourtMeasures.AttackedHoop)];
        return root.Attach(new AutoRestartBasketballAreaWidgetsContainer(areas));

        AutoRestartBasketballAreaWidget Area(Vector3 hoop)
        {
            var volume = new CylinderCollider { Radius = Radius, Height = Top - Bottom, IsTrigger = true };
            var middle = hoop with { Y = (Top + Bottom) / 2f };
            var node = root.Add(VolumeTemplate.Build("HoopArea", GameLayers.BallTriggers, volume, middle));
            node.Attach(new HoopRestGuard(volume));
            return node.Attach(new AutoRestartBasketballAreaWidget(volume));
        }
    }
}
