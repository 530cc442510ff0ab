/// <summary>One of the five looks on offer, standing on the stage. Chosen, it turns to the camera with a flex.</summary>
public sealed class AvatarSelectionCharacter(
    Node cameraFocusPoint, Animator animator, ModelVisualsHandler modelVisualsHandler, Node hintPoint) : Component
{
    public const string ANIMATION_STATE_FLAG_NAME = "isSelected";

    private CharacterSettingsData _thisCharacterSettings = new();

    public GameEvent<AvatarSelectionCharacter> OnAvatarVariantClicked { get; } = new();

    public void Initialize(GameCharacterMaterialsData visuals)
    {
        // RequestCharacterSettings hands these out when the choice is confirmed; visuals without
        // settings give a default object, so it does not return null.
        _thisCharacterSettings = visuals.SettingsData ?? new();
        modelVisualsHandler.Initialize(visuals, SportPlayerTeamType.Enemy, bake: true);
    }

    /// <summary>
    /// The animator's flag is the one record of the selection here, and IsSelected reads it back.
    /// Idle and NotSelected have the same effect; a status other than the three named leaves the
    /// flag as it was.
    /// </summary>
    public void UpdateSelectionStatus(SeasonWidgetLayoutType status)
    {
        if (status is SeasonWidgetLayoutType.Idle or SeasonWidgetLayoutType.NotSelected)
            animator.SetBool(ANIMATION_STATE_FLAG_NAME, false);
        else if (status == SeasonWidgetLayoutType.Selected)
            animator.SetBool(ANIMATION_STATE_FLAG_NAME, true);
    }

    public void AnimatePing(Color color, float duration) => modelVisualsHandler.AnimatePing(color, duration);

    /// <summary>
    /// Called by AvatarSelectionCamera when a touch lands on this character; the container passes
    /// the event on to the controller.
    /// </summary>
    public void ExternalTriggerClickOnAvatarCharacter() => OnAvatarVariantClicked.Raise(this);

    public Node RequestCameraFocusPoint() => cameraFocusPoint;

    public CharacterSettingsData RequestCharacterSettings() => _thisCharacterSettings;

    public Node RequestHintPoint() => hintPoint;

    public bool IsSelected => animator.GetBool(ANIMATION_STATE_FLAG_NAME);

    public void ShadeCharacter() { }

    public void RemoveShadeCharacter() { }
}
