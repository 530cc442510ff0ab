namespace Zorvane.Modules.SaveLoadSystem.Data;

/// <summary>The current level of the levels module.</summary>
[Serializable]
public sealed class LevelsSaveData : RootSaveData
{
    public int Level = 1;
}
