/// <summary>The joints of every athlete, parents before children. The value is the bone's index in a skin.</summary>
public enum AthleteBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftFingers, LeftThumb,
    RightShoulder, RightUpperArm, RightForearm, RightHand, RightFingers, RightThumb,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,
}
