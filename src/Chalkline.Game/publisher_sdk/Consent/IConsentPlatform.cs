namespace Oskra.TorvekSDK.Runtime;

/// <summary>The player's answer for one service.</summary>
public sealed record ServiceConsent(string TemplateId, string DataProcessor, bool Status, string Version, bool IsEssential);

/// <summary>What the platform knows as it starts: the stored answers, and whether the player must be asked.</summary>
public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>An outside consent-management platform. Its callbacks come on the frame loop's thread.</summary>
public interface IConsentPlatform
{
    /// <summary>The platform's own object, if it has one, which must outlive the SDK's scene.</summary>
    Node? SceneObject { get; }

    /// <summary>The id of the player's consent record.</summary>
    string ControllerId { get; }

    /// <summary>The US privacy opt-out.</summary>
    bool HasOptedOut { get; }

    void Initialize(Action<ConsentStatus> onReady, Action<string> onError);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onClosed);
}
