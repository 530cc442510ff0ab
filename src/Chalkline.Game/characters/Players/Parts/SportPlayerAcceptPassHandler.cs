/// <summary>Marks the point that a catcher's hands reach for.</summary>
public sealed class AcceptPassWidget : Component;

/// <summary>Where a player can catch: a cone from this node, edged by two columns of points.</summary>
/// <param name="angle">Half the cone's opening, in degrees.</param>
/// <param name="radius">How far from the player the columns stand.</param>
public sealed class SportPlayerAcceptPassHandler(float angle, float radius) : Component
{
    private const float SphereSpacing = 0.25f;

    // A point clamped to the very edge of the cone must not fall out of it by rounding.
    private const float AngleTolerance = 0.01f;

    public required LookAtSolver TorsoRotationLookAtIK { get; init; }

    /// <summary>What the torso turns to.</summary>
    public required Node TorsoRotationHelper { get; init; }

    public required AcceptPassWidget AcceptPassWidget { get; init; }

    /// <summary>Its height is where a pass is caught.</summary>
    public required Node PotentialCatchPoint { get; init; }

    public required IReadOnlyList<Node> LeftSpheres { get; init; }
    public required IReadOnlyList<Node> RightSpheres { get; init; }

    public Node LeftPassPoint => LeftSpheres[0];
    public Node RightPassPoint => RightSpheres[0];

    public void Initialize() => PositionSpheres(angle);

    public void PositionSpheres(float degrees)
    {
        PlaceColumn(RightSpheres, degrees);
        PlaceColumn(LeftSpheres, -degrees);
    }

    public bool IsAngleWithinTarget(Vector3 point) => Node.Forward.AngleTo(point - Node.Position) <= angle + AngleTolerance;

    private void PlaceColumn(IReadOnlyList<Node> spheres, float degrees)
    {
        var foot = Quaternion.Euler(0f, degrees, 0f) * Vector3.Forward * radius;
        for (var i = 0; i < spheres.Count; i++)
            spheres[i].LocalPosition = foot + Vector3.Up * (SphereSpacing * i);
    }
}
