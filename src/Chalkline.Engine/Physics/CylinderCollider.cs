/*
 * Gives queries an upright cylinder without rounding, and developers a mesh of it.
 */
namespace Chalkline.Engine.Physics;

/// <summary>A flat-ended cylinder along its node's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 1f;

    /// <summary>
    /// Nearest and Furthest read the radius from X alone; Z keeps the bounds as deep as they are
    /// wide.
    /// </summary>
    internal override PlacedShape Shape =>
        Place(ShapeKind.Cylinder, new(Radius * RadialScale, Height * Scale.Y / 2f, Radius * RadialScale), 0f);

    private protected override Mesh CreateCenteredMesh() => Shapes.Cylinder(Radius, Height, sides: 32);
}
