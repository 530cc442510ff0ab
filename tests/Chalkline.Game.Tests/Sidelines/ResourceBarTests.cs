/*
 * Tests the resource bar and the tab bar built by one template, both on a drawn game. The
 * constructor builds them with the game's services, so adding to the wallet in a test drives the
 * panels on the bar. Tests then run the game for part of an animation and for the rest of it, and
 * compare positions, scales and numbers at both moments. The fade test replaces the bar's panels
 * with its own from Panel, so that it controls how many there are.
 */
using UI.UIElements.Layouts;
using Zorvane.UI;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>
/// The starter kit's resource bar and bar of tabs. With <c>PICTURES</c> set, it saves them in <c>PICTURES/sidelines</c>.
/// </summary>
public sealed class ResourceBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices(new() { IsDrawn = true });
    private readonly TemplateBars _bars;

    /// <summary>
    /// The template is injected from the game's services, so its bar listens to the same wallet
    /// that the tests change. The final step lets the bars be laid out before a test reads them.
    /// </summary>
    public ResourceBarTests()
    {
        _bars = (TemplateBars)_game.Scenes.Services.Inject(TemplateBarsTemplate.Build)!;
        _game.Root.Add(new Canvas("Behind", CanvasOrder.Screen) { Children = [Backdrop.Build()] });
        _game.Root.Add(_bars.Canvas);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheKitsStartingAmountsAreWhatANewWalletHolds()
    {
        var wallet = _game.Get<IGameResourcesService>();
        Assert.Equal((StartingResourcesConfig.START_COINS_AMOUNT, StartingResourcesConfig.START_GEMS_AMOUNT),
            (wallet.GetCount(ResourceType.Coins), wallet.GetCount(ResourceType.Gems)));
    }

    [Fact]
    public void AChangedResourceSlidesToTheFrontAndANewOnePopsInThere()
    {
        var (bar, layout) = (_bars.Resources, _bars.Layout);
        var wallet = _game.Get<IGameResourcesService>();
        Assert.Equal([ResourceType.Coins, ResourceType.Gems], wallet.GetAllResources().Keys);
        var (coins, gems) = (bar.PanelOf(ResourceType.Coins)!, bar.PanelOf(ResourceType.Gems)!);
        Assert.Equal([coins, gems], new[] { layout[0], layout[1] });
        // The two places are noted before anything moves; later checks compare against them as the
        // front and second slot.
        var (front, second) = (Centre(coins), Centre(gems));

        // A tenth of a second in, the number must lie strictly between the old and the new amount.
        // If the wallet went from 10 to 50, the panel would have to show 11 to 49. The panel
        // itself must be strictly between the two slots.
        wallet.AddResource(ResourceType.Gems, 40);
        _game.Run(0.1f);
        Assert.InRange(gems.CurrentNumber, wallet.GetCount(ResourceType.Gems) - 39, wallet.GetCount(ResourceType.Gems) - 1);
        Assert.InRange(Centre(gems).X, front.X + 1f, second.X - 1f);
        _game.Run(0.5f);

        Assert.Equal([gems, coins], new[] { layout[0], layout[1] });
        Assert.Equal(wallet.GetCount(ResourceType.Gems), gems.CurrentNumber);
        Assert.True(_game.Shows($"{gems.CurrentNumber}"));
        Assert.Equal((front, second), (Centre(gems), Centre(coins)));
        Snap("template-bars");

        // The wallet held no such resource, so its panel is created within this call, at scale 0,
        // and grows from there.
        wallet.AddResource(ResourceType.Placeholder, 3);
        var placeholder = bar.PanelOf(ResourceType.Placeholder)!;
        Assert.Equal(0f, placeholder.Node.Scale);
        // Changing gems again moves them ahead of the newcomer, so the final order is gems,
        // placeholder, coins.
        wallet.AddResource(ResourceType.Gems, 1);
        _game.Run(0.6f);

        Assert.Equal([gems, placeholder, coins], new[] { layout[0], layout[1], layout[2] });
        Assert.Equal((1f, 3), (placeholder.Node.Scale, placeholder.CurrentNumber));
        Assert.Equal(front, Centre(gems));
    }

    [Fact]
    public void PanelsBeyondTheVisibleCountFadeOutAsTheyAreShiftedThere()
    {
        var (layout, buttons) = (_bars.Layout, _game.Get<ButtonMaker>());
        var panels = Enumerable.Range(0, 3).Select(_ => Panel(buttons)).ToList();
        layout.Clear();
        // Panel sets a visible count of 2, so the third panel is transparent at once, without a
        // fade.
        layout.AddElements(panels);
        Assert.Equal([1f, 1f, 0f], panels.Select(Alpha));

        var newcomer = Panel(buttons);
        // Inserting at the front pushes panels[1] from index 1 to index 2, just past the visible
        // two. It must be about half faded after 0.5 s and fully transparent by 1.1 s.
        layout.InsertElement(0, newcomer);
        _game.Run(0.5f);
        Assert.InRange(Alpha(panels[1]), 0.3f, 0.7f);
        _game.Run(0.6f);

        Assert.Equal([newcomer, .. panels], Enumerable.Range(0, 4).Select(i => layout[i]));
        Assert.Equal([1f, 1f, 0f, 0f], panels.Prepend(newcomer).Select(Alpha));
    }

    [Fact]
    public void ExactlyOneTabIsSelectedAndItsLabelAloneShows()
    {
        var tabs = _game.All<SelectionScreenPanel>().ToList();
        var changes = new List<SelectButtonsID>();
        // Subscribed after the bar has made its initial selection, so that choice is not in the
        // list.
        _bars.Tabs.OnSelectedButtonChanged.Add(changes.Add);
        _game.Run(0.4f);
        Assert.Equal([false, false, true, false, false], tabs.Select(tab => tab.IsSelected));
        Assert.True(_game.Shows("BATTLE") && !_game.Shows("SHOP"));

        // The middle tab is already selected, so tapping it must raise no change. The one recorded
        // change comes from the second tap.
        _game.Tap(tabs[2]);
        _game.Tap(tabs[4]);
        _game.Run(0.4f);

        Assert.Equal([SelectButtonsID.Runes], changes);
        Assert.Equal([false, false, false, false, true], tabs.Select(tab => tab.IsSelected));
        Assert.Equal(0f, Label(tabs[2]).Scale, 3);
        Assert.Equal(1f, Label(tabs[4]).Scale, 3);
        Snap("template-tabs");
    }

    private static Vector2 Centre(ResourcePanelUI panel) => ((Element)panel.Node).ScreenRect.Center;

    /// <summary>
    /// Panel passes its Pill as the CanvasGroup, so the fade is read from the Pill's alpha.
    /// </summary>
    private static float Alpha(ResourcePanelUI panel) => ((Element)panel.Node).Children.OfType<Pill>().Single().Alpha;

    private static Label Label(SelectionScreenPanel tab) => tab.Node.Children.OfType<Label>().Single();

    /// <summary>
    /// Builds a panel by hand, without a resource behind it, which is why Init gets null. The parts
    /// are assigned before Init is called, and the visible count of 2 is what the fade test's
    /// expected values depend on.
    /// </summary>
    private static ResourcePanelUI Panel(ButtonMaker buttons)
    {
        var (icon, plus, count) = (new Image(), new Image(), new Label("", TextStyles.Number));
        var body = new Pill("");
        var root = new Element("Panel") { Place = Place.Centered(200f, 100f), Children = [body, icon, plus, count] };
        var panel = root.Attach(new ResourcePanelUI
        {
            Icon = icon, PlusButton = buttons.AttachTo(plus), PlusButtonIcon = plus, CountText = count, CanvasGroup = body, VisibleItemsCount = 2,
        });
        panel.Init(null);
        return panel;
    }

    private void Snap(string name)
    {
        var picture = _game.TakePicture().Keep("sidelines", name);
        Assert.InRange(picture.ColorCount, 100, int.MaxValue);
    }
}
