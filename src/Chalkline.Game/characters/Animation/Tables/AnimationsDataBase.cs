/// <summary>Which animator state plays for each kind of command. The clips themselves are in <c>content/animation</c>.</summary>
public static partial class AnimationsDataBase
{
    /// <summary>
    /// Each multiplier divides the length of its turn, so a larger one makes a shorter turn. A 45
    /// degree turn takes 1.2 / 1.15, about 1.04 seconds, with the ball and 1.2 / 1.5, or 0.8,
    /// without. The 90 degree turns take the same time either way, about 1.11.
    /// </summary>
    public const float ROTATE_45_SPEED_MULTIPLYER_BALL = 1.15f;
    public const float ROTATE_45_SPEED_MULTIPLYER_NO_BALL = 1.5f;
    public const float ROTATE_90_SPEED_MULTIPLYER_BALL = 1.5f;
    public const float ROTATE_90_SPEED_MULTIPLYER_NO_BALL = 1.5f;
    public const float ROTATE_180_SPEED_MULTIPLYER_BALL = 1.4f;
    public const float ROTATE_180_SPEED_MULTIPLYER_NO_BALL = 1.5f;

    // Seconds that each turn takes before its multiplier.
    private const float TURN_45_LENGTH = 1.2f;
    private const float TURN_90_LENGTH = 1.67f;
    /// <summary>
    /// Gives about 1.26 seconds with the ball and 1.17 without.
    /// </summary>
    private const float TURN_180_LENGTH = 1.76f;

    /// <summary>
    /// Has no type to look up by, so a caller chooses by index and should go by Count.
    /// </summary>
    public static readonly IReadOnlyList<string> RM_ANIM_JUMP_VARIANTS = ["RM_Jump", "RM_Jump_Alternative"];

    /// <summary>
    /// The four tables are built once, when the class is initialised. Their builders read only
    /// constants, so the order of these fields doesn't matter.
    /// </summary>
    public static readonly IReadOnlyList<RotationAreaData> RotationData_Ball_Right = TurnsWithBall("Right");
    public static readonly IReadOnlyList<RotationAreaData> RotationData_Ball_Left = TurnsWithBall("Left");
    public static readonly IReadOnlyList<RotationAreaData> RotationData_NoBall_Right = TurnsWithoutBall("Right");
    public static readonly IReadOnlyList<RotationAreaData> RotationData_NoBall_Left = TurnsWithoutBall("Left");

    /// <summary>
    /// The distances allow 2 units either side of the 6.6 that the clip covers by itself. The ball
    /// leaves the hand 2.5 seconds in, with 0.9 seconds of the clip still to run. The angles are
    /// not symmetrical: the clip may start from up to 90 degrees on one side but only 67 on the
    /// other.
    /// </summary>
    public static readonly IReadOnlyList<DunkAnimationData> DunkAnimations =
    [
        new(DunkOriginalDistance: 6.6f, DunkMinDistance: 4.6f, DunkMaxDistance: 8.6f,
            DunkAnimationDuration: 3.4f, TimeToReleaseBall: 2.5f, "RM_Dunk", MinAngle: -67f, MaxAngle: 90f),
    ];

    /// <summary>
    /// Each row ties a start clip to its own bool and velocity parameter. The three strings belong
    /// together, so a row must be changed as a whole.
    /// </summary>
    public static readonly IReadOnlyList<MovementAnimationData> MovementAnimationDataCollection =
    [
        new(MovementType.Sprint, "RM_Run_Start", "isRunning", "RunVelocityZ"),
        new(MovementType.Run, "RM_Jog_Start", "isJogging", "JogVelocityZ"),
        new(MovementType.NewRunFast, "RM_New_Run_Fast_Start", "isFastRunning", "RunFastVelocityZ"),
    ];

    /// <summary>
    /// The first row's clip is the same string as BALL_STATE_RUN but is written out separately, so
    /// a rename has to be made in both places. Parameter names are plain strings that the compiler
    /// can't check, and their spelling has to match the animator's.
    /// </summary>
    public static readonly IReadOnlyList<MovementWithBallAnimationData> MovementWithBallAnimationDataCollection =
    [
        new(RunWithBallType.RunWithBall, "RM_Run_Ball_Start", "isBallRunning", "RunWithBallValocityZ"),
        new(RunWithBallType.RunWithBallNew, "RM_New_Ball_Run_Start", "isBallRunningNew", "RunWithBallNewVelocityZ"),
        new(RunWithBallType.RunWithBallFast, "RM_Ball_Run_Fast_Start", "isBallRunningFast", "RunWithBallFastVelocityZ"),
    ];

    /// <summary>
    /// The fades run from 0.15 seconds for the direct shot to 0.4 for the parabolic one.
    /// </summary>
    public static readonly IReadOnlyList<ThrowAnimationData> ThrowAnimationsData =
    [
        new(ThrowType.ParabolicShot, RM_ANIM_THROWBALL_HIGH, 0.4f),
        new(ThrowType.DirectShot, RM_ANIM_THROWBALL_LOW, 0.15f),
        new(ThrowType.JumpShot, RM_ANIM_THROWBALL_JUMP, 0.3f),
        new(ThrowType.SmallPassRightHand, RM_ANIM_THROWBALL_SMALLPASS_RIGHTHAND, 0.2f),
        new(ThrowType.DunkStart, RM_ANIM_THROWBALL_SMALLDUNK_START, 0.3f),
        new(ThrowType.Throw180, RM_ANIM_THROWBALL_180, 0.3f),
        new(ThrowType.FullCourt, RM_ANIM_THROWBALL_FULL_COURT, 0.3f),
        new(ThrowType.SpinThrow, RM_ANIM_THROWBALL_SPIN, 0.3f),
    ];

    /// <summary>
    /// IdleNoBallAnimationType.None has no row, so its lookup gives null.
    /// </summary>
    public static readonly IReadOnlyList<IdleNoBallAnimationData> IdleNoBallAnimations =
    [
        new(IdleNoBallAnimationType.Type1, RM_ANIM_IDLE_NO_BALL_REST_1),
        new(IdleNoBallAnimationType.Type2, RM_ANIM_IDLE_NO_BALL_REST_2),
        new(IdleNoBallAnimationType.Type3, RM_ANIM_IDLE_NO_BALL_REST_3),
    ];

    /// <summary>
    /// Default is the idle without the ball; RM_ANIM_IDLE_WITH_BALL has no row here. The rests
    /// share their clips with IdleNoBallAnimations, but under a different enum.
    /// </summary>
    public static readonly IReadOnlyList<IdleAnimationData> IdleAnimationsData =
    [
        new(IdleAnimationType.Default, RM_ANIM_IDLE_NO_BALL),
        new(IdleAnimationType.DefaulRest1, RM_ANIM_IDLE_NO_BALL_REST_1),
        new(IdleAnimationType.DefaulRest2, RM_ANIM_IDLE_NO_BALL_REST_2),
        new(IdleAnimationType.DefaulRest3, RM_ANIM_IDLE_NO_BALL_REST_3),
        new(IdleAnimationType.AskForPass1, "RM_AskForPass_0"),
        new(IdleAnimationType.AskForPass2, "RM_AskForPass_1"),
        new(IdleAnimationType.BlockCenter, RM_BLOCK_IDLE_ANIMATION_NAME_CENTER_NEW),
        new(IdleAnimationType.BlockRight, RM_BLOCK_IDLE_ANIMATION_NAME_RIGHT),
        new(IdleAnimationType.BlockLeft, RM_BLOCK_IDLE_ANIMATION_NAME_LEFT),
    ];

    public static readonly IReadOnlyList<FakeRunAnimationData> FakeRunAnimationData =
    [
        new(FakeRunDirection.Right, RM_ANIM_FAKE_RUN_RIGHT),
        new(FakeRunDirection.Left, RM_ANIM_FAKE_RUN_LEFT),
    ];

    /// <summary>
    /// The four clips go in by position, from lower through middle and upper to top. They all have
    /// one type, so a swapped pair would still compile and play at the wrong height. Durations are
    /// set clip by clip: the lowest block takes 2.0 seconds to the left but 2.1 to the right.
    /// </summary>
    public static readonly BlockFailAnimationsData BlockAnimationsData = new(
    [
        new(BlockFailAnimationDirectionType.Left,
            new("RM_Block_Left_Bottom", 2.0f), new("RM_Block_Left_Middle", 2.8f),
            new("RM_Block_Left_Upper", 2.1f), new("RM_Block_Left_Top", 2.1f)),
        new(BlockFailAnimationDirectionType.Right,
            new("RM_Block_Right_Bottom", 2.1f), new("RM_Block_Right_Middle", 2.8f),
            new("RM_Block_Right_Upper", 2.1f), new("RM_Block_Right_Top", 2.1f)),
    ]);

    /// <summary>
    /// One outcome has several clips, two for success and three for failure, and the choice among
    /// them is left to the caller.
    /// </summary>
    public static readonly IReadOnlyList<CelebrationAnimationData> CelebrationAnimationsDaraCollection =
    [
        new(WinCelebrationAnimationType.Success, ["RM_Celebration_Win_2", "RM_Celebration_Win_3"]),
        new(WinCelebrationAnimationType.Fail, ["RM_Celebration_Lose_1", "RM_Celebration_Lose_2", "RM_Celebration_Lose_3"]),
    ];

    /// <summary>
    /// Builds a new record on every read. Records compare by value, so two reads are equal but are
    /// not the same object.
    /// </summary>
    public static AskForJumpPassAnimationData AskForJumpPassAnimationData => new("RM_Ask_For_Jump_Pass");

    public static AskForJumpPassAnimationData GetAskForJumpPassAnimationData() => AskForJumpPassAnimationData;

    /// <summary>
    /// A type without a row gives null, as in the lookups below, so callers must handle it. If a
    /// type had two rows, the first would win.
    /// </summary>
    public static IdleAnimationData? GetIdleAnimationData(IdleAnimationType type) =>
        IdleAnimationsData.FirstOrDefault(row => row.Type == type);

    public static IdleNoBallAnimationData? GetIdleNoBallAnimationData(IdleNoBallAnimationType type) =>
        IdleNoBallAnimations.FirstOrDefault(row => row.Type == type);

    public static MovementAnimationData? GetMovementAnimationData(MovementType type) =>
        MovementAnimationDataCollection.FirstOrDefault(row => row.MovementType == type);

    /// <summary>
    /// Searches by RunWithBallType, which is separate from the MovementType of runs without the
    /// ball, although both records call the property MovementType.
    /// </summary>
    public static MovementWithBallAnimationData? GetMovementWithBallAnimationData(RunWithBallType type) =>
        MovementWithBallAnimationDataCollection.FirstOrDefault(row => row.MovementType == type);

    /// <summary>
    /// The row carries the fade as well as the clip, so a caller needs no second lookup to start
    /// the throw.
    /// </summary>
    public static ThrowAnimationData? GetThrowAnimationData(ThrowType type) =>
        ThrowAnimationsData.FirstOrDefault(row => row.ThrowType == type);

    public static FakeRunAnimationData? GetFakeRunAnimationData(FakeRunDirection direction) =>
        FakeRunAnimationData.FirstOrDefault(row => row.Type == direction);

    /// <summary>
    /// Gives all four heights of one side, and the caller picks the height. None has no row and
    /// gives null.
    /// </summary>
    public static BlockFailAnimationDirectionData? GetBlockAnimationData(BlockFailAnimationDirectionType direction) =>
        BlockAnimationsData.BlockAnimationsData.FirstOrDefault(row => row.DirectionType == direction);

    public static CelebrationAnimationData? GetCelebrationAnimationData(WinCelebrationAnimationType type) =>
        CelebrationAnimationsDaraCollection.FirstOrDefault(row => row.Type == type);

    /// <summary>
    /// The side becomes part of the clip's name, so it must be spelled as the clips spell it:
    /// "Right" with the first row gives RM_Rotate_Right_45. Both sides use the same positive
    /// ranges, so the direction lies in the choice of table and not in the sign of the angle. The
    /// upper bound is excluded: 45 plays the 45 degree clip and 46 the 90 degree one.
    /// </summary>
    private static RotationAreaData[] TurnsWithBall(string side) =>
    [
        new(0, 46, $"RM_Rotate_{side}_45", TURN_45_LENGTH / ROTATE_45_SPEED_MULTIPLYER_BALL),
        new(46, 93, $"RM_Rotate_{side}_90", TURN_90_LENGTH / ROTATE_90_SPEED_MULTIPLYER_BALL),
        new(93, 180, $"RM_Rotate_{side}_180", TURN_180_LENGTH / ROTATE_180_SPEED_MULTIPLYER_BALL),
    ];

    /// <summary>
    /// Keeps the same ranges as TurnsWithBall, so an angle picks the same size of turn with or
    /// without the ball. Only the name's ending and the multipliers differ, and a change to one set
    /// of bounds should be made in both.
    /// </summary>
    private static RotationAreaData[] TurnsWithoutBall(string side) =>
    [
        new(0, 46, $"RM_Rotate_{side}_45_NoBall", TURN_45_LENGTH / ROTATE_45_SPEED_MULTIPLYER_NO_BALL),
        new(46, 93, $"RM_Rotate_{side}_90_NoBall", TURN_90_LENGTH / ROTATE_90_SPEED_MULTIPLYER_NO_BALL),
        new(93, 180, $"RM_Rotate_{side}_180_NoBall", TURN_180_LENGTH / ROTATE_180_SPEED_MULTIPLYER_NO_BALL),
    ];
}
