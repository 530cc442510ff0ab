namespace UI.UIElements.Layouts;

/// <summary>The starter kit's note of what a new wallet holds: the same amounts as the game's own first run.</summary>
public static class StartingResourcesConfig
{
    public const int START_COINS_AMOUNT = 0;
    public const int START_GEMS_AMOUNT = 25;
}
