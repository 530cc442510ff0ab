/// <summary>Finds the variants of one part of a look by their preset.</summary>
public abstract class VariantsProvider<TPreset, TConfig>(IReadOnlyList<TConfig> configs, Func<TConfig, TPreset> presetOf)
    where TPreset : struct, Enum where TConfig : class
{
    /// <summary>
    /// Empty rather than null until it is built, so an early lookup finds nothing instead of
    /// throwing.
    /// </summary>
    private Dictionary<TPreset, TConfig> _cache = [];

    public void Initialize() => BuildCache();

    /// <summary>
    /// Replaces the whole table from the same list, so calling it again is harmless, but a table
    /// handed out earlier is no longer the one in use.
    /// </summary>
    public void BuildCache() => _cache = configs.KeyedBy(presetOf, CharacterPresets.File);

    /// <summary>
    /// A preset without a variant and a table not yet built both give null, so the caller cannot
    /// tell them apart.
    /// </summary>
    public TConfig? RequestConfigByType(TPreset preset) => _cache.GetValueOrDefault(preset);

    public IReadOnlyDictionary<TPreset, TConfig> RequestCache() => _cache;
}

/// <summary>
/// Adds just the list and the way to read a preset from an entry; lookup and building are
/// inherited. A type of its own lets the container supply each part's provider separately.
/// </summary>
public sealed class HairVariantsProvider(CharacterHairConfigCollection collection)
    : VariantsProvider<HairPresetType, CharacterHairConfig>(
        collection.CharacterHairConfigsCollection, config => config.HairPresetType);

public sealed class BeardVariantsProvider(CharacterBeardConfigCollection collection)
    : VariantsProvider<BeardPresetType, CharacterBeardConfig>(
        collection.CharacterBeardsConfigCollection, config => config.BeardPresetType);

public sealed class ShoesVariantsProvider(CharacterShoesConfigCollection collection)
    : VariantsProvider<ShoesPresetType, CharacterShoesConfig>(
        collection.CharacterShoesConfigsCollection, config => config.ShoesPresetType);

public sealed class HairColorProvider(CharacterHairColorConfigCollection collection)
    : VariantsProvider<HairColorType, CharacterHairColorConfig>(
        collection.CharacterHairColorConfigsCollection, config => config.HairColorType);

/// <summary>
/// The entries carry their own preset, so the selector must read the same field that
/// CharacterPresets filled from the table's key.
/// </summary>
public sealed class HeadVariantsProvider(CharacterHeadConfigCollection collection)
    : VariantsProvider<HeadPresetType, CharacterHeadConfig>(
        collection.HeadConfigsCollection, config => config.HeadPresetType);
