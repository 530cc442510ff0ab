/// <summary>Shows labelled points of the throw calculation in the world, while a tester has them switched on.</summary>
public sealed class WorldPointsService(WorldPointsController controller)
{
    private bool _showPoints;

    public void Initialize() => controller.Initialize();

    public void Release() => controller.Release();

    public void UpdateDisplayStatus(bool show) => _showPoints = show;

    public void CreatePointInWorld(Vector3 position, Color color, string label)
    {
        if (_showPoints)
            controller.CreatePointInWorld(position, color, label);
    }
}
