/// <summary>The scenes by build index. Index 0 is the publisher SDK's start-up, which nothing opens.</summary>
public enum SceneType
{
    None,

    /// <summary>The boot scene.</summary>
    OSKRA,
    MainMenu,
    GameScene,
    AvatarSelection,
}
