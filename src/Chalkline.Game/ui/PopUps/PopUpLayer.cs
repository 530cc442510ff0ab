/// <summary>The bare tree of a pop-up: a canvas that swallows every click, a shade, and the content that scales in and out.</summary>
public class PopUpLayer : Canvas
{
    public PopUpLayer(bool hasShade = true) : base(sortingOrder: CanvasOrder.PopUp)
    {
        BlocksPointer = true;
        Shade = hasShade ? Add(new Image { Color = Palette.Shade }) : null;
        Container = Add(new Element("Content"));
    }

    public Image? Shade { get; }

    /// <summary>As large as the screen.</summary>
    public Element Container { get; }

    public BasicButton? CloseButton { get; init; }

    /// <summary>What is placed freely in the <see cref="Container"/>.</summary>
    public IReadOnlyList<Element> Content
    {
        init
        {
            foreach (var element in value)
                Container.Add(element);
        }
    }
}
