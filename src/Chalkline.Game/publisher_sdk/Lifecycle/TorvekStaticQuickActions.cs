namespace Oskra.TorvekSDK.Runtime;

/// <summary>The home-screen quick actions of a phone. A desktop has none, so it waits out its first frame and is done.</summary>
public sealed class TorvekStaticQuickActions : Component
{
    public const bool DEBUG_LOG = false;

    /// <summary>Where a quick action to write to support would send the player.</summary>
    public const string SUPPORT_EMAIL = "support@chalkline.example";

    /// <summary>Whether a quick action has been handled; on a desktop none ever is.</summary>
    public bool ActionProcessed { get; private set; }

    public void LogDebug(string message) { }

    protected override void OnFirstActive() => Run(token => Wait.Frame(token));
}
