/// <summary>The celebrity's figure: idle while offered, celebrating while selected, as its animator's flag says.</summary>
public sealed class CharacterVariantModelWidget : Component
{
    public const string ANIMATION_STATE_FLAG_NAME = "isSelected";

    private const string OfferedState = "Celebrity_Offered";

    public required Animator Animator { private get; init; }
    public required ModelVisualsHandler ModelVisualsHandler { private get; init; }

    /// <summary>An enemy's look, so that no ground circle shows under the figure.</summary>
    public void Initialize(GameCharacterMaterialsData look)
    {
        ModelVisualsHandler.Initialize(look, SportPlayerTeamType.Enemy, bake: false);
        Animator.Play(OfferedState, Rng.Range(0f, 1f));
    }

    public void UpdateSelectionStatus(SeasonWidgetLayoutType state) =>
        Animator.SetBool(ANIMATION_STATE_FLAG_NAME, state == SeasonWidgetLayoutType.Selected);
}
