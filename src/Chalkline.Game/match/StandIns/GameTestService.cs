/// <summary>
/// Offers two events to subscribe to; showing level data does nothing.
/// </summary>
public sealed class GameTestService
{
    public GameEvent CompleteLevelClicked { get; } = new();
    public GameEvent CompleteSeasonClicked { get; } = new();
    public void DisplayDtaAboutCurrentLevel(string levelID, int actIndex) { }
}
