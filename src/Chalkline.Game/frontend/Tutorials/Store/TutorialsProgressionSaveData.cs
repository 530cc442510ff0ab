/// <summary>The menu tutorials that the player has been through, in that order.</summary>
[Serializable]
public sealed class TutorialsProgressionSaveData : RootSaveData
{
    public List<string> CompletedTutorialsIDs = [];
}
