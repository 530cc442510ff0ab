/// <summary>
/// The one body that all athletes share, as a skinned mesh for each of its three materials, each drawn from as few vertices
/// as its seams allow.
/// </summary>
public static class AthleteBody
{
    /// <summary>
    /// Everything that the club's texture covers: jersey, shorts, wristband, socks, and the soles and laces of the shoes.
    /// </summary>
    public static Mesh Uniform { get; } = new MeshBuilder()
        .Append(JerseyMesh.Build(), Matrix4x4.Identity)
        .Append(ShortsMesh.Build(), Matrix4x4.Identity)
        .Append(ArmMesh.Wristband(), Matrix4x4.Identity)
        .BothSides(LegMesh.Sock())
        .BothSides(ShoeMesh.Trimmings())
        .Build()
        .Welded();

    /// <summary>Neck, arms and legs. Neck and arms grow from the jersey's openings, so nothing can poke through it.</summary>
    public static Mesh Skin { get; } = new MeshBuilder()
        .Append(NeckMesh.Build(), Matrix4x4.Identity)
        .BothSides(ArmMesh.Build())
        .BothSides(LegMesh.Build())
        .Build()
        .Welded();

    public static Mesh Shoes { get; } = new MeshBuilder().BothSides(ShoeMesh.Upper()).Build().Welded();
}
