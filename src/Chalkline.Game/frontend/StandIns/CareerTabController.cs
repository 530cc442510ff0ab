/// <summary>The career's tab until its season map is built. It is never locked.</summary>
public sealed class CareerTabController(CareerTab careerTab, CareerService careerService) : MainMenuTabController
{
    public Task Initialize()
    {
        careerTab.Initialize(careerService.RequestCareerSeasonsSaveDataCollection().Count);
        return Task.CompletedTask;
    }

    public override MainMenuTabContent GetTabContent() => careerTab;

    public override bool IsLocked() => false;

    public override bool DoNeedAttentionPin() => false;
}
