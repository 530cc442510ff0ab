public static partial class AnimationsDataBase
{
    /// <summary>The resting state that every animator of a body has.</summary>
    public const string STATE_NONE = "NONE";

    /// <summary>The dribble of a run-with-ball animator.</summary>
    public const string BALL_STATE_RUN = "RM_Run_Ball_Start";

    /// <summary>
    /// These strings are constants, so other assemblies that use them have the values compiled in
    /// and must be rebuilt after a change.
    /// </summary>
    public const string RM_ANIM_IDLE_WITH_BALL = "RM_Idle_WithBall";
    public const string RM_ANIM_IDLE_NO_BALL = "RM_Idle_NoBall";
    /// <summary>
    /// The three rests are in both IdleNoBallAnimations and IdleAnimationsData, so a change here
    /// reaches both lookups.
    /// </summary>
    public const string RM_ANIM_IDLE_NO_BALL_REST_1 = "RM_Idle_NoBall_Rest_1";
    public const string RM_ANIM_IDLE_NO_BALL_REST_2 = "RM_Idle_NoBall_Rest_2";
    public const string RM_ANIM_IDLE_NO_BALL_REST_3 = "RM_Idle_NoBall_Rest_3";
    /// <summary>
    /// Returned for IdleAnimationType.BlockCenter.
    /// </summary>
    public const string RM_BLOCK_IDLE_ANIMATION_NAME_CENTER_NEW = "RM_Block_Idle_Center_New";
    public const string RM_BLOCK_IDLE_ANIMATION_NAME_RIGHT = "RM_Block_Idle_Right";
    public const string RM_BLOCK_IDLE_ANIMATION_NAME_LEFT = "RM_Block_Idle_Left";

    public const string RM_ANIM_FAKE_RUN_RIGHT = "RM_Fake_Run_Right";
    public const string RM_ANIM_FAKE_RUN_LEFT = "RM_Fake_Run_Left";

    /// <summary>
    /// Has no row in ThrowAnimationsData, so GetThrowAnimationData can't return it; it is reached
    /// by this constant.
    /// </summary>
    public const string RM_ANIM_PREPARE_FOR_THROW = "RM_PrepareForThrow";
    /// <summary>
    /// ThrowAnimationsData hands these values on exactly as spelled, paired with a ThrowType and a
    /// fade. The constant's name has no part in the lookup, only its value.
    /// </summary>
    public const string RM_ANIM_THROWBALL_HIGH = "RM_Throw_Hight";
    public const string RM_ANIM_THROWBALL_LOW = "RM_Throw_Low";
    public const string RM_ANIM_THROWBALL_JUMP = "RM_Throw_Jump";
    public const string RM_ANIM_THROWBALL_180 = "RM_Throw_180";
    public const string RM_ANIM_THROWBALL_FULL_COURT = "RM_Throw_Full_Court";
    public const string RM_ANIM_THROWBALL_SPIN = "RM_Throw_Spin";
    public const string RM_ANIM_THROWBALL_SMALLPASS_RIGHTHAND = "RM_Throw_Small_ass_RightHand";
    public const string RM_ANIM_THROWBALL_SMALLDUNK_START = "RM_Throw_Dunk_Start";

    public const string RM_BLENDTREE_CATCH = "RM_PassCatch";
    public const string PARAMETER_CATCH_X = "catchX";
    public const string PARAMETER_CATCH_Y = "catchY";
    /// <summary>
    /// The jump catch and the failed catches are outside the throw and idle tables, so callers pick
    /// among them by constant and not by type.
    /// </summary>
    public const string RM_ANIMATION_NAME_PASS_CATCH_JUMP = "RM_Pass_Catch_Jump";
    public const string RM_ANIMATION_NAME_PASS_FAIL_RIGHT = "RM_PassCatch_Fail_Right";
    public const string RM_ANIMATION_NAME_PASS_FAIL_LEFT = "RM_PassCatch_Fail_Left";
    public const string RM_ANIMATION_NAME_PASS_FAIL_CENTER = "RM_PassCatch_Fail_Center";
}
