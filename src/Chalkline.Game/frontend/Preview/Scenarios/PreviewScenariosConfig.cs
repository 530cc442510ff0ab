/// <summary>The frozen moment behind one level's card. Positions are on the court, as in a level.</summary>
public sealed class PreviewScenariosConfig
{
    public string LinkedLevelID { get; init; } = "";

    /// <summary>What stands behind the players. Without one, it is the level's own arena, out of focus.</summary>
    public Sprite? BackgroundBluredImage { get; init; }

    public PositionRotationData CameraData { get; set; } = new();
    public PositionRotationData BallData { get; set; } = new();
    public List<PreviewScenarioCharacterConfig> FriendPlayerPositions { get; set; } = [];
    public List<PreviewScenarioCharacterConfig> EnemyPlayerPositions { get; set; } = [];

    public bool IsValid() =>
        !string.IsNullOrEmpty(LinkedLevelID)
        && FriendPlayerPositions.Count > 0
        && FriendPlayerPositions.Concat(EnemyPlayerPositions).All(player =>
            !string.IsNullOrEmpty(player.AnimationName) && player.PressetType != SportPlayerCharcterType.None);

    public bool IsSingleTemPreviewScenario() => EnemyPlayerPositions.Count == 0;
}

/// <param name="Rot">Euler angles in degrees.</param>
public sealed record PositionRotationData(Vector3 Pos = default, Vector3 Rot = default);

/// <summary>Where one slot of a team stands, and the frame that it is frozen on.</summary>
/// <param name="NormalizedTime">From 0, the start of the animation, to 1, its end.</param>
public sealed record PreviewScenarioCharacterConfig(
    SportPlayerCharcterType PressetType, Vector3 Pos, Vector3 Rot, string AnimationName, float NormalizedTime);
