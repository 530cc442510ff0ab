/// <summary>The one way that prices and rewards take, so that analytics hears of each. The context says what it was for.</summary>
public sealed class UniversalCurrenciesProcessor(
    EnergyResourceService energyService,
    IGameResourcesService resourcesService,
    ICustomAnalyticsService customAnalyticsService)
{
    /// <summary>
    /// Asks the service that holds the currency. None falls to the default and is never affordable,
    /// even at a price of 0.
    /// </summary>
    public bool IsEnoughCurrency(CurrencyAmount price) => price.ResourceType switch
    {
        UniversalResourceType.Coins => resourcesService.IsEnough(ResourceType.Coins, price.Amount),
        UniversalResourceType.Energy => energyService.IsEnoughEnergy(price.Amount),
        _ => false,
    };

    /// <summary>Spends without checking: ask <see cref="IsEnoughCurrency"/> first.</summary>
    public void RemoveCurrency(CurrencyAmount price, string context)
    {
        // Analytics and the log get the price as asked, before the balance changes: a price of 30
        // coins with 10 held is reported as 30, though the wallet only drops from 10 to 0.
        customAnalyticsService.NotifyEconomySpent(price.Amount, price.ResourceType, context);
        CustomLogger.LogMessage(LogMessageType.CurrencyOperations, $"REMOVE RESOURCE: {price.ResourceType} {price.Amount} {context}");

        // None matches neither branch, so it is reported and logged but changes no balance.
        if (price.ResourceType == UniversalResourceType.Coins)
            resourcesService.RemoveResource(ResourceType.Coins, price.Amount);
        else if (price.ResourceType == UniversalResourceType.Energy)
            energyService.RemoveResource(price.Amount);
    }

    /// <summary>
    /// Takes the same path as spending: report, log, then hand over to the service that holds the
    /// currency. For coins, the wallet's update signal therefore fires after analytics has been
    /// told.
    /// </summary>
    public void GiveResourceToPlayer(CurrencyAmount reward, string context)
    {
        customAnalyticsService.NotifyEconomyEarn(reward.Amount, reward.ResourceType, context);
        CustomLogger.LogMessage(LogMessageType.CurrencyOperations, $"EARN RESOURCE: {reward.ResourceType} {reward.Amount} {context}");

        if (reward.ResourceType == UniversalResourceType.Coins)
            resourcesService.AddResource(ResourceType.Coins, reward.Amount);
        else if (reward.ResourceType == UniversalResourceType.Energy)
            energyService.AddResource(reward.Amount);
    }
}
