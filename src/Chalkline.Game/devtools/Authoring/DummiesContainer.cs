/// <summary>The dummies, the grid under them and the editor's camera over the court.</summary>
public sealed class DummiesContainer(Node playersContainer, Node worldCorrdsNet, Camera editorCamera,
    IReadOnlyList<PlayerDummyWidget> friendDummies, IReadOnlyList<PlayerDummyWidget> enemyDummies) : Component
{
    /// <summary>
    /// Indexed like the dummies of the side. Enemy spots are the friends' with X and Z negated, so
    /// (3, 0, 2) faces (-3, 0, -2).
    /// </summary>
    public static readonly IReadOnlyList<Vector3> StartFriendsPositions = [new(1, 0, 2), new(3, 0, 2), new(5, 0, 2), new(7, 0, 2), new(9, 0, 2)];
    public static readonly IReadOnlyList<Vector3> StartEnemyPositions = [new(-1, 0, -2), new(-3, 0, -2), new(-5, 0, -2), new(-7, 0, -2), new(-9, 0, -2)];

    public IReadOnlyList<PlayerDummyWidget> FriendDummies => friendDummies;

    public IReadOnlyList<PlayerDummyWidget> EnemyDummies => enemyDummies;

    public IEnumerable<PlayerDummyWidget> AllDummies => friendDummies.Concat(enemyDummies);

    public Node PlayersContainer => playersContainer;

    public Node WorldCoordsNet => worldCorrdsNet;

    public Camera EditorCamera => editorCamera;

    /// <summary>
    /// Gives the dummies their team, character and id as well as their places.
    /// ResetPlayersPositions only moves them, so it relies on this having run for their identity.
    /// </summary>
    public void InitializePlayerDummies()
    {
        Place("Friends", friendDummies, StartFriendsPositions, SportPlayerTeamType.Friend, ModularPlayerID.Friend_1);
        Place("Enemies", enemyDummies, StartEnemyPositions, SportPlayerTeamType.Enemy, ModularPlayerID.Enemy_1);
    }

    public void ResetPlayersPositions()
    {
        Reset("Friends", friendDummies, StartFriendsPositions);
        Reset("Enemies", enemyDummies, StartEnemyPositions);
    }

    // Dummy i carries slot i + 1, the look that the match gives that slot's player.
    private static void Place(string context, IReadOnlyList<PlayerDummyWidget> dummies, IReadOnlyList<Vector3> positions,
        SportPlayerTeamType team, ModularPlayerID first)
    {
        // Both counts are checked before the loop, so a side that fails is logged and left wholly
        // untouched, while the other side is still placed.
        if (dummies.Count != positions.Count)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"{context}: DUMMIES AMOUNT AND POSITIONS MISMATCH");
            return;
        }

        if (dummies.Count != GameLevelConfig.TeamSize)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"{context}: DUMMIES WRONG AMOUNT");
            return;
        }

        for (var i = 0; i < dummies.Count; i++)
        {
            // The enemy at index 2 gets character type 3 and the id two after Enemy_1, so the ids
            // of a side have to stay consecutive, in slot order, in their enum.
            dummies[i].Initialize(team, (SportPlayerCharcterType)(i + 1), first + i);
            dummies[i].Node.Position = positions[i];
            dummies[i].Node.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// Leaves team, character and id alone. The count check keeps the loop from indexing past the
    /// shorter list.
    /// </summary>
    private static void Reset(string context, IReadOnlyList<PlayerDummyWidget> dummies, IReadOnlyList<Vector3> positions)
    {
        if (dummies.Count != positions.Count)
        {
            CustomLogger.LogMessage(LogMessageType.Error, $"{context}: DUMMIES AND POSITIONS MISMATCH");
            return;
        }

        for (var i = 0; i < dummies.Count; i++)
        {
            dummies[i].Node.Position = positions[i];
            dummies[i].Node.Rotation = Quaternion.Identity;
        }
    }
}

/// <summary>A point of the court's grid, labelled with its whole coordinates.</summary>
public sealed class WorldCoordPoint(Label positionLabel) : Component
{
    /// <summary>
    /// Labels the point from where its node stands at that moment. The text doesn't follow the
    /// node, so call DisplayPoint again after moving it.
    /// </summary>
    protected override void OnFirstActive() => DisplayPoint();

    public void DisplayPoint() => positionLabel.Text = Label(Node.Position);

    /// <summary>
    /// The casts cut towards zero and Y is left out, so (2.9, 0, -1.7) reads 2:-1.
    /// </summary>
    public static string Label(Vector3 point) => $"{(int)point.X}:{(int)point.Z}";
}
