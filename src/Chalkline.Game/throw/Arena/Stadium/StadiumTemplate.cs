/// <summary>The arena of league matches: full stands under floodlights.</summary>
public static class StadiumTemplate
{
    public static WorldScenery Build()
    {
        var audience = new Node("Audience") { Components = [new CameraFlashes()] };
        var seats = Scenery.View("Seats", StandMeshes.Seats);
        var signs = Scenery.View("Signs", SignMeshes.Signs);
        var building = new Node("Building")
        {
            Components =
            [
                new MeshView(StandMeshes.Structure, Scenery.Painted),
                new MeshView(SignMeshes.Frames, Scenery.Painted),
                new MeshView(RoofMeshes.Structure, Scenery.Painted),
                new MeshView(RoofMeshes.Glare, Scenery.Shine with { IsDecal = false }),
                new FloorReflection(RoofMeshes.Streaks, Scenery.Shine) { LeastQuality = QualityLevel.Medium },
            ],
            Children = [signs.Node],
        };

        return new(new CourtTemplate(), building, signs, seats) { Audience = audience, Spectators = Crowd.Build(audience) };
    }
}
