/// <summary>A turning clip, for turns from the first angle up to but not including the second.</summary>
public sealed record RotationAreaData(int FromAngle, int ToAngle, string AnimationName, float AnimationDuration);

/// <summary>A dunk clip, the distance it covers by itself, and the distances and angles to the hoop it may start from.</summary>
public sealed record DunkAnimationData(
    float DunkOriginalDistance,
    float DunkMinDistance,
    float DunkMaxDistance,
    float DunkAnimationDuration,
    float TimeToReleaseBall,
    string DunkAnimationName,
    float MinAngle,
    float MaxAngle);

/// <summary>The clip that starts a run, and the parameters that keep it going.</summary>
public sealed record MovementAnimationData(
    MovementType MovementType, string AnimationName, string BoolParameterName, string VelocityParameterName);

/// <summary>The clip that starts a run with the ball, and the parameters that keep it going.</summary>
public sealed record MovementWithBallAnimationData(
    RunWithBallType MovementType, string AnimationName, string BoolParameterName, string VelocityParameterName);

/// <summary>A throw's clip, and the seconds it takes to fade in.</summary>
public sealed record ThrowAnimationData(ThrowType ThrowType, string AnimationName, float CrossfadeDuration);

public sealed record IdleAnimationData(IdleAnimationType Type, string AnimationName);

public sealed record IdleNoBallAnimationData(IdleNoBallAnimationType Type, string AnimationName);

public sealed record FakeRunAnimationData(FakeRunDirection Type, string AnimationName);

public sealed record BlockFailAnimationsData(IReadOnlyList<BlockFailAnimationDirectionData> BlockAnimationsData);

/// <summary>The blocks to one side, by height.</summary>
public sealed record BlockFailAnimationDirectionData(
    BlockFailAnimationDirectionType DirectionType,
    AnimationDurationData LowerBlockAnimation,
    AnimationDurationData MiddleBlockAnimation,
    AnimationDurationData UpperBlockAnimation,
    AnimationDurationData TopBlockAnimation);

public sealed record AnimationDurationData(string AnimationName, float AnimationDuration);

public sealed record CelebrationAnimationData(WinCelebrationAnimationType Type, IReadOnlyList<string> AnimationsNames);

public sealed record AskForJumpPassAnimationData(string AnimationName);

public sealed record BlockIdleAnimationData(BlockIdleAnimationType Type, string AnimationName);

public enum IdleNoBallAnimationType { None, Type1, Type2, Type3 }

public enum BlockFailAnimationDirectionType { None, Right, Left }

public enum BlockIdleAnimationType { None, Center, RightHand, LeftHand, CenterNew }
