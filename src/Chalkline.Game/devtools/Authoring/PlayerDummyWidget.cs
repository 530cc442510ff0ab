/*
 * Holds one dummy's identity, colours it by team and keeps the labels over it up to date.
 * Initialize stores the identity, has the visuals handler pick the material and connects the info
 * widget, which then polls the dummy at each late update. No change event is raised, so a moved or
 * turned node shows up at the next poll.
 */
using System.Globalization;

/// <summary>One of the ten stand-ins that a designer places on the court for an act.</summary>
public sealed class PlayerDummyWidget(PlayerDummyInfoWidget infoWidget, PlayerDummyVisualsHandler visualsHandler) : Component
{
    private SportPlayerTeamType _teamType;
    private SportPlayerCharcterType _characterType;
    private ModularPlayerID _playerID;

    public void Initialize(SportPlayerTeamType team, SportPlayerCharcterType characterType, ModularPlayerID playerID)
    {
        (_teamType, _characterType, _playerID) = (team, characterType, playerID);
        visualsHandler.Initialize(team);
        infoWidget.ConnectToDummyWidget(this);
    }

    public Vector3 RequestPosition() => Node.Position;

    /// <summary>
    /// The info widget shows only the Y angle of this.
    /// </summary>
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

    public bool IsInitialized => _targetDummyWidget is not null;

    public string Position => positionLabel.Text;

    public string Rotation => rotationLabel.Text;

    public void ConnectToDummyWidget(PlayerDummyWidget dummy) => _targetDummyWidget = dummy;

    protected override void OnLateUpdate()
    {
        // Late updates may come before the dummy is initialized; the labels are then left alone.
        if (_targetDummyWidget is not { } dummy)
            return;

        var position = dummy.RequestPosition();
        modularPlayerIDLabel.Text = dummy.RequestModularPlayerID().ToString();
        characterTypeLabel.Text = dummy.RequestCharacterType().ToString();
        // X and Z only, with a dot as decimal sign in any culture, so (-3, 0, -2) reads
        // "-3.00,-2.00".
        positionLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{position.X:F2},{position.Z:F2}");
        rotationLabel.Text = dummy.RequestRotation().Y.ToString("F2", CultureInfo.InvariantCulture);
    }
}

/// <summary>Dresses a dummy in its team's colour.</summary>
public sealed class PlayerDummyVisualsHandler(MeshView renderer, Material friendMaterial, Material enemyMaterial) : Component
{
    public void Initialize(SportPlayerTeamType team)
    {
        // Only these two teams have a material; another value changes nothing.
        if (team == SportPlayerTeamType.Enemy)
            AssignTargetMaterial(enemyMaterial);
        else if (team == SportPlayerTeamType.Friend)
            AssignTargetMaterial(friendMaterial);
    }

    public void AssignTargetMaterial(Material material) => renderer.Material = material;
}
