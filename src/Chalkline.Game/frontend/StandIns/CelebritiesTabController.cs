/// <summary>The celebrities' tab until its season map is built. It opens after five career wins.</summary>
public sealed class CelebritiesTabController(CelebritiesTab celebritiesTab, CareerService careerService) : MainMenuTabController
{
    public const int UNLOCK_LEVELS = 5;

    public Task Initialize()
    {
        celebritiesTab.Initialize();
        return Task.CompletedTask;
    }

    public override MainMenuTabContent GetTabContent() => celebritiesTab;

    public override bool IsLocked() => careerService.CalculateCompletedLevelsAmount() < UNLOCK_LEVELS;

    public override bool DoNeedAttentionPin() => false;
}
