/// <summary>Looks up how a currency is shown.</summary>
public sealed class UniversalCurrencyDataCollectionProvider(UniversalCurrencyDataCollection config)
{
    private readonly Dictionary<UniversalResourceType, UniversalCurrencyData> _cache =
        config.UniversalCurrenciesDataCollection.ToDictionary(data => data.UniversalRewardType);

    public UniversalCurrencyData? GetUniversalCurrencyData(UniversalResourceType type) => _cache.GetValueOrDefault(type);

    /// <summary>The amount and then the suffix, which is an icon tag; empty for a currency without a record.</summary>
    public string GetCurrencyAmountLabel(CurrencyAmount amount) =>
        GetUniversalCurrencyData(amount.ResourceType) is { } data ? $"{amount.Amount} {data.Suffix}" : "";
}
