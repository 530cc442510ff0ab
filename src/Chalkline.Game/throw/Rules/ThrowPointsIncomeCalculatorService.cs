/// <summary>
/// Works out whether a basket brings two or three points and remembers the answer. The service
/// tests the aiming position against a disc around each hoop and caches the result, which
/// GetLastThrowPointsCount returns later. A position must therefore be cached after each reset and
/// before the points are read.
/// </summary>
public sealed class ThrowPointsAreasContainer(Collider twoPointsAreaFriend, Collider twoPointsAreaEnemy) : Component
{
    public Collider TwoPointsAreaFriend => twoPointsAreaFriend;

    public Collider TwoPointsAreaEnemy => twoPointsAreaEnemy;

    public List<Visual> RequestRenderers() => VolumeTemplate.RenderersOf([TwoPointsAreaFriend, TwoPointsAreaEnemy]);
}

/// <summary>What a basket is worth from where the holder last aimed.</summary>
public sealed class ThrowPointsIncomeCalculatorService(ThrowPointsAreasContainer areas)
{
    /// <summary>
    /// CourtAreasTemplate takes this same value off the disc radius, so the slack in the test
    /// brings the border back to the three-point line.
    /// </summary>
    public const float CHECK_THROW_POINTS_RADIUS = 0.4f;

    /// <summary>
    /// Zero means that no position has been cached since the last reset.
    /// </summary>
    private int _potentialPointsIncome;

    public void Initialize() => ResetPoints();

    public void Restart() => ResetPoints();

    public void Release() => ResetPoints();

    public void ResetPoints() => _potentialPointsIncome = 0;

    public void CachePotentialScoreIncome(Vector3 position) => _potentialPointsIncome =
        areas.TwoPointsAreaFriend.Touches(position, CHECK_THROW_POINTS_RADIUS) || areas.TwoPointsAreaEnemy.Touches(position, CHECK_THROW_POINTS_RADIUS) ? 2 : 3;

    public int GetLastThrowPointsCount() => _potentialPointsIncome;

    public List<Visual> RequestRenderers() => areas.RequestRenderers();
}

public sealed class ThrowPointsIncomeCalculatorServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<ThrowPointsAreasContainer>(CourtAreasTemplate.BuildTwoPointAreas);
        builder.RegisterService<ThrowPointsIncomeCalculatorService>().AutoActivate();
    }
}
