/// <summary>
/// Pushes the camera rig along its local forward axis for 0.1 seconds and brings it back in 0.3.
/// Animate ends the previous pulse through Stop, then picks the distance by type, with None giving
/// no push. Pulses leave from and return to local zero, the pose where GameCameraController's
/// glides end.
/// </summary>
public enum CameraPulseType { None, Small, Middle, Big }

/// <summary>A short push of the camera towards the play.</summary>
public sealed class GameCameraPulseAnimator(Node cameraInsiderRig)
{
    private const float PushDuration = 0.1f;
    private const float ReturnDuration = 0.3f;

    private Sequence? _cameraPingAnimation;

    public void Animate(CameraPulseType type)
    {
        Stop();
        var push = type switch
        {
            CameraPulseType.Small => 0.4f,
            CameraPulseType.Middle => 1.5f,
            CameraPulseType.Big => 1f,
            _ => 0f,
        };
        _cameraPingAnimation = new Sequence(cameraInsiderRig)
            .Then(cameraInsiderRig.LocalMoveTo(Vector3.Forward * push, PushDuration))
            .Then(cameraInsiderRig.LocalMoveTo(Vector3.Zero, ReturnDuration));
    }

    public void Stop()
    {
        _cameraPingAnimation?.Stop();
        // Runs even when no pulse was playing, and eases a rig halted in mid-push back to zero.
        cameraInsiderRig.LocalMoveTo(Vector3.Zero, PushDuration);
    }
}
