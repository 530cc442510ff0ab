using System.Text.Json;
using System.Text.Json.Serialization;
using Oskra.TorvekSDK.Runtime;

/// <summary>The optional <c>settings.json</c> in the data folder. Every field has a default.</summary>
public sealed record GameSettings : IJsonOnDeserialized
{
    public const string FileName = "settings.json";
    private const int MaxFileBytes = 1 << 20;

    /// <summary>The app store's https address, under which the rate button opens the game's page. Empty: it opens nothing.</summary>
    public string StorePageUrl { get; init; } = "";

    public AnalyticsSettings Analytics { get; init; } = new();

    public AdsSettings Ads { get; init; } = new();

    public InternetGateSettings InternetGate { get; init; } = new();

    public TorvekServiceKeys ServiceKeys { get; init; } = new();

    public DeveloperSettings Developer { get; init; } = new();

    /// <exception cref="ContentException">The file is malformed.</exception>
    public static GameSettings Load(DataFolder folder) =>
        folder.Exists(FileName) ? StrictJson.Parse<GameSettings>(folder.ReadText(FileName, MaxFileBytes), folder.PathOf(FileName)) : new();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (StorePageUrl != "" && StorePage.Of(StorePageUrl) is null)
            throw new JsonException("storePageUrl must be an https address.");
    }
}
