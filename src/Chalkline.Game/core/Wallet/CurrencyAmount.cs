/// <summary>What a price or a reward can be counted in.</summary>
public enum UniversalResourceType
{
    None,
    Coins,
    Energy,
}

/// <summary>A price or a reward.</summary>
public sealed record CurrencyAmount(int Amount, UniversalResourceType ResourceType);
