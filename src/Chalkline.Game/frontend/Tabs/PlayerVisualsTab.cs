/// <summary>The tab of the player's looks: locked until there are looks to choose.</summary>
public sealed class PlayerVisualsTab(Node tabObject) : MainMenuTabContent(tabObject)
{
    public Task Initialize() => Wait.Frame(Lifetime);
}
