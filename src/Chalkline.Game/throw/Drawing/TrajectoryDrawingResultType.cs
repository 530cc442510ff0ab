/// <summary>Why a stroke failed.</summary>
public enum TrajectoryDrawingResultType
{
    None,
    MissedDrawArea,
}
