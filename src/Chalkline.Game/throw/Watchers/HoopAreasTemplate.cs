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
        return root.Attach(new AutoRestartBasketballAreaWidgetsContainer([Area(CourtMeasures.AttackedHoop), Area(-CourtMeasures.AttackedHoop)]));

        AutoRestartBasketballAreaWidget Area(Vector3 hoop)
        {
            var volume = new CylinderCollider { Radius = Radius, Height = Top - Bottom, IsTrigger = true };
            var node = root.Add(VolumeTemplate.Build("HoopArea", GameLayers.BallTriggers, volume, hoop with { Y = (Top + Bottom) / 2f }));
            node.Attach(new HoopRestGuard(volume));
            return node.Attach(new AutoRestartBasketballAreaWidget(volume));
        }
    }
}
