/*
 * Describes the desktop and the running build from live runtime queries, assembly metadata and
 * fixed text. Describe makes a new DeviceFacts on each call, so figures such as memory and the
 * renderer's name are read afresh. Only the identifier has stored state: InstallId keeps it in
 * preferences, and it stays the same while that entry does.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Oskra.TorvekSDK.Runtime._Quiventa;

namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>Describes a desktop without giving away whose it is: the id is random for each install, and no host or user is named.</summary>
public sealed class DesktopIdentity(Preferences preferences, GameEngine engine) : IDeviceIdentity
{
    private const string DeviceIdKey = "TorvekDeviceId";
    private const string Unknown = "Unknown";

    /// <summary>
    /// The shift turns bytes into whole mebibytes before the cast, so that the number fits an int:
    /// 17179869184 bytes become 16384. Without a renderer the graphics device name falls back to
    /// Unknown.
    /// </summary>
    public DeviceFacts Describe() => new()
    {
        Platform = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        BuildVersion = VersionOf(typeof(DesktopIdentity)),
        CompanyName = "Oskra",
        ProductName = "Chalkline",
        Identifier = "com.oskragames.chalkline",
        BuildGuid = typeof(DesktopIdentity).Module.ModuleVersionId.ToString("N"),
        EngineVersion = VersionOf(typeof(GameEngine)),
        DeviceUniqueIdentifier = InstallId().ToString("N"),
        SystemLanguage = Unknown,
        DeviceModel = "Desktop",
        DeviceName = "Desktop",
        OperatingSystem = RuntimeInformation.OSDescription,
        SystemMemorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
        GraphicsDeviceName = engine.Host.Renderer?.DeviceName ?? Unknown,
        GraphicsDeviceType = "OpenGL",
        GraphicsDeviceVendor = Unknown,
        GraphicsDeviceVersion = "3.3",
        GraphicsShaderLevel = 33,
    };

    public (string Id, bool IsLimitAdTrackingEnabled)? GetAdvertisingIdInfo() => null;

    private static string VersionOf(Type type) =>
        type.Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? Unknown;

    private Guid InstallId()
    {
        // Guid.Empty means that no id is stored yet, so only the first call writes one. The second
        // read returns what the preferences hold.
        if (preferences.Get(DeviceIdKey, Guid.Empty) == Guid.Empty)
            preferences.Set(DeviceIdKey, Guid.NewGuid());
        return preferences.Get(DeviceIdKey, Guid.Empty);
    }
}
