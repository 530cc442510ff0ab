/// <summary>The celebrity's figure: idle while offered, cheering while selected.</summary>
public sealed class CharacterVariantModelWidget : Component
{
    public const string ANIMATION_STATE_FLAG_NAME = "isSelected";

    private const string IdleState = AnimationsDataBase.RM_ANIM_IDLE_NO_BALL;
    private const string SelectedState = "RM_Celebration_Win_2";
    private const float BlendSeconds = 0.25f;

    public required Animator Animator { private get; init; }
    public required ModelVisualsHandler ModelVisualsHandler { private get; init; }

    /// <summary>An enemy's look, so that no ground circle shows under the figure.</summary>
    public void Initialize(GameCharacterMaterialsData look)
    {
        ModelVisualsHandler.Initialize(look, SportPlayerTeamType.Enemy, bake: false);
        Animator.Play(IdleState, Rng.Range(0f, 1f));
    }

    // The athletes' controller has no parameter for this, so the flag picks the state to blend to.
    public void UpdateSelectionStatus(SeasonWidgetLayoutType state)
    {
        var isSelected = state == SeasonWidgetLayoutType.Selected;
        var target = isSelected ? SelectedState : IdleState;
        if (Animator.CurrentState != target)
            Animator.CrossFade(target, BlendSeconds);
    }
}
