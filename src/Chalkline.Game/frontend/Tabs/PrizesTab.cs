/// <summary>The prizes' tab: locked until there are prizes to show.</summary>
public sealed class PrizesTab(Node tabObject) : MainMenuTabContent(tabObject)
{
    public Task Initialize() => Task.CompletedTask;
}
