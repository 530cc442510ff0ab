/// <summary>The sounds of a match.</summary>
public enum GameplaySoundType
{
    None,
    BallOutSound,
    DetectFrameForThrowStart,
    ScoreSoundPoints,
    BallThrowSound,
    BallCatchSound,
    DunkStartSound,
    AutorestartSound,
    CrowdCheerVictory,
    CrowdCheerShort,
    GameActStart,
    GameWinSound,
    /// <summary>
    /// GameWinSound is 11, so 12 is left unused, and the members below run on from 14 to 17.
    /// </summary>
    GameSceneStart = 13,
    Dunk,
    PassSuccess,
    BallCollision,
    ScoreSoundsHoop,
}
