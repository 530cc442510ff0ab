/// <summary>Binds the looks of the currencies.</summary>
public sealed class UniversalCurrencyDataInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // One entry per currency: the provider's ToDictionary throws on a repeated type, and
        // because the provider is auto-activated, that would happen while the container is being
        // built.
        builder.Register(_ => new UniversalCurrencyDataCollection(
        [
            new(UniversalResourceType.Coins, Icons.Coin, "<icon=coin>"),
            new(UniversalResourceType.Energy, Icons.Energy, "<icon=energy>"),
        ])).SingleInstance();
        builder.RegisterService<UniversalCurrencyDataCollectionProvider>().AutoActivate();
    }
}
