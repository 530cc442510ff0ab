/// <summary>The panel's events, as the editor's controller sees them.</summary>
public sealed class DummiesControlPanelService(DummiesControlPanel controlPanel)
{
    /// <summary>
    /// Separate events from the panel's own: listeners added here hear a button only once
    /// Initialize has linked the two sets.
    /// </summary>
    public GameEvent OnCoordsNetShow { get; } = new();
    public GameEvent OnCoordsNetHide { get; } = new();
    public GameEvent OnArenaShow { get; } = new();
    public GameEvent OnArenaHide { get; } = new();
    public GameEvent OnPlayersShow { get; } = new();
    public GameEvent OnPlayersHide { get; } = new();
    public GameEvent OnPlayersReset { get; } = new();
    public GameEvent OnSnapshotPositions { get; } = new();

    /// <summary>
    /// Read from the panel at each call, so it follows the act picked last, and is null while none
    /// is picked.
    /// </summary>
    public DummiesSnapshotTarget? RequestSerializingGameAct() => controlPanel.RequestSerializingGameAct();

    public GameActInfoData RequestGameActInfoData() => controlPanel.RequestGameActInfoData();

    public int FriendsPoints => controlPanel.FriendsPoints;

    public int EnemiesPoints => controlPanel.EnemiesPoints;

    /// <summary>
    /// Makes each panel event listed here raise its namesake, so a press runs from the panel's
    /// method through the panel's event to the listeners on this service. The panel's
    /// OnScoreChanged isn't passed on; code that needs it has to listen to the panel itself.
    /// </summary>
    public void Initialize()
    {
        controlPanel.OnCoordsNetShow.Add(OnCoordsNetShow.Raise);
        controlPanel.OnCoordsNetHide.Add(OnCoordsNetHide.Raise);
        controlPanel.OnArenaShow.Add(OnArenaShow.Raise);
        controlPanel.OnArenaHide.Add(OnArenaHide.Raise);
        controlPanel.OnPlayersShow.Add(OnPlayersShow.Raise);
        controlPanel.OnPlayersHide.Add(OnPlayersHide.Raise);
        controlPanel.OnPlayersReset.Add(OnPlayersReset.Raise);
        controlPanel.OnSnapshotPositions.Add(OnSnapshotPositions.Raise);
    }
}
