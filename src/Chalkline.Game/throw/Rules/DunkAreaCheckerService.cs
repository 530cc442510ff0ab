/// <summary>
/// Decides whether a position is close enough to a hoop for a dunk. The container holds one trigger
/// disc for each hoop, built by CourtAreasTemplate, and the service tests a position against both.
/// Nothing is cached, so an answer depends only on the position given.
/// </summary>
public sealed class DunkAreaWidgetsContainer(Collider dunkAreaFriend, Collider dunkAreaEnemy) : Component
{
    public Collider DunkAreaFriend => dunkAreaFriend;

    public Collider DunkAreaEnemy => dunkAreaEnemy;

    public List<Visual> RequestRenderers() => VolumeTemplate.RenderersOf([DunkAreaFriend, DunkAreaEnemy]);
}

/// <summary>Whether a spot is near enough to a hoop to dunk from.</summary>
public sealed class DunkAreaCheckerService(DunkAreaWidgetsContainer areas)
{
    /// <summary>
    /// Slack around the position: a spot just outside a disc still counts if it is within this
    /// distance.
    /// </summary>
    private const float CheckRadius = 0.4f;

    public bool IsInsideDunkArea(Vector3 position) => IsPointInsideDunksArea(position);

    public bool IsPointInsideDunksArea(Vector3 position) =>
        areas.DunkAreaFriend.Touches(position, CheckRadius) || areas.DunkAreaEnemy.Touches(position, CheckRadius);

    public List<Visual> RequestRenderers() => areas.RequestRenderers();
}

public sealed class DunkAreaCheckerServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<DunkAreaWidgetsContainer>(CourtAreasTemplate.BuildDunkAreas);
        builder.RegisterService<DunkAreaCheckerService>();
    }
}
