namespace Zorvane.Modules.SaveLoadSystem.Data;

/// <summary>The graphics quality that the next start begins with.</summary>
[Serializable]
public sealed class AdaptivePerformanceSaveData : RootSaveData
{
    public bool AutoQualitySettings = true;
    public int QualitySettings = 2;
}
