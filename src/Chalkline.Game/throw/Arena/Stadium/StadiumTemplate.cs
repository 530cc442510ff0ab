/// <summary>The arena of league matches: full stands under floodlights.</summary>
public static class StadiumTemplate
{
    private const int Wedges = 12;

    // The concrete, the roof and the frames of the screens share one material. They surround the court, so they are cut
    // into wedges round its centre, and the camera leaves out the wedges behind it; what hangs over the court is one more part.
    private static readonly Mesh[] Shell = new MeshBuilder()
        .Append(StandMeshes.BuildStructure(), Matrix4x4.Identity)
        .Append(SignMeshes.BuildFrames(), Matrix4x4.Identity)
        .Append(RoofMeshes.BuildStructure(), Matrix4x4.Identity)
        .Build()
        .Split(Wedges + 1, PartOf);

    // The seats and the signs are cut alike, into views that a club dresses alike.
    private static readonly Mesh[] Seats = StandMeshes.BuildSeats().Split(Wedges + 1, PartOf);
    private static readonly Mesh[] Signs = SignMeshes.BuildSigns().Split(Wedges + 1, PartOf);

    public static WorldScenery Build()
    {
        var audience = new Node("Audience") { Components = [new CameraFlashes()] };
        var seats = new Node("Seats") { Components = [.. Seats.Select(part => new MeshView(part, Scenery.Painted))] };
        var signs = new Node("Signs") { Components = [.. Signs.Select(part => new MeshView(part, Scenery.Painted))] };
        var building = new Node("Building")
        {
            Components =
            [
                .. Shell.Select(part => new MeshView(part, Scenery.Painted)),
                new MeshView(RoofMeshes.Glare, Scenery.Shine with { IsDecal = false }),
                new FloorReflection(RoofMeshes.Streaks, Scenery.Shine) { LeastQuality = QualityLevel.Medium },
            ],
            Children = [signs],
        };

        return new(new CourtTemplate(), building, signs, seats) { Audience = audience, Spectators = Crowd.Build(audience) };
    }

    private static int PartOf(Vector3 point) =>
        MathF.Abs(point.X) < CourtMeasures.HalfWidth && MathF.Abs(point.Z) < CourtMeasures.HalfLength
            ? Wedges
            : (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1f) * Wedges) % Wedges;
}
