/// <summary>Colours a model's hair and beard.</summary>
public sealed class ModelHairColorHandler(AvatarCustomizationService presets, ModelHairHandler hair, ModelBeardHandler beard)
    : ModelPartHandler
{
    private HairColorType _lastColorType;

    public void Initialize(CharacterSettingsData settings)
    {
        var type = settings.HairColorType;
        // An unchanged colour costs no lookup, and a type without a config leaves both the colours
        // and the remembered type alone.
        if (Skips(type == _lastColorType, "HAIR-COLOR") || presets.RequestConfigByType(type) is not { } config)
            return;

        // Each handler stores its colour even with nothing grown, and Grow applies it to whatever
        // comes later.
        hair.SetColor(config.HairColor);
        beard.SetColor(config.BeardColor);
        _lastColorType = type;
    }

    public override void Cleanup() => _lastColorType = HairColorType.None;
}
