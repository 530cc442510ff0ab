/*
 * Presents a capsule to queries as a box with height only, rounded by its radius.
 */
namespace Chalkline.Engine.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    internal override PlacedShape Shape
    {
        get
        {
            var radius = Radius * RadialScale;
            // The core leaves out the caps: unscaled, height 2 and radius 0.5 give a half height
            // of 0.5. A height below the diameter gives 0, a sphere.
            return Place(ShapeKind.RoundedBox, Vector3.Up * MathF.Max(Height * Scale.Y / 2f - radius, 0f), radius);
        }
    }

    private protected override Mesh CreateCenteredMesh() =>
        Shapes.RoundedBox(new(Radius * 2f, MathF.Max(Height, Radius * 2f), Radius * 2f), Radius, steps: 3);
}
