public enum TutorialType
{
    None = 0,
    CircleScore = 1,
    HoopScore = 2,
    Pass = 3,
    Dunk = 4,
    BouncePass = 5,
    HighPass = 6,
}

/// <summary>One row of the tutorial table: what to show at one throw of one level.</summary>
/// <param name="ThrowData">The act, and the launches made so far in this attempt at it.</param>
public abstract record BasicTutorialData(string LevelID, TutorialType TutorialType, SpecificThrowData ThrowData)
{
    public string TutorialLabel { get; init; } = "Tutorial label";

    public bool ShowInfoLabel { get; init; } = true;

    public bool ShowFinger { get; init; } = true;
}

/// <summary>Where a score ring stands, in metres, and how it is turned, in degrees.</summary>
public sealed record TutorialScoreWidgetsPositionData(Vector3 Position, Vector3 Rotation);

public sealed record ScoreCircleTutorialData(string LevelID, SpecificThrowData ThrowData, TutorialScoreWidgetsPositionData ScoreWidgetDdta)
    : BasicTutorialData(LevelID, TutorialType.CircleScore, ThrowData);

/// <summary>The path starts at the ball, whoever holds it.</summary>
public sealed record ScoreHoopTutorialData(string LevelID, SpecificThrowData ThrowData, ModularPlayerID FromPlayer)
    : BasicTutorialData(LevelID, TutorialType.HoopScore, ThrowData);

/// <param name="FinishOnPass">The acceptor's catch completes the act.</param>
/// <param name="ShowForceHighlight">A hint star hangs over the acceptor.</param>
public sealed record PassTutorialData(
    string LevelID, SpecificThrowData ThrowData, ModularPlayerID PassFrom, ModularPlayerID PassAcceptor, bool FinishOnPass, bool ShowForceHighlight)
    : BasicTutorialData(LevelID, TutorialType.Pass, ThrowData);

public sealed record HightPassTutorialData(string LevelID, SpecificThrowData ThrowData, ModularPlayerID PassFrom, ModularPlayerID PassAcceptor)
    : BasicTutorialData(LevelID, TutorialType.HighPass, ThrowData);

public sealed record TutorialDunkData(string LevelID, SpecificThrowData ThrowData)
    : BasicTutorialData(LevelID, TutorialType.Dunk, ThrowData);

/// <param name="IsRightBounce">On which side of the straight line the ball meets the floor.</param>
public sealed record BouncePassTutorialData(
    string LevelID, SpecificThrowData ThrowData, ModularPlayerID PassFrom, ModularPlayerID PassAcceptor, bool IsRightBounce)
    : BasicTutorialData(LevelID, TutorialType.BouncePass, ThrowData);
