/// <summary>The career's configurations. The first holds the tutorial, so it is left out when the list comes round again.</summary>
public sealed class CareerSeasonsCollectionProvider(CareerSeasonsCollection collection)
    : SeasonsCollectionProvider<CareerSeasonConfig>(collection.CareerSeasonsConfigsCollection)
{
    protected override int PositionOf(int orderIndex, int count) => orderIndex < 1 || count < 2 ? 0 : (orderIndex - 1) % (count - 1) + 1;
}
