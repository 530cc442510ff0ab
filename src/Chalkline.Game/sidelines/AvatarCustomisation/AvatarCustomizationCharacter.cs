/// <summary>The user's avatar, in the jersey of the first club, with the circle under its feet.</summary>
public sealed class AvatarCustomizationCharacter(PlayerAvatarService avatarService, GameCharacterMaterialsConstructor gameCharacterMaterialsConstructor)
    : Component
{
    public required Animator Animator { private get; init; }
    public required ModelVisualsHandler VisualsHandler { private get; init; }

    public PlayerAvatarService AvatarService => avatarService;

    public void Initialize()
    {
        if (gameCharacterMaterialsConstructor.ConstructPlayerVisuals(UniquePlayerConfig.PLAYER_PLACEHOLDER_ID, SportClubType.Rivers) is { } look)
            VisualsHandler.Initialize(look.VisualsData, SportPlayerTeamType.Friend, bake: false);
        Animator.Play(AnimationsDataBase.RM_ANIM_IDLE_NO_BALL);
    }
}
