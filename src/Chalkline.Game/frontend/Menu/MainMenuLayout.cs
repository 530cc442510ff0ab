/// <summary>The bands that the menu's bars take from the screen. A tab's own content lies between them.</summary>
public static class MainMenuLayout
{
    public const float TopPanelHeight = TopMenuPanelTemplate.Height;
    public const float BottomBarHeight = BottomMenuPanelTemplate.Height;
}
