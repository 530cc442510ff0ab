/// <summary>Builds the empty content of a tab that cannot be opened yet.</summary>
public static class LockedTabTemplate
{
    public static T Build<T>(string name, Func<Node, T> content) where T : MainMenuTabContent
    {
        var tab = new Canvas(name, CanvasOrder.Screen);
        return tab.Attach(content(tab));
    }
}
