/// <summary>A reaction to a ball in flight, which will be at a point so many seconds after its launch.</summary>
public abstract record TimedCommandData(Vector3 WorldPoint, float ClosesPointReachTime) : BasicCommandData;

/// <summary>Catch the ball where it arrives.</summary>
public sealed record PassAcceptSuccessCommandData(Vector3 WorldPoint, float ClosesPointReachTime)
    : TimedCommandData(WorldPoint, ClosesPointReachTime);

/// <summary>Leap for a high pass.</summary>
public sealed record JumpPassAcceptSuccessCommandData(Vector3 WorldPoint, float ClosesPointReachTime)
    : TimedCommandData(WorldPoint, ClosesPointReachTime);

/// <summary>Reach for a team-mate's ball where it comes closest, and miss it.</summary>
public sealed record PassAcceptFailCommandData(Vector3 WorldPoint, float ClosesPointReachTime)
    : TimedCommandData(WorldPoint, ClosesPointReachTime);

/// <summary>Try to block an opponent's ball where it comes closest.</summary>
public sealed record BlockFailCommandData(Vector3 WorldPoint, float ClosesPointReachTime)
    : TimedCommandData(WorldPoint, ClosesPointReachTime);
