/*
 * Builds the resource bar and the tab bar in code and returns them with their canvas. Build first
 * makes the row of slots and its layout, then the ResourcesUI that uses that layout, and after
 * that the tabs and the SelectionScreen over them. ResourcePanel and Tab each assemble the
 * elements of one item and attach the component that drives them. ResourcePanel is called again
 * for every panel ResourcesUI needs, including those for resources that turn up later.
 */
using UI.UIElements.Layouts;
using Zorvane.Modules.Core.AssetProvider;

namespace Zorvane.UI;

/// <summary>The starter kit's two bars. A scene that holds them adds the canvas to itself.</summary>
public sealed record TemplateBars(ResourcesUI Resources, DynamicLayoutUI Layout, SelectionScreen Tabs, Canvas Canvas);

/// <summary>Lays out the resource bar along the top of the screen and the bar of tabs along the bottom, in the game's theme.</summary>
public static class TemplateBarsTemplate
{
    /// <summary>
    /// Shared by the slots and the panels that go in them, so a change keeps the two the same
    /// width.
    /// </summary>
    private const float SlotWidth = 300f;
    private const float BarHeight = 130f;
    private const float PlusSize = 76f;
    private const float TabBarHeight = 230f;
    private const float TabIcon = 120f;

    /// <summary>
    /// Keep this in the order of SelectButtonsID, because Build uses an id's number as an index
    /// into the tabs made from it.
    /// </summary>
    private static readonly (SelectButtonsID Id, string Name, Sprite Icon)[] Tabs =
    [
        (SelectButtonsID.Shop, "SHOP", Icons.TabStore),
        (SelectButtonsID.Arena, "ARENA", Icons.Hoop),
        (SelectButtonsID.Battle, "BATTLE", Icons.Ball),
        (SelectButtonsID.Spells, "SPELLS", Icons.Flame),
        (SelectButtonsID.Runes, "RUNES", Icons.Star),
    ];

    public static TemplateBars Build(ButtonMaker buttons, IGameResourcesService wallet, IAssetProvider assets, SignalBus signals)
    {
        // The negative width takes one margin off each side of the stretched row.
        var slots = new Row { Place = Place.Across(Anchor.Top, BarHeight, -Gap.Margin) with { Size = new(-2f * Gap.Margin, BarHeight) }, Align = Anchor.Left, Spacing = Gap.Small };
        var layout = slots.Attach(new DynamicLayoutUI
        {
            LayoutItemHolderPrefab = () => new Element("Slot") { Place = Place.Centered(SlotWidth, BarHeight) }.Attach(new DynamicLayoutItemHolder()),
            ItemsHolder = slots,
            InitialItemsCount = 2,
            Animations = new() { AppearCurve = Ease.OutBack },
        });
        // ResourcesUI adds its panels to the node it is attached to, so they live under this
        // element and not inside the row of slots.
        var panels = new Element("Resource panels");
        var resources = panels.Attach(new ResourcesUI(wallet, assets, signals) { ResourcePanelPrefab = () => ResourcePanel(buttons), DynamicLayoutUI = layout });

        var tabs = Tabs.Select(tab => Tab(buttons, tab.Id, tab.Name, tab.Icon)).ToList();
        var tabRow = new Row { Place = Place.Across(Anchor.Bottom, TabBarHeight), SharesLength = true, Padding = new(Gap.Small, Gap.Small) };
        foreach (var tab in tabs)
            tabRow.Add(tab.Node);
        // Taller than the tab row by one corner radius and moved down by the same amount. The top
        // edge stays at 230 and the lower rounded corners fall below the screen.
        var tabBar = new Image(Sprites.Rounded(Sizes.Radius)) { Place = Place.Across(Anchor.Bottom, TabBarHeight + Sizes.Radius, -Sizes.Radius), Color = Palette.DeepNavy };
        // Battle has the value 2, so the third tab starts selected.
        var selection = tabRow.Attach(new SelectionScreen { Panels = tabs, OnStartSelected = tabs[(int)SelectButtonsID.Battle] });

        var canvas = new Canvas("Template bars", CanvasOrder.Hud) { Children = [slots, panels, tabBar, tabRow] };
        return new(resources, layout, selection, canvas);
    }

    private static ResourcePanelUI ResourcePanel(ButtonMaker buttons)
    {
        // The text is empty because ResourcesUI sets the count once the panel exists.
        var pill = new Pill("", Icons.Coin) { Place = Place.Inset(new Edges(Gap.Large, Gap.Small, 0f, Gap.Small)) };
        // Leaves room for the icon on the left and for the plus button, 76 wide, on the right.
        pill.Label.Place = Place.Inset(new Edges(Sizes.SmallIcon + Gap.Small, 0f, PlusSize, 0f));
        var plusIcon = new Icon(Icons.Plus, 48f);
        var plus = new ButtonSlab(buttons, Tone.Window, Sizes.SmallRadius, lip: 8f)
        {
            Place = Place.At(Anchor.Right, PlusSize, PlusSize + Gap.Tiny, x: Gap.Tiny),
            Content = [plusIcon],
        };
        pill.Add(plus);
        // The same size as a slot, so a panel fills its place exactly.
        var panel = new Element("Resource panel") { Place = Place.Centered(SlotWidth, BarHeight), Children = [pill] };
        return panel.Attach(new ResourcePanelUI
        {
            Icon = pill.Icon,
            PlusButton = plus.Button,
            PlusButtonIcon = plusIcon,
            CountText = pill.Label,
            CanvasGroup = pill,
        });
    }

    private static SelectionScreenPanel Tab(ButtonMaker buttons, SelectButtonsID id, string name, Sprite picture)
    {
        // Has to match UnselectedBGColor below. A new tab counts as unselected and Unselect does
        // nothing on it, so no animation would correct a different colour.
        var background = new Image(Sprites.Rounded(Sizes.Radius)) { Place = Place.Inset(new Edges(Gap.Tiny)), Color = Palette.Navy };
        var icon = new Icon(picture, TabIcon) { Place = Place.Centered(TabIcon, TabIcon, y: Gap.Medium) };
        // Starts at scale 0, the default UnselectedTextScale, for the same reason; selecting the
        // tab grows the caption to full size.
        var label = new Label(name, TextStyles.Tag) { Place = Place.Across(Anchor.Bottom, 44f, Gap.Medium), Scale = 0f };
        var tab = new Element(name) { Children = [background, icon, label] };
        // Values not set here keep the defaults of SelectionPanelAnimations, such as the duration
        // of 0.3. The icon grows from 120 to 144 when selected, while the background grows by only
        // 4% across and 8% in height.
        return tab.Attach(new SelectionScreenPanel
        {
            Button = buttons.AttachTo(tab),
            Id = id,
            Animations = new()
            {
                Icon = icon,
                Background = background,
                Text = label,
                SelectedBGColor = Palette.Blue,
                UnselectedBGColor = Palette.Navy,
                SelectedBGScale = new(1.04f, 1.08f, 1f),
                SelectedIconScale = new(1.2f),
                IconCurve = Ease.OutBack,
            },
        });
    }
}
