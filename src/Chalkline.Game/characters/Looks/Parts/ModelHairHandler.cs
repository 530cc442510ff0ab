/// <summary>Gives a model its hair style.</summary>
public sealed class ModelHairHandler(AvatarCustomizationService presets, Node targetParent)
    : ModelGrowthHandler<HairPresetType>(GO_NAME, targetParent)
{
    private const string GO_NAME = "Hair";

    /// <summary>
    /// Null for a bald look; the node is destroyed and made anew as looks change, so ask again
    /// after dressing.
    /// </summary>
    public Node? RequestHairObject() => GrownObject;

    public void Initialize(CharacterSettingsData settings)
    {
        // A style without a config reaches Grow as nulls, which removes the hair instead of
        // keeping the old style.
        var config = presets.RequestConfigByType(settings.HairPresetType);
        Grow(settings.HairPresetType, config?.Mesh, config?.Material);
    }
}
