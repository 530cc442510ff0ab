namespace Oskra.TorvekSDK.Runtime._Quiventa;

/// <summary>Everything that a session is opened with.</summary>
public sealed record SessionFacts(string GameId, DeviceFacts Device, bool AdvertisingTrackingEnabled, string? AdvertisingId);

/// <summary>The build and the machine. Sizes are in megabytes and the frequency in megahertz; 0 or empty is not known.</summary>
public sealed record DeviceFacts
{
    public string Platform { get; init; } = "";
    public string BuildVersion { get; init; } = "";
    public string CompanyName { get; init; } = "";
    public string ProductName { get; init; } = "";
    public string Identifier { get; init; } = "";
    public string BuildGuid { get; init; } = "";
    public string EngineVersion { get; init; } = "";
    public string DeviceUniqueIdentifier { get; init; } = "";
    public string InstallerName { get; init; } = "";
    public string SystemLanguage { get; init; } = "";
    public string DeviceModel { get; init; } = "";
    public string DeviceName { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public int SystemMemorySize { get; init; }
    public int ProcessorCount { get; init; }
    public int ProcessorFrequency { get; init; }
    public string ProcessorType { get; init; } = "";
    public string GraphicsDeviceName { get; init; } = "";
    public string GraphicsDeviceType { get; init; } = "";
    public string GraphicsDeviceVendor { get; init; } = "";
    public string GraphicsDeviceVersion { get; init; } = "";
    public int GraphicsMemorySize { get; init; }
    public bool GraphicsMultiThreaded { get; init; }
    public int GraphicsShaderLevel { get; init; }
}
