public enum PriceType { None, Video, Currency }

/// <summary>What an offer costs.</summary>
/// <param name="CurrencyPrice">Read only when the type is <see cref="PriceType.Currency"/>.</param>
public sealed record RewardPriceConfig(PriceType Type, CurrencyAmount? CurrencyPrice = null);
