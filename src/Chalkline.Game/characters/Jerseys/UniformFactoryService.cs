using System.Runtime.CompilerServices;

/// <summary>
/// Keeps the jerseys most recently asked for. An evicted jersey's print is freed once nobody wears it, and is made again if
/// an old look is put on after all.
/// </summary>
public sealed class UniformFactoryService(UniformFactory uniformFactory) : IDisposable
{
    public const int MAX_CACHE_SIZE = 50;

    /// <summary>The least recently used comes first.</summary>
    private readonly OrderedDictionary<UniformKey, Material> _materialCache = [];

    private readonly ConditionalWeakTable<Material, Jersey> _jerseys = [];

    public void Initialize() => uniformFactory.Initialize();

    public Material RequestSnapshotMaterial(
        SportClubType sportClubType, Material originalMaterial, Texture uniformTexture, string lastName, int number)
    {
        var key = new UniformKey(sportClubType, lastName, number, RuntimeHelpers.GetHashCode(originalMaterial));
        if (!_materialCache.Remove(key, out var material))
        {
            if (_materialCache.Count == MAX_CACHE_SIZE)
                EvictOldest();

            material = Print();
            _jerseys.Add(material, new(Print));
        }

        _materialCache.Add(key, material);
        return material;

        Material Print() => uniformFactory.BuildUniformMaterial(sportClubType, originalMaterial, uniformTexture, lastName, number);
    }

    /// <summary>Keeps a jersey's print until the matching <see cref="TakeOff"/>. Other materials are ignored.</summary>
    public void PutOn(Material material)
    {
        if (_jerseys.TryGetValue(material, out var jersey) && jersey.Holders++ == 0)
            material.Texture = jersey.Print().Texture;
    }

    public void TakeOff(Material material) => Release(material);

    public void Dispose()
    {
        while (_materialCache.Count > 0)
            EvictOldest();
    }

    private void EvictOldest()
    {
        Release(_materialCache.GetAt(0).Value);
        _materialCache.RemoveAt(0);
    }

    private void Release(Material material)
    {
        if (_jerseys.TryGetValue(material, out var jersey)
            && --jersey.Holders == 0 && material.Texture != uniformFactory.FallbackMaterial.Texture)
            material.Texture?.Dispose();
    }

    private sealed record Jersey(Func<Material> Print)
    {
        /// <summary>The cache, and each model that wears it.</summary>
        public int Holders { get; set; } = 1;
    }
}

/// <summary>What makes one jersey differ from another.</summary>
public readonly record struct UniformKey(SportClubType ClubType, string LastName, int Number, int MaterialID);
