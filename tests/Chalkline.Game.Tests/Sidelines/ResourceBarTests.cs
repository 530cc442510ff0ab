using Autofac;
using UI.UIElements.Layouts;

namespace Chalkline.Game.Tests.Sidelines;

public sealed class ResourceBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangedResourceMovesToTheFrontAndRollsItsCount()
    {
        var wallet = _game.Get<IGameResourcesService>();
        var (bar, layout) = NewBar();
        _game.Step();
        var types = wallet.GetAllResources().Keys.ToList();
        Assert.Equal(types.Select(bar.PanelOf), [layout[0], layout[1]]);

        wallet.AddResource(types[1], 40);
        _game.Run(0.6f);

        Assert.Equal([bar.PanelOf(types[1]), bar.PanelOf(types[0])], new[] { layout[0], layout[1] });
        Assert.Equal(wallet.GetCount(types[1]), bar.PanelOf(types[1])!.CurrentNumber);
    }

    [Fact]
    public void ExactlyOneTabIsSelectedAndReselectingDoesNothing()
    {
        var buttons = _game.Get<ButtonMaker>();
        var panels = Enum.GetValues<SelectButtonsID>().Select(id =>
        {
            var (icon, background, label) = (new Image(), new Image(), new Label(id.ToString(), TextStyles.Tag));
            var tab = new Element(id.ToString()) { Children = [background, icon, label] };
            return tab.Attach(new SelectionScreenPanel
            {
                Button = buttons.AttachTo(tab),
                Id = id,
                Animations = new() { Icon = icon, Background = background, Text = label },
            });
        }).ToList();
        var row = _game.Root.Add(new Element("Tabs"));
        foreach (var panel in panels)
            row.Add(panel.Node);
        var changes = new List<SelectButtonsID>();
        var screen = row.Attach(new SelectionScreen { Panels = panels, OnStartSelected = panels[2] });
        screen.OnSelectedButtonChanged.Add(changes.Add);
        _game.Run(0.5f);

        panels[2].Select();
        panels[4].Select();
        _game.Run(0.5f);

        Assert.Equal([SelectButtonsID.Battle, SelectButtonsID.Runes], changes);
        Assert.Equal([false, false, false, false, true], panels.Select(panel => panel.IsSelected));
        Assert.Equal(0f, panels[2].Node.Children.OfType<Label>().Single().Scale, 3);
    }

    private (ResourcesUI Bar, DynamicLayoutUI Layout) NewBar()
    {
        var scope = _game.Scenes.Services;
        var slots = _game.Root.Add(new Row { Place = Place.Across(Anchor.Top, 120f) });
        var layout = slots.Attach(new DynamicLayoutUI
        {
            LayoutItemHolderPrefab = () => new Element("Slot") { Place = Place.Centered(200f, 100f) }.Attach(new DynamicLayoutItemHolder()),
            ItemsHolder = slots,
        });
        layout.Initialize();
        var bar = _game.Root.Add(new Element("Bar")).Attach(new ResourcesUI(
            scope.Resolve<IGameResourcesService>(), scope.Resolve<Zorvane.Modules.Core.AssetProvider.IAssetProvider>(), scope.Resolve<SignalBus>())
        {
            DynamicLayoutUI = layout,
            ResourcePanelPrefab = Panel,
        });
        return (bar, layout);
    }

    private static ResourcePanelUI Panel()
    {
        var (icon, plus, count) = (new Image(), new Image(), new Label("", TextStyles.Number));
        var body = new Element("Body") { Children = [icon, plus, count] };
        var root = new Element("Panel") { Place = Place.Centered(200f, 100f), Children = [body] };
        return root.Attach(new ResourcePanelUI { Icon = icon, PlusButtonIcon = plus, CountText = count, CanvasGroup = body });
    }
}
