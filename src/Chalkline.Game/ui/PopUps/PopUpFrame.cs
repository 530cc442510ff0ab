/// <summary>The usual pop-up: a window in the middle of the screen under a banner, as tall as its body needs.</summary>
public class PopUpFrame : PopUpLayer
{
    private const float SidePadding = 52f;

    /// <summary>A window without a close button.</summary>
    public PopUpFrame(string title)
    {
        Banner =
            new(title) { Place = Place.At(Anchor.Top, Banner.Width, Banner.Height, y: Banner.Height / 2f), IgnoresLayout = true };
        Window = Container.Add(new Column
        {
            Place = Place.Centered(Sizes.WindowWidth, 0f),
            Padding = new(SidePadding, Banner.Height / 2f + Gap.Large, SidePadding, SidePadding + Sizes.Lip),
            Spacing = Gap.Medium,
            FitsContent = true,
            Children = [new Panel { IgnoresLayout = true }, Banner],
        });
    }

    public PopUpFrame(string title, ButtonMaker buttons) : this(title) =>
        CloseButton = Window.Add(new IconButton(buttons, Icons.Close, Tone.Danger)
        {
            Name = "Close",
            Place = Place.At(Anchor.TopRight, 112f, 116f, x: Gap.Margin, y: Gap.Large),
            IgnoresLayout = true,
        }).Button;

    public Banner Banner { get; }
    public Column Window { get; }

    /// <summary>The window's elements from top to bottom, each at its own height.</summary>
    public IReadOnlyList<Element> Body
    {
        init
        {
            foreach (var element in value)
                Window.Add(element);
        }
    }
}
