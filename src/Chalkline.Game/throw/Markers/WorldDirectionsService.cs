/// <summary>Shows labelled arrows of the ball's movers in the world, while a tester has them switched on.</summary>
public sealed class WorldDirectionsService(WorldDirectionsController controller)
{
    private bool _showPoints;

    public void Initialize() => controller.Initialize();

    public void Release() => controller.Release();

    public void UpdateDisplayStatus(bool show) => _showPoints = show;

    public void CreateDirectionInWorld(string label, Vector3 position, Vector3 direction, Color color)
    {
        if (_showPoints)
            controller.CreateDirectionInWorld(label, position, direction, color);
    }
}
