/// <summary>Keeps the store tab locked, and never asks for attention.</summary>
public sealed class GameStoreTabController(GameStoreTab gameStoreTab) : MainMenuTabController
{
    public Task Initialize() => gameStoreTab.Initialize();

    public override MainMenuTabContent GetTabContent() => gameStoreTab;

    public override bool IsLocked() => true;

    public override bool DoNeedAttentionPin() => false;
}
