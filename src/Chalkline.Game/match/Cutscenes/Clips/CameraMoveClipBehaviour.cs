/// <summary>Slides the camera evenly from one pose to another.</summary>
public sealed class CameraMoveClipBehaviour(CameraMoveData moveData, Node? cameraTransform, Node? lookAtTarget) : ClipBehaviour
{
    /// <summary>
    /// This is a distance of 0.00001, squared to match DistanceSquared. Any closer and there is no
    /// usable direction to face, so the rotation stays as it was.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    public override void Evaluate(float time, float duration)
    {
        if (cameraTransform is null)
            return;

        var progress = Maths.Clamp01(time / duration);
        cameraTransform.Position = Vector3.Lerp(moveData.FromPosition, moveData.ToPosition, progress);
        // The position is set first because the aim depends on it. A missing target falls back to
        // the two rotations, which are identity unless given.
        if (!moveData.UseLookAt || lookAtTarget is null)
            cameraTransform.Rotation = Quaternion.Slerp(moveData.FromRotation, moveData.ToRotation, progress);
        else if (Vector3.DistanceSquared(lookAtTarget.Position, cameraTransform.Position) >= SamePlaceSquared)
            cameraTransform.LookAt(lookAtTarget.Position);
    }
}
