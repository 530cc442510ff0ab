/// <summary>Taps on the cards, trophies and levels of the menus.</summary>
public enum InterractibleSoundType
{
    None,
    BallsPackPress,
    CardImagePress,
    CardPinPress,
    TrophyPress,
    WorldLevelWidgetClickSuccess,
    WorldLevelWidgetClickFail,
    HistoryCardSelection,
    HistoryCardDeselection,
    HistoryCardConfirm,
}
