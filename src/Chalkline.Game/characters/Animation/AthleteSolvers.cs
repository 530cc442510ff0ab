/// <summary>Adds solvers to an athlete's rig. They run in the order they are added: floor, torso, hands, head.</summary>
public static class AthleteSolvers
{
    // A wrist beside and behind the ball, in the space of a marker that looks away from the catcher.
    private static readonly Vector3 RightWristFromBall = new(0.27f, -0.07f, -0.2f);

    private static readonly AthleteBone[] FootBones =
        [AthleteBone.LeftFoot, AthleteBone.LeftToes, AthleteBone.RightFoot, AthleteBone.RightToes];

    public static FloorSolver Floor(AthleteRig rig, Animator animator) => rig.Node.Attach(new FloorSolver(
        animator, rig[AthleteBone.Hips], [.. FootBones.Select(bone => (rig[bone], AthleteSkeleton.PositionOf(bone).Y))]));

    public static LookAtSolver TorsoLook(AthleteRig rig, Node target) => rig.Node.Attach(
        new LookAtSolver(rig[AthleteBone.Spine], rig[AthleteBone.Chest]) { Target = target, MaxYaw = 45f, MaxPitch = 0f });

    public static HandReachSolver HandReach(AthleteRig rig, Node ballMarker) => rig.Node.Attach(new HandReachSolver(
        new(rig[AthleteBone.LeftUpperArm], rig[AthleteBone.LeftForearm], rig[AthleteBone.LeftHand])
        {
            Target = ballMarker,
            Offset = RightWristFromBall with { X = -RightWristFromBall.X },
        },
        new(rig[AthleteBone.RightUpperArm], rig[AthleteBone.RightForearm], rig[AthleteBone.RightHand])
        {
            Target = ballMarker,
            Offset = RightWristFromBall,
        }));

    public static LookAtSolver HeadLook(AthleteRig rig) =>
        rig.Node.Attach(new LookAtSolver(rig[AthleteBone.Neck], rig[AthleteBone.Head]) { MaxYaw = 85f, MaxPitch = 45f });
}
