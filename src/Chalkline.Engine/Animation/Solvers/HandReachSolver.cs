namespace Chalkline.Engine.Animation;

/// <summary>Bends both arms of an animated pose so that the hands reach their targets.</summary>
public sealed class HandReachSolver(HandEffector leftHand, HandEffector rightHand) : PhaseComponent(FramePhase.InverseKinematics)
{
    public HandEffector LeftHand { get; } = leftHand;

    public HandEffector RightHand { get; } = rightHand;

    protected override void OnPhase()
    {
        LeftHand.Solve();
        RightHand.Solve();
    }
}
