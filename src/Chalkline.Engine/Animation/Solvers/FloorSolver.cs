namespace Chalkline.Engine.Animation;

/// <summary>
/// Lifts a figure's hips when a cross-fade would push a foot through the floor, as the blend of two strides can.
/// The floor is at the height of the node that this is on.
/// </summary>
/// <param name="joints">The joints to watch, each with its height above the floor when standing.</param>
public sealed class FloorSolver(Animator animator, Node hips, params (Node Joint, float Height)[] joints)
    : PhaseComponent(FramePhase.InverseKinematics)
{
    protected override void OnPhase()
    {
        if (!animator.IsFading)
            return;

        var depth = 0f;
        foreach (var (joint, height) in joints)
            depth = MathF.Max(depth, height - Node.ToLocal(joint.Position).Y);
        hips.LocalPosition += Vector3.Up * depth;
    }
}
