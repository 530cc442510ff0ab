/// <summary>Remembers which tutorials are done, so that each is shown once per installation.</summary>
public sealed class TutorialsProgressionService(ISaveLoadSystem saveLoadSystem)
{
    private const string Id = SaveDataIds.TUTORIALS_SAVE_DATA;

    private List<string> _cacheCompletedTutorialsIDs = [];

    public void Initialize() => Load();

    public bool IsTutorialFinished(string tutorialID) => _cacheCompletedTutorialsIDs.Contains(tutorialID);

    /// <summary>
    /// A repeated id returns early, so the list holds no duplicates and nothing is written again.
    /// </summary>
    public void MarkTutorialAsCompleted(string tutorialID)
    {
        if (IsTutorialFinished(tutorialID))
            return;

        _cacheCompletedTutorialsIDs.Add(tutorialID);
        Save();
    }

    /// <summary>
    /// With no stored data the list starts empty; otherwise the ids are copied into a new list.
    /// </summary>
    private void Load() =>
        _cacheCompletedTutorialsIDs = [.. saveLoadSystem.GetData<TutorialsProgressionSaveData>(Id)?.CompletedTutorialsIDs ?? []];

    private void Save()
    {
        // Hands over the list itself, so after the first save the cache and the save data share
        // one list.
        saveLoadSystem.Require<TutorialsProgressionSaveData>(Id).CompletedTutorialsIDs = _cacheCompletedTutorialsIDs;
        saveLoadSystem.Save<TutorialsProgressionSaveData>(Id);
    }
}
