/// <summary>Gives a model its beard.</summary>
public sealed class ModelBeardHandler(AvatarCustomizationService presets, Node targetParent)
    : ModelGrowthHandler<BeardPresetType>(GO_NAME, targetParent)
{
    private const string GO_NAME = "Beard";

    /// <summary>
    /// Null while no beard is grown; the baker filters such nulls out of its parts.
    /// </summary>
    public Node? RequestBeardObject() => GrownObject;

    public void Initialize(CharacterSettingsData settings)
    {
        // A preset without a config gives a null mesh and material, on which Grow destroys the
        // present beard. That is how a look without one clears a pooled model.
        var config = presets.RequestConfigByType(settings.BeardPresetType);
        Grow(settings.BeardPresetType, config?.Mesh, config?.Material);
    }
}
