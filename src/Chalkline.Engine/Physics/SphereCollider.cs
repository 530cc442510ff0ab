namespace Chalkline.Engine.Physics;

/// <summary>A sphere, which takes the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal float WorldRadius => Radius * MathF.Max(RadialScale, Scale.Y);

    internal override PlacedShape Shape => Place(ShapeKind.RoundedBox, Vector3.Zero, WorldRadius);

    private protected override Mesh CreateCenteredMesh() => Shapes.Sphere(Radius);
}
