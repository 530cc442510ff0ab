using System.Globalization;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>
/// The SDK's hub and the game's only way into it. It knows no service: adapters put themselves in its slots as they are created,
/// and whatever is empty is skipped. Without the SDK's own scene, events reach nobody and ad requests fail.
/// </summary>
public sealed partial class Torvek : TorvekSingleton<Torvek>
{
    private static readonly EngineLocal<TorvekSlots> SharedSlots = new(() => new());
    private static readonly EngineLocal<QuiventaSlots> SharedQuiventa = new(() => new());
    private static readonly EngineLocal<TorvekProgressEvents> SharedProgress = new(() => new());

    public static TorvekSlots Slots => SharedSlots.Value;

    /// <summary>What only the publisher's own analytics client does.</summary>
    public static QuiventaSlots Quiventa => SharedQuiventa.Value;

    public static TorvekProgressEvents Progress => SharedProgress.Value;

    public static TorvekConfigObject TorvekConfigObject { get => Slots.Config; set => Slots.Config = value; }

    /// <summary>Null until the SDK's scene has started.</summary>
    public static TorvekCache? TorvekCache { get => Slots.Cache; set => Slots.Cache = value; }

    /// <summary>The remote value of a key; the default when there is none, or none that converts.</summary>
    public T REMOTECONFIG_Get<T>(string key, T defaultValue)
    {
        var value = Quiventa.FunctionRemoteConfigsGet?.Invoke(key, defaultValue);
        try
        {
            return value switch
            {
                T exact => exact,
                IConvertible other => (T)other.ToType(typeof(T), CultureInfo.InvariantCulture),
                _ => defaultValue,
            };
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            Log.Warning($"{Node.Name}.REMOTECONFIG_Get {key} is not a {typeof(T).Name}");
            return defaultValue;
        }
    }

    public void ShowPrivacyOptions() => Slots.OnShowPrivacyOptions?.Invoke();

    protected override void AwakeImpl()
    {
        LogDebug("AwakeImpl Initializing Torvek SDK");
        StartInitialization();
    }
}
