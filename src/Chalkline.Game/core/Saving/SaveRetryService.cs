namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>
/// Gives each record whose write failed, on a full or read-only folder, every further chance to reach the disk: a few seconds
/// later, as a scene is left, as the window is minimised and as it closes. While writes fail, the player is told once.
/// </summary>
public sealed class SaveRetryService(ISaveLoadSystem saves, FlyingMessageService toasts, SceneLoader scenes)
{
    public const string CannotSaveMessage = "Progress cannot be saved right now";
    private const int RetrySeconds = 5;

    private int _secondsToRetry = RetrySeconds;

    /// <summary>Called once the toasts can be shown. A write that failed before then is told of at once.</summary>
    public void Initialize()
    {
        saves.OnSavingFailed.Add(Tell);
        if (saves.HasUnsavedRecords)
            Tell();

        EachSecondManager.Instance.OnEachSecond.Add(RetrySoon);
        scenes.OnLevelStartLoading.Add(Retry);
        GameEngine.Current.BackgroundChanged.Add(_ => Retry());
        GameEngine.Current.Quitting.Add(Retry);
    }

    private void Tell() => toasts.LaunchMessage(CannotSaveMessage);

    private void RetrySoon()
    {
        if (!saves.HasUnsavedRecords || --_secondsToRetry > 0)
            return;

        _secondsToRetry = RetrySeconds;
        Retry();
    }

    private void Retry()
    {
        if (saves.HasUnsavedRecords)
            saves.SaveUnsaved();
    }
}
