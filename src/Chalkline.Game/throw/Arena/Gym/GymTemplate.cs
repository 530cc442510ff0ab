/// <summary>The training arena: a quiet hall in daylight.</summary>
public static class GymTemplate
{
    /// <summary>
    /// Gives the hall as a building node, with the signs and the pads handed over separately beside
    /// a new court template.
    /// </summary>
    public static WorldScenery Build()
    {
        var pads = Scenery.View("Pads and mats", GymEquipmentMeshes.Padding);
        var signs = Scenery.View("Signs", GymMeshes.Signs);
        // The signs are a child of the building and follow its transform. The pads are not, so the
        // returned scenery has to carry them itself.
        var building = new Node("Building")
        {
            Components =
            [
                new MeshView(GymMeshes.Hall, Scenery.Painted with { Order = Scenery.Painted.Order + 1 }),
                new MeshView(GymEquipmentMeshes.Equipment, Scenery.Painted),
                new MeshView(GymMeshes.SunPatches, Scenery.Shine with { Texture = null, DoubleSided = true }),
                new FloorReflection(GymMeshes.WindowGlow, Scenery.Shine) { LeastQuality = QualityLevel.Medium },
            ],
            Children = [signs.Node],
        };

        // The signs' node goes in twice, under the building and on its own; both must be the same
        // node.
        return new(new CourtTemplate(), building, signs.Node, pads.Node);
    }
}
