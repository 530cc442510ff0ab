/// <summary>What the energy offer grants for a price.</summary>
public sealed record EnergyOffer(CurrencyAmount Reward, RewardPriceConfig Price);

/// <summary>The offers of the rewind and the energy pop-up.</summary>
public sealed record OffersConfig(IReadOnlyList<RewardPriceConfig> Rewind, IReadOnlyList<EnergyOffer> Energy)
{
    public const string File = "offers.json";

    /// <summary>A pop-up has room for this many offers.</summary>
    public const int MostOffers = 2;

    public static OffersConfig Load(ContentFolder content)
    {
        var offers = content.Read<OffersConfig>(File);
        var prices = offers.Rewind.Concat(offers.Energy.Select(offer => offer.Price));
        return prices.Any(price => price is { Type: PriceType.Currency, CurrencyPrice: not { Amount: > 0 } })
            ? throw new ContentException(File, "currencyPrice", "a price of type Currency needs an amount above zero")
            : offers;
    }
}
