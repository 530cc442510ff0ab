namespace Oskra.TorvekSDK.Runtime;

/// <summary>An outside social SDK, of which only the start and the privacy switches are used.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called whether or not it worked.</param>
    /// <param name="onGameShown">Called with false while a screen of the SDK hides the game, and with true after it.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    void SetAutoLogAppEvents(bool isEnabled);

    void SetAdvertiserIdCollection(bool isEnabled);

    void ActivateApp();
}
