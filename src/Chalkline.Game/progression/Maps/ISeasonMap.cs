/// <summary>A built season map, as the menu's tabs use it whatever progression it shows.</summary>
public interface ISeasonMap
{
    GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; }

    void Initialize();

    Vector2 GetCameraRestrasints();

    WorldLevelWidget? GetTopUnlockedLevelWidget();

    WorldLevelWidget? GetFirstLevelWidget();
}
