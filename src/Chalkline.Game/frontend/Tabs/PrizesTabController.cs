/// <summary>Keeps the prizes tab locked, and never asks for attention.</summary>
public sealed class PrizesTabController(PrizesTab prizesTab) : MainMenuTabController
{
    public async Task Initialize()
    {
        await prizesTab.Initialize();
        await Wait.Frame(prizesTab.Lifetime);
    }

    public override MainMenuTabContent GetTabContent() => prizesTab;

    public override bool IsLocked() => true;

    public override bool DoNeedAttentionPin() => false;
}
