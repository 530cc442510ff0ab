/// <summary>The figure that plays one slot of a team in previews.</summary>
public sealed class PreviewScenarioCharacterController(
    SportPlayerCharcterType presetType, ModelVisualsHandler visualsHandler, AnimationPreviewer animationPreviewer) : Component
{
    public SportPlayerCharcterType PresetType => presetType;

    public AnimationPreviewer Previewer => animationPreviewer;

    // Dressed as an opponent on either side, because only team-mates get a circle under their feet.
    public void SetVisuals(GameCharacterMaterialsData visuals) => visualsHandler.Initialize(visuals, SportPlayerTeamType.Enemy, bake: false);

    public void SetAnimation(string animationName, float normalizedPausedTime) =>
        animationPreviewer.ForceSetPreview(animationName, normalizedPausedTime);

    /// <summary>Null while the figure is hidden.</summary>
    public PreviewScenarioCharacterConfig? ExtractPreviewData() => Node.Active
        ? new(presetType, Node.LocalPosition, Node.Angles, Previewer.ExtractAnimationName(), Previewer.ExtractAnimationTime())
        : null;
}
