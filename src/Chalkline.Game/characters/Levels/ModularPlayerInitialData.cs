/// <summary>One player at the start of an act: his role, the dressed body that plays it, and its place and Euler angles.</summary>
public sealed record ModularPlayerInitialData(
    ModularPlayerID ModularPlayerID, SportPlayerCharcterType VisualsPresset, Vector3 Position, Vector3 Rotation)
{
    public void DisplayInfo()
    {
        CustomLogger.LogMessage(LogMessageType.Log, "--------------------");
        CustomLogger.LogMessage(LogMessageType.Log, $"ID: {ModularPlayerID}");
        CustomLogger.LogMessage(LogMessageType.Log, $"Preset: {VisualsPresset}");
        CustomLogger.LogMessage(LogMessageType.Log, $"Pos: {Position}");
        CustomLogger.LogMessage(LogMessageType.Log, $"Rot: {Rotation}");
    }
}
