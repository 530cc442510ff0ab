/// <summary>How a currency is shown: its picture, and the word after an amount.</summary>
public sealed record UniversalCurrencyData(UniversalResourceType UniversalRewardType, Sprite RewardIcon, string Suffix);

/// <summary>The looks of all currencies.</summary>
public sealed record UniversalCurrencyDataCollection(IReadOnlyList<UniversalCurrencyData> UniversalCurrenciesDataCollection);
