namespace Oskra.TorvekSDK.Runtime;

/// <summary>An outside analytics SDK of named events with typed parameters.</summary>
public interface ISecondAnalyticsSdk
{
    /// <summary>Answers on the frame loop's thread: with null when all is available, else with the status.</summary>
    void CheckDependencies(Action<string?> onChecked);

    /// <summary>"YES" or "NO".</summary>
    void SetAdPersonalization(string isAllowed);

    void SetCollectionEnabled(bool isEnabled);

    void SetUserId(string userId);

    /// <summary>Each parameter is a string, a long or a double.</summary>
    void LogEvent(string name, EventData parameters);
}
