namespace Chalkline.Engine.Platform;

/// <summary>Nothing leaves the machine unencrypted: an address is https, or plain http on loopback, and carries no login.</summary>
public static class AddressRule
{
    public static bool Accepts(Uri address) =>
        address.IsAbsoluteUri && address.UserInfo.Length == 0
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
