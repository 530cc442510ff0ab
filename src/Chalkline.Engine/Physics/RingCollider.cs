namespace Chalkline.Engine.Physics;

/// <summary>
/// A round tube bent into a circle about its node's y axis. Bodies, rays and spheres pass through its hole; box and capsule
/// queries see it filled in.
/// </summary>
public sealed class RingCollider : Collider
{
    /// <summary>To the middle of the tube.</summary>
    public float Radius { get; set; } = 0.5f;

    public float TubeRadius { get; set; } = 0.05f;

    internal override PlacedShape Shape =>
        Place(ShapeKind.Ring, new Vector3(Radius, 0f, Radius) * RadialScale, TubeRadius * RadialScale);

    private protected override Mesh CreateCenteredMesh() => Shapes.Torus(Radius, TubeRadius * 2f);
}
