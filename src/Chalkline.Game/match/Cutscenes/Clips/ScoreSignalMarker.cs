/// <summary>The moment at which a basket falls in a cutscene.</summary>
public sealed record ScoreSignalMarker(float Time, SportPlayerTeamType Team, int ScorePoints) : TimelineMarker(Time);

/// <summary>Logs the baskets of a cutscene. They are only for show, so no score changes.</summary>
public sealed class ScoreSignalReceiver : Component, IMarkerReceiver
{
    public void OnNotify(TimelineMarker marker)
    {
        if (marker is ScoreSignalMarker score)
            CustomLogger.LogMessage(LogMessageType.Log, $"Add score: Team={score.Team}, Points={score.ScorePoints}");
    }
}
