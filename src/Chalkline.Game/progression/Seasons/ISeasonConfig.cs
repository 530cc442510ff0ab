/// <summary>What a designer says about a season: its levels and its look on the map.</summary>
public interface ISeasonConfig
{
    string SeasonID { get; }

    /// <summary>The first ten are played.</summary>
    IReadOnlyList<string>? LevelIDs { get; }

    UniqueSeasonVisualsConfig? Visuals { get; }

    /// <summary>Logs the first thing that is wrong, under the progression's name.</summary>
    static bool Validate(ISeasonConfig config, string progression)
    {
        var problem = config.LevelIDs is not { Count: >= ISeasonSaveData.LevelCount } ? "wrong amount of levels"
            : config.Visuals is null ? "no visuals preset"
            : null;
        if (problem is not null)
            CustomLogger.LogMessage(LogMessageType.Error, $"{progression} season config invalid: {problem}");
        return problem is null;
    }
}
