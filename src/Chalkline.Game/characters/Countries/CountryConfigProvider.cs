/// <summary>Finds a country's name and flag.</summary>
public sealed class CountryConfigProvider(CountryConfigCollection config)
{
    /// <summary>
    /// Empty until Initialize runs; before that, each lookup by type logs an error and returns
    /// null.
    /// </summary>
    private Dictionary<CountryType, CountryConfig> _typeToConfigCache = [];

    public void Initialize() => BuildCache();

    public void BuildCache() =>
        _typeToConfigCache = config.CountryConfigsCollection.KeyedBy(country => country.ContryType, CountryConfigCollection.File);

    public IReadOnlyDictionary<CountryType, CountryConfig> GetAllCountries() => _typeToConfigCache;

    /// <summary>
    /// A country missing from the configuration is logged and gives null, so callers must handle
    /// null even for a defined CountryType.
    /// </summary>
    public CountryConfig? GetCountryConfigByType(CountryType countryType)
    {
        if (!_typeToConfigCache.TryGetValue(countryType, out var country))
            CustomLogger.LogMessage(LogMessageType.Error, "Error! Unknown country type: " + countryType);
        return country;
    }
}
