/// <summary>The shots of a cutscene.</summary>
public sealed record CameraMoveTrack(IReadOnlyList<TimelineClip> Clips) : TimelineTrack(Clips);

/// <summary>The two poses that a shot slides between.</summary>
public sealed record CameraMoveData
{
    public Vector3 FromPosition { get; init; }
    public Vector3 ToPosition { get; init; }
    public Quaternion FromRotation { get; init; } = Quaternion.Identity;
    public Quaternion ToRotation { get; init; } = Quaternion.Identity;

    /// <summary>Faces the clip's target, if it has one, in place of the two rotations.</summary>
    public bool UseLookAt { get; init; }
}

/// <summary>One shot, with the names of the camera and of what it may watch.</summary>
public sealed record CameraMoveClipAsset(CameraMoveData MoveData, string CameraTransform, string? LookAtTarget = null) : IClipAsset
{
    public ClipBehaviour CreateBehaviour(Node stage) =>
        new CameraMoveClipBehaviour(MoveData, stage.Find(CameraTransform), LookAtTarget is null ? null : stage.Find(LookAtTarget));
}
