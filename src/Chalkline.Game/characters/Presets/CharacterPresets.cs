/// <summary>Every variant of every part of a look, modelled once from the designer's table.</summary>
public sealed class CharacterPresets
{
    public const string File = "characters/presets.json";

    private static readonly ContentCache<CharacterPresets> Cache = new(content => new(content.Read<Table>(File)));

    private CharacterPresets(Table table)
    {
        // Heads and shoes exist only where the table lists them, so a preset added to the enum
        // alone has no variant.
        Heads = new([.. table.Heads.Select(head =>
            new CharacterHeadConfig(head.Key, HeadMesh.Build(head.Value), AthleteMaterials.Skin(head.Value)))]);
        // Hair and beards are built from the enum instead, so a new value gets an entry without a
        // change to the table. Enum.GetValues sorts by number, so dropping the first value removes
        // None as long as None stays 0 and no value is negative.
        Hair = new([.. Choices<HairPresetType>().Select(style =>
            new CharacterHairConfig(style, HairMeshes.Build(style), AthleteMaterials.Hair))]);
        // Beards take the hair's material. A style whose mesh is null still gets an entry, so a
        // clean shave can be told from an unknown preset.
        Beards = new([.. Choices<BeardPresetType>().Select(style =>
            new CharacterBeardConfig(style, BeardMeshes.Build(style), AthleteMaterials.Hair))]);
        Shoes = new([.. table.Shoes.Select(shoes => new CharacterShoesConfig(shoes.Key, AthleteMaterials.Shoes(shoes.Value)))]);
        HairColors = new(table.HairColors);
    }

    public CharacterHeadConfigCollection Heads { get; }
    public CharacterHairConfigCollection Hair { get; }
    public CharacterBeardConfigCollection Beards { get; }
    public CharacterShoesConfigCollection Shoes { get; }
    public CharacterHairColorConfigCollection HairColors { get; }

    /// <summary>
    /// The constructor is private, so callers come through here and the cache decides when the
    /// table is read.
    /// </summary>
    public static CharacterPresets Load(ContentFolder content) => Cache.For(content);

    /// <summary>All of a preset's values but the first, which is None.</summary>
    private static IEnumerable<T> Choices<T>() where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Heads and shoes are keyed by preset, which allows one entry for each. Hair colours are a
    /// plain list whose items name their own preset, so the list itself does not rule out a repeat.
    /// </summary>
    private sealed record Table(
        Dictionary<HeadPresetType, Face> Heads, List<CharacterHairColorConfig> HairColors, Dictionary<ShoesPresetType, Color> Shoes);
}
