/// <summary>Stand in a pose, open for a pass, until a forced command comes.</summary>
public sealed record IdleCommandData(IdleAnimationType IdleAnimationType) : BasicCommandData;

/// <summary>Call for a high pass until a forced command comes.</summary>
public sealed record AskForJumpPassCommandData : BasicCommandData;

/// <summary>Cheer or despair at the end of an act.</summary>
public sealed record WinCelebrationCommandData(WinCelebrationAnimationType TargetAnimationType) : BasicCommandData;

/// <summary>The poses of a player who stands without the ball.</summary>
public enum IdleAnimationType
{
    None,
    Default,
    DefaulRest1,
    DefaulRest2,
    DefaulRest3,
    AskForPass1,
    AskForPass2,
    BlockCenter,
    BlockRight,
    BlockLeft,
}

/// <summary>How the act ended for a player.</summary>
public enum WinCelebrationAnimationType
{
    None,
    Success,
    Fail,
}
