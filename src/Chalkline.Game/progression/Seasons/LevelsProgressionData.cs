/// <summary>A completed level and the most stars it has earned.</summary>
[Serializable]
public sealed class LevelsProgressionData
{
    public int SeasonLevelIndex;
    public int StarsAmount;
}
