/// <summary>Poses one leg so that it reaches its foot, with the knee over the toes and nothing below the floor.</summary>
internal sealed class LegPoser(BodySide side, PoseCurves curves, ClipScript script)
{
    /// <summary>
    /// Taken from the right leg and used for both. FootTrack also derives its longest reach from
    /// these two lengths.
    /// </summary>
    public static readonly float ThighLength = AthleteSkeleton.OffsetOf(AthleteBone.RightShin).Length();
    public static readonly float ShinLength = AthleteSkeleton.OffsetOf(AthleteBone.RightFoot).Length();

    // Degrees that a foot in the air points, beyond square to the shin.
    private const float RelaxedPoint = 24f;
    /// <summary>
    /// With the foot at 40 degrees and the pelvis at 0, the knee heads for 30.
    /// </summary>
    private const float KneeFollowsPelvis = 0.25f;
    private const float ToeLength = 0.2f;
    private const float Clearance = 0.07f;

    private static readonly Vector3 AnkleToToes = AthleteSkeleton.OffsetOf(AthleteBone.RightToes);
    private static readonly float ToesHeight = AthleteSkeleton.PositionOf(AthleteBone.RightToes).Y;

    private readonly FootTrack _track = new(side, curves, script);
    /// <summary>
    /// The properties below count on from the thigh, so AthleteBone must list thigh, shin, foot and
    /// toes in a row for each side.
    /// </summary>
    private readonly AthleteBone _thigh = side == BodySide.Left ? AthleteBone.LeftThigh : AthleteBone.RightThigh;

    private AthleteBone Shin => _thigh + 1;
    private AthleteBone Foot => _thigh + 2;
    private AthleteBone Toes => _thigh + 3;

    /// <summary>
    /// The hips must be set already, since the thigh's socket hangs from them. Bones are then set
    /// from the thigh down, as the toes' position depends on those above.
    /// </summary>
    public void Pose(float time, SkeletonPose skeleton)
    {
        var (foot, freedom) = _track.At(time);
        var socket = skeleton.PositionOf(_thigh);
        var heading = Quaternion.Euler(0f, float.Lerp(foot.Yaw, curves.At(PoseChannel.Pelvis, time).Y, KneeFollowsPelvis), 0f);
        // For a leg straight down this points along the heading, so the knee bends forwards.
        var pole = Vector3.Cross(foot.Ankle - socket, heading * Vector3.Right);
        var (knee, ankle) = TwoBone.Solve(socket, foot.Ankle, ThighLength, ShinLength, pole);
        // Thigh and shin share this axis, so the knee bends as a plain hinge without twisting.
        var hinge = Vector3.Cross(pole, ankle - socket).Normalized;
        skeleton[_thigh] = Aim(Shin, knee - socket, hinge);
        skeleton[Shin] = Aim(Foot, ankle - knee, hinge);

        var shin = heading.Inverted * (ankle - knee);
        // A vertical shin gives 0 + 24 degrees; one swept back by 45 gives 69.
        var hanging = MathF.Atan2(-shin.Z, -shin.Y) * Maths.ToDegrees + RelaxedPoint;
        // Freedom lifts the toes' lowest allowed height by up to Clearance. The square root brings
        // it in early: a freedom of 0.25 already gives half.
        var steepest = SteepestPitch(ankle.Y - Clearance * MathF.Sqrt(freedom));
        // A planted foot has a freedom of 0 and keeps the track's pitch, but the floor limit still
        // applies.
        foot = foot with { Pitch = MathF.Min(float.Lerp(foot.Pitch, hanging, freedom), steepest) };
        skeleton[Foot] = foot.Rotation;
        // With the toe joint at its bind height the dip is 0, so the toes lie flat under a raised
        // heel. At 0.1 above it they may tip asin(0.1 / 0.2), or 30 degrees.
        var toeDip = Dip(skeleton.PositionOf(Toes).Y - ToesHeight, ToeLength);
        skeleton[Toes] = (foot with { Pitch = MathF.Min(foot.Pitch, toeDip) }).Rotation;
    }

    /// <summary>
    /// The inverse takes out the slant that the bone has in the bind pose, so its bind offset ends
    /// up exactly along the direction.
    /// </summary>
    private static Quaternion Aim(AthleteBone end, Vector3 direction, Vector3 hinge) =>
        SkeletonPose.Limb(direction.Normalized, hinge)
        * SkeletonPose.Limb(AthleteSkeleton.OffsetOf(end).Normalized, Vector3.Right).Inverted;

    /// <summary>
    /// The toes already sit below the ankle in the bind pose, so that slope is taken off the angle
    /// that the height allows.
    /// </summary>
    private static float SteepestPitch(float ankleHeight) =>
        Dip(ankleHeight - ToesHeight, AnkleToToes.Length()) - Vector3.Forward.AngleTo(AnkleToToes);

    /// <summary>Degrees that a length may tip down within a height; past upright when there is height to spare.</summary>
    private static float Dip(float height, float length) =>
        height < length ? MathF.Asin(Maths.Clamp01(height / length)) * Maths.ToDegrees : 90f * height / length;
}
