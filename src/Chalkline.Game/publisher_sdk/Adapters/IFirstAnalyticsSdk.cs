namespace Oskra.TorvekSDK.Runtime;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>An outside analytics SDK of progression and design events.</summary>
public interface IFirstAnalyticsSdk
{
    void SetEventSubmission(bool isEnabled);

    void SetCustomId(string userId);

    void Initialize();

    void SendProgressionEvent(ProgressionStatus status, string firstPart, string? secondPart);

    void SendDesignEvent(string name, float value);
}
