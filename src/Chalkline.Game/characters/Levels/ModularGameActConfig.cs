/// <summary>One attack of a level: the score, where everyone stands and the plays that can follow.</summary>
public sealed class ModularGameActConfig
{
    public int ScorePointsFriend { get; set; }
    public int ScorePointsEnemy { get; set; }
    public GameActInfoData ActInfoData { get; set; } = new();
    public List<ModularPlayerInitialData> PlayersInitialDataFriends { get; set; } = [];
    public List<ModularPlayerInitialData> PlayersInitialDataEnemies { get; set; } = [];
    public ModularGameActionImproved StartGameAction { get; init; } = new();
}

/// <summary>The banner that presents an act as a famous moment.</summary>
public sealed record GameActInfoData(
    string MomentName = "", string MomentDescription = "", string YearLabel = "", string SuperStarName = "")
{
    public bool IsNeedToShow() => !string.IsNullOrEmpty(MomentName) && !string.IsNullOrEmpty(YearLabel);
}
