/// <summary>Keeps the player's looks tab locked, and never asks for attention.</summary>
public sealed class PlayerVisualsTabController(PlayerVisualsTab playerUpgradesTab) : MainMenuTabController
{
    public async Task Initialize()
    {
        await playerUpgradesTab.Initialize();
        await Wait.Frame(playerUpgradesTab.Lifetime);
    }

    public override MainMenuTabContent GetTabContent() => playerUpgradesTab;

    public override bool IsLocked() => true;

    public override bool DoNeedAttentionPin() => false;
}
