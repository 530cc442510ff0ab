/// <summary>What a rewarded video is offered for.</summary>
public enum AdsPlacementType
{
    None,
    EnergyForVideo,
    Rewind,
    DoubleReward,
}

/// <summary>Where an interstitial may come.</summary>
public enum InterstitialPlacementType
{
    None,
    LevelFinish,
}

/// <summary>The ids by which the mediation SDK knows the game's placements.</summary>
public static class AdsPlacementDataBase
{
    public static string GetPlacementID(AdsPlacementType type) => type switch
    {
        AdsPlacementType.EnergyForVideo => "RW_PLACEMENT_ENERGY_FOR_VIDEO",
        AdsPlacementType.Rewind => "RW_REWIND_FOR_VIDEO",
        AdsPlacementType.DoubleReward => "RW_DOUBLE_REWARD_FOR_VIDEO",
        _ => Unknown(type),
    };

    public static string GetPlacementID(InterstitialPlacementType type) =>
        type == InterstitialPlacementType.LevelFinish ? "INT_PLACEMENT_LEVEL_FINISH" : Unknown(type);

    private static string Unknown(Enum type)
    {
        CustomLogger.LogMessage(LogMessageType.Error, $"Unknown ads-placement-type: {type}");
        return "ERROR";
    }
}
