/// <summary>What the menu hands to the match, and finds again on return. Each Play overwrites it; nothing clears it.</summary>
public sealed class GameLevelTransitionData
{
    public SeasonLevelData? SeasonLevelData { get; set; }
    public GameplayProgressionServiceType GameplayProgressionServiceType { get; set; }
}

/// <summary>The progression that a level belongs to.</summary>
public enum GameplayProgressionServiceType { None, Career, CelebritiesMoments }
