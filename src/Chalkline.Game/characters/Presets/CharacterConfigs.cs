/// <summary>A hair style; without a mesh or a material, a bald head.</summary>
public sealed record CharacterHairConfig(HairPresetType HairPresetType, Mesh? Mesh, Material? Material);

/// <summary>A beard; without a mesh or a material, a clean shave.</summary>
public sealed record CharacterBeardConfig(BeardPresetType BeardPresetType, Mesh? Mesh, Material? Material);

public sealed record CharacterShoesConfig(ShoesPresetType ShoesPresetType, Material? ShoesMaterial);

public sealed record CharacterHairColorConfig(HairColorType HairColorType, Color HairColor, Color BeardColor);

/// <summary>A head, whose material is also the skin of the body.</summary>
public sealed record CharacterHeadConfig(HeadPresetType HeadPresetType, Mesh Mesh, Material Material);

public sealed record CharacterHairConfigCollection(IReadOnlyList<CharacterHairConfig> CharacterHairConfigsCollection);

public sealed record CharacterBeardConfigCollection(IReadOnlyList<CharacterBeardConfig> CharacterBeardsConfigCollection);

public sealed record CharacterShoesConfigCollection(IReadOnlyList<CharacterShoesConfig> CharacterShoesConfigsCollection);

public sealed record CharacterHairColorConfigCollection(IReadOnlyList<CharacterHairColorConfig> CharacterHairColorConfigsCollection);

public sealed record CharacterHeadConfigCollection(IReadOnlyList<CharacterHeadConfig> HeadConfigsCollection);
