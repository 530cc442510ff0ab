/// <summary>Every arena setting.</summary>
public sealed record ArenaSettingConfigCollection(IReadOnlyList<ArenaSettingConfig> SettingsConfigs)
{
    /// <summary>
    /// Dress indexes both ball colours, so a theme with one would fail there without naming the
    /// file, and a third would be ignored unseen.
    /// </summary>
    private const string SettingsFile = "arenas/settings.json";
    private const string SponsorsFile = "arenas/sponsors.json";

    private static readonly ContentCache<ArenaSettingConfigCollection> Cache = new(Read);

    /// <summary>The authored settings. They are kept, so that each picture is painted only once.</summary>
    public static ArenaSettingConfigCollection Load(ContentFolder content) => Cache.For(content);

    private static ArenaSettingConfigCollection Read(ContentFolder content)
    {
        var themes = content.Read<ArenaTheme[]>(SettingsFile).KeyedBy(theme => theme.Setting, SettingsFile).Values;
        var sponsors = content.Read<Sponsor[]>(SponsorsFile);
        if (sponsors.Length == 0)
            throw new ContentException(SponsorsFile, null, "at least one sponsor is expected");
        if (themes.FirstOrDefault(theme => theme.Ball.Length != 2) is { } odd)
            throw new ContentException(SettingsFile, "ball", $"two colours are expected for {odd.Setting}");

        // The list is filled here and not on demand, so each theme's badge is read during loading,
        // and a badge that can't be read stops the whole collection. The settings share one
        // sponsor array.
        return new([.. themes.Select(theme =>
            ArenaDresser.Dress(new(theme, content.ReadText($"pictures/{theme.Badge}.svg")), sponsors))]);
    }
}
