using Oskra.TorvekSDK.Runtime;

/// <summary>The optional <c>settings.json</c> in the data folder. Every field has a default.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public AnalyticsSettings Analytics { get; init; } = new();

    public AdsSettings Ads { get; init; } = new();

    public InternetGateSettings InternetGate { get; init; } = new();

    public TorvekServiceKeys ServiceKeys { get; init; } = new();

    /// <exception cref="ContentException">The file is malformed.</exception>
    public static GameSettings Load(DataFolder folder) =>
        folder.Exists(FileName) ? StrictJson.Parse<GameSettings>(folder.ReadText(FileName), folder.PathOf(FileName)) : new();
}
