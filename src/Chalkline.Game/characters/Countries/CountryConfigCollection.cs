/// <summary>The countries on offer, in the order shown.</summary>
public sealed record CountryConfigCollection(IReadOnlyList<CountryConfig> CountryConfigsCollection)
{
    public const string File = "characters/countries.json";

    /// <summary>
    /// Keeps the order of the rows in the file, which is therefore the order shown. Each flag is
    /// loaded here, along with the list.
    /// </summary>
    public static CountryConfigCollection Load(ContentFolder content) => new(
        [.. content.Read<List<Row>>(File).Select(row =>
            new CountryConfig(row.Country, new(row.ShortName, Sprites.Load(content, row.Flag))))]);

    /// <summary>
    /// One entry as read from the file, with its flag still a string that Load turns into a sprite.
    /// </summary>
    private sealed record Row(CountryType Country, string ShortName, string Flag);
}

public sealed record CountryConfig(CountryType ContryType, CountryData CountryData);

/// <param name="CountryFlagIcon">Three wide to two high.</param>
public sealed record CountryData(string CountryShortName, Sprite CountryFlagIcon);
