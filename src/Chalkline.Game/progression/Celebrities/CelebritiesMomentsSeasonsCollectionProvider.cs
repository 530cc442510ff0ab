/// <summary>The configurations of the celebrities' moments, all of which come round again.</summary>
public sealed class CelebritiesMomentsSeasonsCollectionProvider(CelebritiesMomentsSeasonsCollection collection)
    : SeasonsCollectionProvider<CelebritiesMomentsSeasonConfig>(collection.SeasonsCollection)
{
    protected override int PositionOf(int orderIndex, int count) => (orderIndex % count + count) % count;
}
