namespace Oskra.TorvekSDK.Runtime._Quiventa;

/// <summary>What the platform says about the device. It is asked only when a session is opened.</summary>
public interface IDeviceIdentity
{
    DeviceFacts Describe();

    /// <summary>Asked only with the player's consent. Null when the platform has no advertising id.</summary>
    (string Id, bool IsLimitAdTrackingEnabled)? GetAdvertisingIdInfo();
}
