/// <summary>What can be worn on the head.</summary>
public enum AccessoryShape { Headband, Hoops, Studs }

/// <summary>The accessories, in the frame of the <see cref="Skull"/> and white, for their material to tint.</summary>
public static class AccessoryMeshes
{
    private static readonly Vector3 Earlobe = new(0.194f, -0.074f, 0.006f);

    private static readonly Mesh Headband = BuildHeadband();

    private static readonly Mesh Hoops = new MeshBuilder()
        .BothSides(new MeshBuilder().Place(
            Shapes.Torus(0.022f, 0.011f, 10, 4), Color.White, Earlobe + Vector3.Down * 0.02f, new(90, -25, 0)))
        .Build();

    private static readonly Mesh Studs = new MeshBuilder()
        .BothSides(new MeshBuilder().Place(Shapes.Sphere(0.014f, 6), Color.White, Earlobe + new Vector3(0.006f, 0.004f, 0.004f)))
        .Build();

    public static Mesh Of(AccessoryShape shape) => shape switch
    {
        AccessoryShape.Headband => Headband,
        AccessoryShape.Hoops => Hoops,
        _ => Studs,
    };

    private static Mesh BuildHeadband()
    {
        const int sides = 18;
        (float Elevation, float Lift, float Light)[] rings = [(-8, -0.3f, 0.7f), (-7, 1f, 0.95f), (7, 1f, 1f), (8, -0.3f, 0.8f)];
        return new MeshBuilder().Grid(sides, rings.Length - 1, (column, row) =>
        {
            // It sits high on the forehead and low behind, where it also has to clear the hair.
            var azimuth = -360f * column / sides;
            var behind = 0.5f - 0.5f * MathF.Cos(azimuth * Maths.ToRadians);
            var (elevation, lift, light) = rings[row];
            var thickness = Maths.Lerp(0.024f, 0.032f, behind * 3f);
            return Loft.Point(Skull.Average.At(azimuth, Maths.Lerp(29f, 12f, behind) + elevation, lift * thickness), light: light);
        }).Build();
    }
}
