/// <summary>The looks of the bottom bar's buttons: a name, an unlock text and two icons for each tab, and the label colours.</summary>
public sealed record BottomMenuButtonSharedConfig(
    IReadOnlyList<MainMenuPanelVisualData> MainMenuPanelsVisualsDataCollection, Color ActiveColor, Color PassiveColor)
{
    public const string File = "menu/bottom-bar.json";

    public static BottomMenuButtonSharedConfig Load(ContentFolder content)
    {
        var written = content.Read<Written>(File);
        return new(
            [.. written.Buttons.Select(button => new MainMenuPanelVisualData(
                button.Type, button.Name, button.UnlockLabel,
                new(Sprites.Load(content, button.ActiveIcon, IconPixels), Sprites.Load(content, button.PassiveIcon, IconPixels))))],
            written.ActiveColor,
            written.PassiveColor);
    }

    private const int IconPixels = 256;

    private sealed record Written(IReadOnlyList<WrittenButton> Buttons, Color ActiveColor, Color PassiveColor);

    private sealed record WrittenButton(BottomMenuButtonType Type, string Name, string UnlockLabel, string ActiveIcon, string PassiveIcon);
}

/// <param name="Name">The button's label.</param>
/// <param name="UnlockLabel">What the button says when its tab is locked and pressed.</param>
public sealed record MainMenuPanelVisualData(BottomMenuButtonType Type, string Name, string UnlockLabel, IconActivePassiveData IconsData);

/// <summary>The icon of a selected button, and of the others.</summary>
public sealed record IconActivePassiveData(Sprite ActiveIcon, Sprite PassiveIcon);
