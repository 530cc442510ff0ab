using System.Text.Json;
using System.Text.RegularExpressions;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>The rules for the addresses in the settings.</summary>
internal static partial class WebAddress
{
    private const int ServicePort = 8443;

    /// <summary>Nothing leaves the machine unencrypted, as <see cref="AddressRule"/> says.</summary>
    public static void Check(string setting, string? address, bool isRequired)
    {
        var isAllowed = Uri.TryCreate(address, UriKind.Absolute, out var uri) && AddressRule.Accepts(uri);
        if (!isAllowed && (isRequired || address != ""))
            throw new JsonException($"{setting} must be an https address, or an http address on loopback.");
    }

    public static bool IsOutside(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsLoopback;

    /// <summary>A route of the analytics service, on its usual port unless the base address names one.</summary>
    public static Uri OfRoute(string baseAddress, string route)
    {
        var address = new UriBuilder(baseAddress);
        address.Path = address.Path.TrimEnd('/') + route;
        if (!WrittenPort().IsMatch(baseAddress))
            address.Port = ServicePort;
        return address.Uri;
    }

    // A parsed address cannot tell a written ":443" from none.
    [GeneratedRegex(@"^\s*\w+://[^/?#]*:\d+\s*([/?#]|$)")]
    private static partial Regex WrittenPort();
}
