/// <summary>Builds the bottom bar: a band across the foot of the screen with a button for each tab, the career in the middle.</summary>
public static class BottomMenuPanelTemplate
{
    public const float Height = 212f;
    /// <summary>
    /// Five buttons take 1000 units, or 1080 while one of them is widened to 280.
    /// </summary>
    public const float ButtonWidth = 200f;

    /// <summary>
    /// The buttons join the row in this order. A type added here also needs visuals in the config
    /// and an entry in BottomMenuPanelController's map, or its clicks open nothing.
    /// </summary>
    private static readonly BottomMenuButtonType[] ButtonsInOrder =
    [
        BottomMenuButtonType.GameStore, BottomMenuButtonType.PlayerVisuals, BottomMenuButtonType.Career,
        BottomMenuButtonType.Celebrities, BottomMenuButtonType.Prizes,
    ];

    private const float IconSize = 118f;
    private const float SelectedIconSize = 170f;
    private const float LockSize = 58f;
    private const float PinSize = 60f;
    private const float BubbleWidth = 480f;
    private const float BubbleHeight = 100f;

    public static BottomMenuPanel Build(ButtonMaker buttons, BottomMenuButtonSharedConfigProvider configProvider)
    {
        // Made ahead of the canvas so that it can be listed as a child there and still receive its
        // buttons afterwards.
        var row = new Row { Name = "Buttons" };
        var canvas = new Canvas("Bottom bar", CanvasOrder.Hud)
        {
            Place = Place.Across(Anchor.Bottom, Height),
            BlocksPointer = true,
            Children =
            [
                new Image { Color = Palette.DeepNavy, BottomColor = Palette.Ink },
                new Image { Place = Place.Across(Anchor.Top, Sizes.Outline, y: Sizes.Outline / 2f), Color = Palette.Ink },
                new Image { Place = Place.Across(Anchor.Top, 4f, y: -Sizes.Outline / 2f), Color = Palette.LightNavy },
                row,
            ],
        };
        // The list is built once here. Left as a lazy query, it would build a new set of buttons
        // each time the loop below or the panel went through it.
        var bar = ButtonsInOrder.Select(type => BuildButton(buttons, configProvider, type)).ToList();
        foreach (var button in bar)
            row.Add((Element)button.Node);
        return canvas.Attach(new BottomMenuPanel(bar, canvas));
    }

    private static BottomMenuButton BuildButton(ButtonMaker buttons, BottomMenuButtonSharedConfigProvider configProvider, BottomMenuButtonType type)
    {
        // The negative edge lets the face reach past its parent by one corner radius, which takes
        // the rounded corners on that side out of the bar.
        var face = new Image(Sprites.Rounded(Sizes.Radius))
        {
            Place = Place.Inset(new Edges(Gap.Tiny, Gap.Small, Gap.Tiny, -Sizes.Radius)),
            Color = Tone.Plain.Top,
            BottomColor = Tone.Plain.Bottom,
        };
        // The cover that hides the bright face of an unselected button. It gets its place and
        // sprite from the face further down.
        var foreground = new Image { Color = Palette.DeepNavy, BottomColor = Palette.Ink };
        // Transparent at rest. LaunchLockAnimation flashes it when a locked button is pressed.
        var highlight = new Image(Sprites.Rounded(Sizes.Radius)) { Place = face.Place, Color = Palette.Gloss, Alpha = 0f };
        var bounds = new Element("Bounds");

        // Both icons fill the same box and get their sprites in BottomMenuButton.Initialize. Lying
        // on top of each other, they can cross-fade as the selection changes.
        var passive = new Icon(null, IconSize) { Place = Place.Fill, Color = Palette.SoftText };
        var active = new Icon(null, IconSize) { Place = Place.Fill, Alpha = 0f };
        // A child of the icon, so the lock moves, squeezes and turns along with it.
        var locked = new Element("Locked")
        {
            Children = [new Icon(Icons.Lock, LockSize) { Place = Place.At(Anchor.BottomRight, LockSize, LockSize, x: Gap.Tiny, y: -Gap.Tiny) }],
        };
        // Draws nothing, but gives UpdateInternalLock an element to switch on for an open tab.
        var unlocked = new Element("Unlocked");
        var icon = new Element("Icon") { Place = Place.Centered(IconSize, IconSize, y: 18f), Children = [passive, active, locked, unlocked] };
        var label = new Label("", TextStyles.Tag) { Place = Place.Centered(ButtonWidth - Gap.Small, 44f, y: -64f) };

        // The start markers copy the places of the icon and the label, so deselecting a button
        // returns both to the pose they are built in.
        var iconStart = new Element("Icon start") { Place = icon.Place };
        // Selecting grows the icon from 118 to 170 and lifts it from 18 to 46 above the centre.
        var iconFinish = new Element("Icon finish") { Place = Place.Centered(SelectedIconSize, SelectedIconSize, y: 46f) };
        var labelStart = new Element("Label start") { Place = label.Place };
        // The factor matches SelectedWidthFactor in BottomMenuButton: 200 becomes 280, less a gap
        // so that the text stays off the edges.
        var labelFinish = new Element("Label finish") { Place = Place.Centered(ButtonWidth * 1.4f - Gap.Medium, 50f, y: -70f) };

        // At 132 units the glow spreads beyond the 60 unit pin. As the pin's child it also
        // vanishes when the pin's scale is 0.
        var ping = new Image(Sprites.Glow) { Place = Place.Centered(PinSize * 2.2f, PinSize * 2.2f), Color = Palette.Red, Alpha = 0f };
        var pin = new Element("Attention pin")
        {
            Place = Place.Centered(PinSize, PinSize, x: 58f, y: 62f),
            Scale = 0f,
            Children = [ping, new Icon(Icons.Attention, PinSize) { Place = Place.Fill }],
        };

        var (bubble, flying) = BuildFlyingLabel();

        // The pin and the bubble come last so that they lie over the button's other parts.
        var element = new Element(type.ToString())
        {
            Place = Place.At(Anchor.Left, ButtonWidth, Height),
            Children = [face, foreground, highlight, icon, label, iconStart, iconFinish, labelStart, labelFinish, bounds, pin, bubble],
        };
        foreground.Place = face.Place;
        foreground.Sprite = face.Sprite;
        var stretcher = face.Attach(new StretchToScreenBottom());
        return element.Attach(new BottomMenuButton(configProvider, type)
        {
            Button = buttons.AttachTo(element, pumps: false),
            LayoutElement = element,
            ButtonLabel = label,
            Stretcher = stretcher,
            LockIconContainer = locked,
            UnLockIconContainer = unlocked,
            WidgetBoundsRect = bounds,
            ForegroundImage = foreground,
            HighlightCanvasGroup = highlight,
            IconImageActive = active,
            IconImagePassive = passive,
            IconContainer = icon,
            IconStartPont = iconStart,
            IconFinishPont = iconFinish,
            LabelStartPoint = labelStart,
            LabelFinishPoint = labelFinish,
            FlyingInfoWidget = flying,
            AttentionWidget = pin.Attach(new BottomMenuButtonAttentionWidget(pin, ping)),
        });
    }

    private static (Element Bubble, BottomMenuButtonFlyingInfoWidget Widget) BuildFlyingLabel()
    {
        var text = new Label("", TextStyles.Tag) { Place = Place.Inset(new Edges(Gap.Medium, Gap.Small)) };
        // Starts without brightness. The bubble's animation launches the shine once the container
        // has grown to full size.
        var shine = new Shine(Sprites.Rounded(Sizes.SmallRadius)) { Brightness = 0f };
        var background = new Image(Sprites.Rounded(Sizes.SmallRadius))
        {
            Place = Place.Centered(BubbleWidth, BubbleHeight),
            Color = Palette.Glass,
            Children =
            [
                new Image(Sprites.Rounded(Sizes.SmallRadius, outline: 4f)) { Color = Palette.Gold },
                shine,
                text,
            ],
        };
        // The container holds the place above the button and is the part that scales, while the
        // background inside it is what gets shifted to stay on screen. Ignoring the pointer keeps
        // the bubble from catching presses.
        var container = new Element("Flying label")
        {
            Place = Place.At(Anchor.Top, BubbleWidth, BubbleHeight, y: BubbleHeight + Gap.Medium),
            IgnoresPointer = true,
            Children = [background],
        };
        var widget = container.Attach(new BottomMenuButtonFlyingInfoWidget(container, background, shine.Attach(new UIShinyRotatorWrapper(shine)), text));
        return (container, widget);
    }
}
