/// <summary>
/// Chooses the width of the trajectory line from the holder's position. The container lists areas
/// in order of priority, each pairing its colliders with a line type. CacheLineTrajectoryType
/// stores the type for a position and RequestTrajectoryLineType returns it, so the position must be
/// cached again after the holder moves.
/// </summary>
public sealed record LineSpefificationAreaData(IReadOnlyList<Collider> AreaColliders, TrajectoryLineType LineTypeForThisZones);

public sealed class LineSpecificationAreasContainer(IReadOnlyList<LineSpefificationAreaData> areas) : Component
{
    /// <summary>Where areas overlap, the first decides.</summary>
    public IReadOnlyList<LineSpefificationAreaData> LineSpeificationAreasDataCollection => areas;
}

/// <summary>How wide the line is drawn from where the holder last aimed.</summary>
public sealed class LineSpecificationService(LineSpecificationAreasContainer areasContainer)
{
    private const float CheckRadius = 0.4f;

    /// <summary>
    /// Answers requests made before any position has been cached.
    /// </summary>
    private TrajectoryLineType _lineType = TrajectoryLineType.Middle;

    /// <summary>
    /// The wide discs are listed before the larger middle ones that surround them, so a spot 10 m
    /// from a hoop touches both and gets Wide. A spot that touches no area gets Tiny.
    /// </summary>
    public void CacheLineTrajectoryType(Vector3 position) => _lineType = areasContainer.LineSpeificationAreasDataCollection
        .FirstOrDefault(area => area.AreaColliders.Any(collider => collider.Touches(position, CheckRadius)))
        ?.LineTypeForThisZones ?? TrajectoryLineType.Tiny;

    public TrajectoryLineType RequestTrajectoryLineType() => _lineType;

    public List<Visual> RequestRenderers() =>
        VolumeTemplate.RenderersOf(areasContainer.LineSpeificationAreasDataCollection.SelectMany(area => area.AreaColliders));
}

public sealed class LineSpecificationServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<LineSpecificationAreasContainer>(CourtAreasTemplate.BuildLineWidthAreas);
        builder.RegisterService<LineSpecificationService>().AutoActivate();
    }
}
