/// <summary>The store's tab. The store is not open yet, so the tab stays locked and its content is never shown.</summary>
public sealed class GameStoreTab(Node tabObject) : MainMenuTabContent(tabObject)
{
    public Task Initialize() => Wait.Frame(Lifetime);
}
