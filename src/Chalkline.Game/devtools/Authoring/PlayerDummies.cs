/*
 * Lets a designer lay out two teams of dummies and read each one's role, look, position and facing
 * from labels over it. DummiesContainer.InitializePlayerDummies gives each dummy its team, look
 * and slot and puts it on its start spot; the dummy then dresses itself through its visuals
 * handler and hands itself to its info widget. From then on the info widget pulls the dummy's
 * state at each late update, so moving the node is enough to refresh the labels.
 * ResetPlayersPositions moves nodes only, so it cannot stand in for the first initialization.
 */
using System.Globalization;

/// <summary>One of the ten stand-ins that a designer places on the court for an act.</summary>
public sealed class PlayerDummyWidget(PlayerDummyInfoWidget infoWidget, PlayerDummyVisualsHandler visualsHandler) : Component
{
    private SportPlayerTeamType _teamType;
    private SportPlayerCharcterType _characterType;
    private ModularPlayerID _playerID;

    /// <summary>
    /// DummiesContainer.Place calls this for each dummy. Connecting the info widget comes last,
    /// when the values it reads are already stored.
    /// </summary>
    public void Initialize(SportPlayerTeamType team, SportPlayerCharcterType characterType, ModularPlayerID playerID)
    {
        (_teamType, _characterType, _playerID) = (team, characterType, playerID);
        visualsHandler.Initialize(team);
        infoWidget.ConnectToDummyWidget(this);
    }

    public Vector3 RequestPosition() => Node.Position;

    public Vector3 RequestRotation() => Node.LocalAngles;

    public ModularPlayerID RequestModularPlayerID() => _playerID;

    public SportPlayerTeamType RequestTeamType() => _teamType;

    public SportPlayerCharcterType RequestCharacterType() => _characterType;
}

/// <summary>The labels over a dummy: its role, its look, where it stands and where it faces.</summary>
public sealed class PlayerDummyInfoWidget(Label modularPlayerIDLabel, Label characterTypeLabel, Label positionLabel, Label rotationLabel)
    : Component
{
    private PlayerDummyWidget? _targetDummyWidget;

    /// <summary>
    /// Turns true when the dummy's Initialize calls ConnectToDummyWidget; until then the labels
    /// keep the text they were built with.
    /// </summary>
    public bool IsInitialized => _targetDummyWidget is not null;

    /// <summary>
    /// Read back from the label, so it is as old as the last late update: a move made earlier in
    /// the same frame is not in it yet.
    /// </summary>
    public string Position => positionLabel.Text;

    public string Rotation => rotationLabel.Text;

    public void ConnectToDummyWidget(PlayerDummyWidget dummy) => _targetDummyWidget = dummy;

    protected override void OnLateUpdate()
    {
        if (_targetDummyWidget is not { } dummy)
            return;

        var position = dummy.RequestPosition();
        modularPlayerIDLabel.Text = dummy.RequestModularPlayerID().ToString();
        characterTypeLabel.Text = dummy.RequestCharacterType().ToString();
        // The comma separates X from Z, so the decimal sign must be a dot: (1, 0, 2) gives
        // "1.00,2.00", where a culture with decimal commas would give "1,00,2,00".
        positionLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{position.X:F2},{position.Z:F2}");
        rotationLabel.Text = dummy.RequestRotation().Y.ToString("F2", CultureInfo.InvariantCulture);
    }
}

/// <summary>Dresses a dummy in its team's colour.</summary>
public sealed class PlayerDummyVisualsHandler(MeshView renderer, Material friendMaterial, Material enemyMaterial) : Component
{
    public void Initialize(SportPlayerTeamType team)
    {
        // A team that is neither of the two leaves the renderer's present material in place.
        if (team == SportPlayerTeamType.Enemy)
            AssignTargetMaterial(enemyMaterial);
        else if (team == SportPlayerTeamType.Friend)
            AssignTargetMaterial(friendMaterial);
    }

    public void AssignTargetMaterial(Material material) => renderer.Material = material;
}

/// <summary>A point of the court's grid, labelled with its whole coordinates.</summary>
public sealed class WorldCoordPoint(Label positionLabel) : Component
{
    protected override void OnFirstActive() => DisplayPoint();

    public void DisplayPoint() => positionLabel.Text = Label(Node.Position);

    /// <summary>
    /// The casts cut towards zero instead of rounding: 2.9 gives 2, and both -0.5 and 0.5 give 0.
    /// </summary>
    public static string Label(Vector3 point) => $"{(int)point.X}:{(int)point.Z}";
}

/// <summary>The dummies, the grid under them and the editor's camera over the court.</summary>
public sealed class DummiesContainer(Node playersContainer, Node worldCorrdsNet, Camera editorCamera,
    IReadOnlyList<PlayerDummyWidget> friendDummies, IReadOnlyList<PlayerDummyWidget> enemyDummies) : Component
{
    /// <summary>
    /// The index is the dummy's place in its team's list. Each enemy spot is the friend spot with X
    /// and Z negated, such as (3, 0, 2) and (-3, 0, -2).
    /// </summary>
    public static readonly IReadOnlyList<Vector3> StartFriendsPositions = [new(1, 0, 2), new(3, 0, 2), new(5, 0, 2), new(7, 0, 2), new(9, 0, 2)];
    public static readonly IReadOnlyList<Vector3> StartEnemyPositions = [new(-1, 0, -2), new(-3, 0, -2), new(-5, 0, -2), new(-7, 0, -2), new(-9, 0, -2)];

    public IReadOnlyList<PlayerDummyWidget> FriendDummies => friendDummies;

    public IReadOnlyList<PlayerDummyWidget> EnemyDummies => enemyDummies;

    public IEnumerable<PlayerDummyWidget> AllDummies => friendDummies.Concat(enemyDummies);

    public Node PlayersContainer => playersContainer;

    public Node WorldCoordsNet => worldCorrdsNet;

    public Camera EditorCamera => editorCamera;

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
        // Both checks run before any dummy is touched, so a team is set up whole or left as it
        // was. A failure in one team does not stop the other.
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
            // With i = 2 in the friends' list, the dummy gets look 3 and the ID two after
            // Friend_1. This needs each team's IDs to be consecutive in the enum.
            dummies[i].Initialize(team, (SportPlayerCharcterType)(i + 1), first + i);
            dummies[i].Node.Position = positions[i];
            dummies[i].Node.Rotation = Quaternion.Identity;
        }
    }

    private static void Reset(string context, IReadOnlyList<PlayerDummyWidget> dummies, IReadOnlyList<Vector3> positions)
    {
        // Positions are looked up by the dummy's index, so the lists must be equally long before
        // the loop starts.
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
