public enum RewardAnimationSpeedType { Default, Fast }

/// <summary>The seconds that a reward's icons take to spread, and the bounds of each one's flight.</summary>
public sealed record RewardAnimationSpeedParameters(
    float FlyFromOriginToMaxOffset, float FlyToTargetDurationMin, float FlyToTargetDurationMax);
