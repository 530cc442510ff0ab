/// <summary>Builds a map tab's place: the coach's board, the tab's name on a banner and a line under it.</summary>
public static class StandInTabTemplate
{
    public static T Build<T>(string title, Func<Node, Label, T> content) where T : MainMenuTabContent
    {
        var line = new Label("", TextStyles.Subheading) { Place = Place.Across(Anchor.Center, 80f, y: -40f) };
        var tab = new Canvas(title, CanvasOrder.Screen)
        {
            Children = [Backdrop.Build(), new Banner(title) { Place = Place.Centered(Banner.Width, Banner.Height, y: 110f) }, line],
        };
        return tab.Attach(content(tab, line));
    }
}
