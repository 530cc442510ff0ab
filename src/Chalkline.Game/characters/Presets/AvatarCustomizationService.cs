/// <summary>The one place where a preset's meshes, materials and colours are looked up. An unknown preset gives null.</summary>
public sealed class AvatarCustomizationService(
    HairColorProvider hairColors,
    HeadVariantsProvider heads,
    HairVariantsProvider hair,
    BeardVariantsProvider beards,
    ShoesVariantsProvider shoes)
{
    /// <summary>
    /// Must run before the first lookup: until then the providers' tables are empty and each
    /// request gives null. The order of the five does not matter, as each builds from its own list.
    /// </summary>
    public void Initialize()
    {
        hair.Initialize();
        beards.Initialize();
        shoes.Initialize();
        hairColors.Initialize();
        heads.Initialize();
    }

    /// <summary>
    /// The preset's enum type picks the overload and with it the provider, so a new part of a look
    /// needs an enum of its own. Null means either that no variant has this preset or that
    /// Initialize has not run.
    /// </summary>
    public CharacterHairConfig? RequestConfigByType(HairPresetType preset) => hair.RequestConfigByType(preset);
    public CharacterBeardConfig? RequestConfigByType(BeardPresetType preset) => beards.RequestConfigByType(preset);
    public CharacterShoesConfig? RequestConfigByType(ShoesPresetType preset) => shoes.RequestConfigByType(preset);
    public CharacterHairColorConfig? RequestConfigByType(HairColorType preset) => hairColors.RequestConfigByType(preset);
    public CharacterHeadConfig? RequestConfigByType(HeadPresetType preset) => heads.RequestConfigByType(preset);

    /// <summary>
    /// Hands out the provider's own table, not a copy. A caller who asked before Initialize holds
    /// the old empty one, because building puts a new table in its place.
    /// </summary>
    public IReadOnlyDictionary<HairPresetType, CharacterHairConfig> RequestCacheHairs() => hair.RequestCache();
    public IReadOnlyDictionary<BeardPresetType, CharacterBeardConfig> RequestCacheBeards() => beards.RequestCache();
    public IReadOnlyDictionary<ShoesPresetType, CharacterShoesConfig> RequestCacheShoes() => shoes.RequestCache();
    public IReadOnlyDictionary<HairColorType, CharacterHairColorConfig> RequestCacheHairColor() => hairColors.RequestCache();
    public IReadOnlyDictionary<HeadPresetType, CharacterHeadConfig> RequestCacheCharacterHead() => heads.RequestCache();
}
