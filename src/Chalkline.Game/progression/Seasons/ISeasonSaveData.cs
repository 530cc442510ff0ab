/// <summary>A stored season. Each progression has a class of its own, because names and order of fields are the file format.</summary>
public interface ISeasonSaveData
{
    const int LevelCount = 10;

    string ConfigID { get; }

    /// <summary>The key by which a season is found, whatever its place in the list.</summary>
    int OrderIndex { get; }

    SeasonGameplayStatisticsData? Statistics { get; }

    List<SeasonLevelConstructedData> Levels { get; }

    /// <summary>One entry for each completed level, in the order of their first wins.</summary>
    List<LevelsProgressionData> Progression { get; }
}
