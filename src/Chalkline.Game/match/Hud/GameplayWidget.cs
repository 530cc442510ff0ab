/// <summary>The panel that is up while a level is played: the score board and the settings button.</summary>
public sealed class GameplayWidget(GameScoreUIWidget gameScoreUIWidget, BasicButton settingsButton) : Component
{
    public GameEvent OnGameSettingsClicked { get; } = new();

    public GameScoreUIWidget ScoreBoard => gameScoreUIWidget;

    public BasicButton SettingsButton => settingsButton;

    public void Initialize()
    {
        gameScoreUIWidget.Initialize();
        settingsButton.AddListener(OnGameSettingsClicked.Raise);
    }

    public void Release() => settingsButton.RemoveListener(OnGameSettingsClicked.Raise);
}
