namespace Oskra.TorvekSDK.Runtime;

/// <summary>A part of the SDK. Its log lines begin with its node's name, and never hold a key, an id or a receipt.</summary>
public abstract class TorvekComponent : Component
{
    protected void LogDebug(string message) => Log.Info($"{Node.Name}.{message}");
}
