/// <summary>Gives a model its shoes.</summary>
public sealed class ModelBootsHandler(AvatarCustomizationService presets, SkinnedMeshView view) : ModelPartHandler
{
    /// <summary>
    /// Changes only once a material is on the view, so a type whose material was missing is looked
    /// up again by the next look.
    /// </summary>
    private ShoesPresetType _lastShoesType;

    public void Initialize(CharacterSettingsData settings)
    {
        var type = settings.ShoesPresetType;
        if (Skips(type == _lastShoesType, "SHOES", "BOOTS"))
            return;

        if (presets.RequestConfigByType(type)?.ShoesMaterial is not { } material)
        {
            Log.Warning($"Shoes material is null for type: {type}, skipping update.");
            return;
        }

        // The copy gives this model its own material, so changing it leaves the preset's as it
        // was.
        view.Material = material with { };
        _lastShoesType = type;
    }

    /// <summary>
    /// Only the memory is cleared; the view keeps its material until another type is applied.
    /// </summary>
    public override void Cleanup() => _lastShoesType = ShoesPresetType.None;
}
