/// <summary>Passes on the reports of several <see cref="BallAreaWidget"/> volumes as its own.</summary>
public abstract class BallAreasContainer(IReadOnlyList<BallAreaWidget> areas) : Component
{
    public GameEvent OnBallEnterArea { get; } = new();
    public GameEvent OnBallExitArea { get; } = new();

    /// <summary>
    /// Each volume reports once for itself, and the container adds no limit of its own: a ball that
    /// enters three volumes raises OnBallEnterArea three times.
    /// </summary>
    public void Initialize()
    {
        foreach (var area in areas)
        {
            area.Initialize();
            area.OnBallEnterArea.Add(OnBallEnterArea.Raise);
            area.OnBallExitArea.Add(OnBallExitArea.Raise);
        }
    }

    /// <summary>
    /// Rearms the volumes but leaves the subscriptions alone, so it can be called for every new
    /// round.
    /// </summary>
    public void Restart()
    {
        foreach (var area in areas)
            area.Restart();
    }

    public void Release()
    {
        // Delegates made from the same method and object compare equal, so these match the ones
        // that Initialize added.
        foreach (var area in areas)
        {
            area.OnBallEnterArea.Remove(OnBallEnterArea.Raise);
            area.OnBallExitArea.Remove(OnBallExitArea.Raise);
        }
    }

    public List<Visual> RequestRenderers() => VolumeTemplate.RenderersOf(areas);
}
