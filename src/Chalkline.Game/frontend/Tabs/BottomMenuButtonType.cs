/// <summary>The tabs of the main menu, one to a button of the bottom bar.</summary>
public enum BottomMenuButtonType
{
    None,
    GameStore,
    Career,
    PlayerVisuals,
    Celebrities,
    Prizes,
}
