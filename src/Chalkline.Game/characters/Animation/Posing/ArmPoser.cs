/// <summary>
/// Poses one arm: from its keyed angles, from its grip on the ball, or in between. Rotations here are those of an arm that
/// hangs straight down with the palm to the thigh, until they are handed to the bones.
/// </summary>
internal sealed class ArmPoser(BodySide side, PoseCurves curves)
{
    private const float BindSlant = 45f;

    // A grip this long or longer holds the ball; a shorter one is on its way to or from it.
    private const float FullGrip = 0.7f;
    private const float PalmThickness = 0.055f;
    private const float WristToPalm = 0.14f;
    private const float GripCurl = 17f;
    private const float FingersUp = 0.65f;
    private const float FingersAhead = 0.15f;
    private const float ThumbShare = 0.6f;

    // Degrees that the collar bone follows an arm that points straight up, and straight ahead.
    private const float Shrug = 24f;
    private const float ShoulderReach = 14f;

    private static readonly Vector3 ElbowOfLevelArm = new(0.6f, -0.8f, 0f);
    private static readonly float UpperLength = AthleteSkeleton.OffsetOf(AthleteBone.RightForearm).Length();
    private static readonly float LowerLength = AthleteSkeleton.OffsetOf(AthleteBone.RightHand).Length();

    private readonly float _sign = SkeletonPose.SignOf(side);
    private readonly AthleteBone _shoulder = side == BodySide.Left ? AthleteBone.LeftShoulder : AthleteBone.RightShoulder;

    private AthleteBone UpperArm => _shoulder + 1;
    private AthleteBone Forearm => _shoulder + 2;
    private AthleteBone Hand => _shoulder + 3;
    private AthleteBone Fingers => _shoulder + 4;
    private AthleteBone Thumb => _shoulder + 5;

    private Quaternion FromBind => Quaternion.Euler(0f, 0f, -_sign * BindSlant);

    public void Pose(float time, SkeletonPose skeleton)
    {
        var chest = skeleton[AthleteBone.Chest];
        skeleton[_shoulder] = chest;
        var rough = AimAt(time, chest, skeleton.PositionOf(UpperArm));
        var reach = chest.Inverted * (rough.Wrist - skeleton.PositionOf(UpperArm)) / (UpperLength + LowerLength);
        var shrug = Shrug * MathF.Max(reach.Y, 0f);
        skeleton[_shoulder] = chest * Quaternion.Euler(0f, -_sign * ShoulderReach * reach.Z, _sign * shrug);

        var socket = skeleton.PositionOf(UpperArm);
        var aim = AimAt(time, chest, socket);
        var (elbow, wrist) = TwoBone.Solve(socket, aim.Wrist, UpperLength, LowerLength, aim.ElbowPole);
        var hinge = Vector3.Cross(aim.ElbowPole, socket - wrist).Normalized;
        var forearm = SkeletonPose.Limb((wrist - elbow).Normalized, hinge);

        // The forearm takes half of the wrist's roll, which keeps the skin from wringing.
        var wristTurn = forearm.Inverted * aim.Hand;
        var roll = Maths.AngleBetween(0f, 2f * MathF.Atan2(wristTurn.Y, wristTurn.W) * Maths.ToDegrees);
        var rollShare = 0.5f * Maths.SmoothStep(180f, 120f, MathF.Abs(roll));

        skeleton[UpperArm] = SkeletonPose.Limb((elbow - socket).Normalized, hinge) * FromBind;
        skeleton[Forearm] = forearm * Quaternion.Euler(0f, roll * rollShare, 0f) * FromBind;
        skeleton[Hand] = aim.Hand * FromBind;
        skeleton[Fingers] = aim.Hand * Quaternion.Euler(0f, 0f, -_sign * aim.Curl) * FromBind;
        skeleton[Thumb] = aim.Hand * Quaternion.Euler(0f, -_sign * aim.Curl * ThumbShare, 0f) * FromBind;
    }

    private ArmAim AimAt(float time, Quaternion chest, Vector3 socket)
    {
        var free = FreeAim(curves.At(PoseChannel.LeftArm, side, time), curves.At(PoseChannel.LeftHand, side, time), chest, socket);
        var grip = curves.At(PoseChannel.LeftGrip, side, time).AsVector3();
        var hold = Maths.SmoothStep(0f, FullGrip, grip.Length());
        if (hold < 1e-4f)
            return free;

        var held = GripAim((grip with { X = grip.X * _sign }).Normalized, curves.HeldBallAt(time), chest, socket);
        return new(
            Vector3.Lerp(free.Wrist, held.Wrist, hold),
            Vector3.Lerp(free.ElbowPole, held.ElbowPole, hold),
            Quaternion.Slerp(free.Hand, held.Hand, hold),
            float.Lerp(free.Curl, held.Curl, hold));
    }

    private ArmAim FreeAim(Vector4 arm, Vector4 hand, Quaternion chest, Vector3 socket)
    {
        var (forward, outward, twist, bend) = (arm.X, arm.Y, arm.Z, arm.W);
        var (roll, flex, curl) = (hand.X, hand.Y, hand.Z);
        var upper = chest * Quaternion.Euler(-forward, 0f, _sign * outward) * Quaternion.Euler(0f, -_sign * twist, 0f);
        var lower = upper * Quaternion.Euler(-bend, 0f, 0f);
        return new(
            socket + upper * Vector3.Down * UpperLength + lower * Vector3.Down * LowerLength,
            upper * Quaternion.Euler(-bend / 2f, 0f, 0f) * Vector3.Back,
            lower * Quaternion.Euler(0f, -_sign * roll, -_sign * flex),
            curl);
    }

    /// <summary>The palm lies on the ball with the fingers pointing up and away, and the elbow hangs down and out.</summary>
    private ArmAim GripAim(Vector3 spot, Vector3 ball, Quaternion chest, Vector3 socket)
    {
        var away = (ball - socket).Normalized;
        var fingers = (away + Vector3.Up * FingersUp + chest * Vector3.Forward * FingersAhead).OnPlane(spot).Normalized;
        var wrist = ball + spot * (CourtMeasures.BallRadius + PalmThickness) - fingers * WristToPalm;
        var raised = chest * Quaternion.Between(Vector3.Forward, chest.Inverted * (wrist - socket));
        var pole = raised * (ElbowOfLevelArm with { X = _sign * ElbowOfLevelArm.X });
        return new(wrist, pole, SkeletonPose.Limb(fingers, spot * _sign), GripCurl);
    }

    private readonly record struct ArmAim(Vector3 Wrist, Vector3 ElbowPole, Quaternion Hand, float Curl);
}
