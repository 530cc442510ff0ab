namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>Stands in for a consent platform. No outside service is there to consent to, so nothing is asked and all is refused.</summary>
public sealed class RefusingConsentPlatform : IConsentPlatform
{
    public Node? SceneObject => null;

    public string ControllerId => "";

    public bool HasOptedOut => false;

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) => onReady(new(ShouldCollectConsent: false, []));

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onClosed) => onClosed([]);
}
