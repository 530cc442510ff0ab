/// <summary>The arena of league matches: full stands under floodlights.</summary>
public static class StadiumTemplate
{
    private const int Wedges = 8;

    // The stands surround the court, so they are cut into wedges round its centre, and the camera leaves out those behind
    // it. The roof spans the court and the screens hang over its middle, so they are drawn whole, in one draw call.
    private static readonly Mesh[] Stands = StandMeshes.BuildStructure()
        .Split(Wedges, point => (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1f) * Wedges) % Wedges);

    private static readonly Mesh Overhead = new MeshBuilder()
        .Append(SignMeshes.BuildFrames(), Matrix4x4.Identity)
        .Append(RoofMeshes.BuildStructure(), Matrix4x4.Identity)
        .Build();

    public static WorldScenery Build()
    {
        var audience = new Node("Audience") { Components = [new CameraFlashes()] };
        var seats = Scenery.View("Seats", StandMeshes.Seats);
        var signs = Scenery.View("Signs", SignMeshes.Signs);
        var building = new Node("Building")
        {
            Components =
            [
                .. Stands.Select(wedge => new MeshView(wedge, Scenery.Painted)),
                new MeshView(Overhead, Scenery.Painted),
                new MeshView(RoofMeshes.Glare, Scenery.Shine with { IsDecal = false }),
                new FloorReflection(RoofMeshes.Streaks, Scenery.Shine) { LeastQuality = QualityLevel.Medium },
            ],
            Children = [signs.Node],
        };

        return new(new CourtTemplate(), building, signs, seats) { Audience = audience, Spectators = Crowd.Build(audience) };
    }
}
