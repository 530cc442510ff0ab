/// <summary>The game's page in the app store.</summary>
public static class StorePage
{
    public const string ApplicationIdentifier = "com.oskragames.chalkline";
    public const string DetailsPath = "/store/apps/details";

    /// <summary>The page under the store's address, or null for one that is not plain https.</summary>
    public static Uri? Of(string storeAddress)
    {
        if (!Uri.TryCreate(storeAddress, UriKind.Absolute, out var store) || store.Scheme != Uri.UriSchemeHttps || store.UserInfo != "")
            return null;

        return new UriBuilder(store)
        {
            Path = store.AbsolutePath.TrimEnd('/') + DetailsPath,
            Query = "id=" + Uri.EscapeDataString(ApplicationIdentifier),
            Fragment = "",
        }.Uri;
    }
}
