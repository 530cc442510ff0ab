/// <summary>Dresses a model in a look. Each part remembers what it wears, so dressing a pooled model again costs little.</summary>
public sealed class ModelVisualsHandler : Component
{
    public required ModelUniformHandler Uniform { private get; init; }
    public required ModelHeadHandler Head { private get; init; }
    public required ModelHairHandler Hair { private get; init; }
    public required ModelBeardHandler Beard { private get; init; }
    public required ModelBootsHandler Shoes { private get; init; }
    public required ModelHairColorHandler HairColor { private get; init; }
    public required AccessoriesHandler Accessories { private get; init; }
    public required RuntimeModelVisualsBaker Baker { private get; init; }
    /// <summary>
    /// Null on a model built without the circle; Initialize then skips the assignment.
    /// </summary>
    public Node? BottomCircle { get; init; }

    /// <summary>
    /// The baker finds this component on its own node and asks these three handlers for the nodes
    /// it should combine.
    /// </summary>
    public ModelHeadHandler RequestHeadHandler() => Head;
    public ModelHairHandler RequestHairHandler() => Hair;
    public ModelBeardHandler RequestBeardHandler() => Beard;

    /// <param name="bake">Merges the parts into three draw calls, and lets <see cref="AnimatePing"/> flash them.</param>
    public void Initialize(GameCharacterMaterialsData visualsData, SportPlayerTeamType teamType, bool bake)
    {
        // Dressing comes before baking, because the baker gathers only the hair and beard nodes
        // that exist when it runs. Baked again, a model first drops its old combined mesh, so a
        // new look is not hidden behind the previous one.
        ApplyCharacterMaterials(visualsData);
        BottomCircle?.Active = teamType == SportPlayerTeamType.Friend;
        if (bake)
            Baker.TryToBakeModel();
        else
            Baker.Unbake();
    }

    public void AnimatePing(Color targetEmission, float duration) => Baker.AnimatePing(targetEmission, duration);

    private void ApplyCharacterMaterials(GameCharacterMaterialsData look)
    {
        Uniform.Initialize(look.UniformMaterial);
        // Without settings, only jersey and accessories are handed on; the five parts below keep
        // what they wear.
        if (look.SettingsData is { } settings)
        {
            Head.Initialize(settings);
            Hair.Initialize(settings);
            Beard.Initialize(settings);
            Shoes.Initialize(settings);
            // Hair and beard remember their colour, so a new hair style gets it even when this
            // call skips an unchanged colour.
            HairColor.Initialize(settings);
        }

        Accessories.Initialize(look.Accessories);
    }
}
