/// <summary>A character's look as five preset choices. It is stored in the avatar's save, so names and numbers must stay.</summary>
[Serializable]
public sealed record CharacterSettingsData
{
    /// <summary>
    /// A new record has None in all five fields, as None is 0 in each enum. Being a record, it
    /// compares by these values, not by reference.
    /// </summary>
    public HeadPresetType HeadPresetType;
    public BeardPresetType BeardPresetType;
    public HairColorType HairColorType;
    public HairPresetType HairPresetType;
    public ShoesPresetType ShoesPresetType;
}

/// <summary>
/// No numbers are written, so position sets them: HeadWhite9 is 9, HeadBlack4 is 10 and HeadLatin5
/// is 24. Add new heads at the end, since sorting them by name would change what saved numbers
/// mean.
/// </summary>
public enum HeadPresetType
{
    None,
    HeadWhite1, HeadWhite2, HeadWhite3, HeadWhite4, HeadWhite5, HeadWhite6, HeadWhite7, HeadWhite8, HeadWhite9,
    HeadBlack4, HeadBlack5, HeadBlack6,
    HeadLatin1, HeadLatin2, HeadLatin3, HeadLatin4,
    HeadBlack1, HeadBlack2, HeadBlack3,
    HeadBrennock, HeadTesselby, HeadQuillmar, HeadHalvorne,
    HeadLatin5,
}

/// <summary>
/// None means that nothing was chosen and gets no variant, while Beard_NoBeard is a style with an
/// entry of its own.
/// </summary>
public enum BeardPresetType
{
    None, Beard1, Beard2, Beard_Halvorne, Beard_Ostrevik, Beard_Quillmar, Beard_Tesselby, Beard_NoBeard, Beard3,
}

public enum HairColorType
{
    None, HairBlack1, HairBlack2, HairBrown1, HairBrown2, HairBrown3, HairBlonde1, HairBlonde2, HairRed, HairGray,
}

/// <summary>
/// As with beards, Hair_NoHair is a real choice and None is not. CharacterPresets skips the first
/// value, so None must stay in front.
/// </summary>
public enum HairPresetType
{
    None, Hair_NoHair, Hair_ShortCesar, Hair_TesselbyLongHair, Hair_MediumMulet, Hair_TopKnot,
    Hair_Korean, Hair_Anime, Hair_Undercut, Hair_Side, Hair_Undecut2,
}

public enum ShoesPresetType
{
    None, ShoesPreset_Blue, ShoesPreset_Gray, ShoesPreset_White, ShoesPreset_Green,
    ShoesPreset_Yellow, ShoesPreset_Red, ShoesPreset_Black,
}
