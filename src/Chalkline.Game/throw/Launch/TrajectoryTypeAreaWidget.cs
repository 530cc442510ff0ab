public enum TrajectoryTypeAreaType
{
    None = 0,
    DirectThrow = 1,
    ParabolicPass = 2,
}

/// <summary>Marks the collider on its node: a stroke that ends on it is a throw of this kind.</summary>
public sealed class TrajectoryTypeAreaWidget(TrajectoryTypeAreaType trajectoryAreaType) : Component
{
    public TrajectoryTypeAreaType TrajectoryAreaType => trajectoryAreaType;
}
