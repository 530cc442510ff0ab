namespace Chalkline.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The radius by which the edges are rounded off, within <see cref="Size"/>.</summary>
    public float EdgeRadius { get; set; }

    internal override PlacedShape Shape
    {
        get
        {
            var rounding = EdgeRadius * MathF.Min(Scale.X, MathF.Min(Scale.Y, Scale.Z));
            return Place(ShapeKind.RoundedBox, Size * Scale / 2f - new Vector3(rounding), rounding);
        }
    }

    private protected override Mesh CreateCenteredMesh() =>
        EdgeRadius > 0f ? Shapes.RoundedBox(Size, EdgeRadius) : Shapes.Box(Size);
}
