/// <summary>The layer that toasts fly on, and the look of one.</summary>
public static class FlyingMessagesTemplate
{
    public static FlyingMessagesProcessor Build()
    {
        var canvas = new Canvas("Toasts", CanvasOrder.Toasts);
        // The two fly points lie 200 units apart, which a toast covers in the 3 seconds of
        // SHOW_MESSAGE_DURATION. BuildMessage is handed over uncalled, so that the processor can
        // make as many toasts as it needs.
        return canvas.Attach(new FlyingMessagesProcessor
        {
            HiddenMessagesParent = canvas.Add(new Element("Hidden")),
            ShowMessagesParent = canvas.Add(new Element("Shown")),
            MessageFlyFromPoint = canvas.Add(new Element("From") { Place = Place.Centered(0f, 0f, y: -760f) }),
            MessageFlyToPoint = canvas.Add(new Element("To") { Place = Place.Centered(0f, 0f, y: -560f) }),
            MessagePrefab = BuildMessage,
            PoolSize = 3,
        });
    }

    private static FlyingMessageWidget BuildMessage()
    {
        var label = new Paragraph("") { Style = TextStyles.Strong, Color = Palette.Text };
        // The width is fixed and the height follows the text. Both images ignore the layout, so
        // only the label counts towards the size.
        var toast = new Column
        {
            Place = Place.Centered(Sizes.WindowWidth, 0f),
            Padding = new(Gap.Large),
            FitsContent = true,
            Children =
            [
                new Image(Sprites.Rounded(Sizes.Radius)) { Color = Palette.Navy, BottomColor = Palette.Ink, IgnoresLayout = true },
                new Image(Sprites.Rounded(Sizes.Radius, outline: 5f)) { Color = Palette.Gold, IgnoresLayout = true },
                label,
            ],
        };
        // The whole column is what moves and fades, so background, outline and text stay together.
        return toast.Attach(new FlyingMessageWidget(toast, label));
    }
}
