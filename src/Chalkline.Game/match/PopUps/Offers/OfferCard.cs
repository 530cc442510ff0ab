/// <summary>The look of an offer: what it gives, over a button with its price. A tap anywhere on it presses the button.</summary>
public sealed class OfferCard : Card
{
    private const float Width = 396f;
    private const float Height = 500f;
    /// <summary>
    /// What remains of the card's height above the price button and its gaps.
    /// </summary>
    private const float PictureHeight = Height - Sizes.SmallButtonHeight - Gap.Huge - Gap.Tiny;

    public OfferCard(ButtonMaker buttons, RewardPriceConfig price, params Element[] picture)
    {
        var isVideo = price.Type == PriceType.Video;
        PriceConfig = price;
        Place = Place.Centered(Width, Height);
        Face.Add(new Element { Place = Place.Across(Anchor.Top, PictureHeight, y: -Gap.Tiny), ClipsChildren = true, Children = picture });
        // The label is left empty here; OfferWidget.InitializeCurrecnyPrice writes the price into
        // it. Only a video price gets the free tone, the icon and the shine.
        PriceButton = Face.Add(new TextButton(buttons, "", isVideo ? Tone.Free : Tone.Main, isVideo ? Icons.Video : null)
        {
            Place = Place.Across(Anchor.Bottom, Sizes.SmallButtonHeight, y: Gap.Small, margin: Gap.Small),
            Shines = isVideo,
        });
        // A tap on the card runs the price button's own action, so OfferWidget has to listen to
        // that button alone.
        buttons.AttachTo(this, pumps: false).AddListener(PriceButton.Button.LaunchAction);

        var sign = new Element
        {
            Children =
            [
                new Icon(Icons.NoConnection) { Place = Place.Centered(200f, 200f, y: Gap.Large) },
                new Label("NO CONNECTION", TextStyles.Tag) { Place = Place.Across(Anchor.Center, Gap.Huge, y: -100f) },
            ],
        };
        // The image goes in as the part that fades and the sign as the part that scales, so the
        // glass does not grow with the icon. Nothing here makes it transparent:
        // OfferWidget.Initialize does that, and has to run before the card is shown.
        var overlay = Add(new Image(Sprites.Rounded(Sizes.Radius + Sizes.Outline)) { Color = Palette.Glass, Children = [sign] });
        NoConnectionOverlay = overlay.Attach(new NoInternetConnectionOverlay(overlay, sign));
    }

    /// <summary>
    /// Read by the widget for the label and by OfferRoute for the payment, so the price shown and
    /// the price taken come from one object.
    /// </summary>
    public RewardPriceConfig PriceConfig { get; }

    public TextButton PriceButton { get; }

    public NoInternetConnectionOverlay NoConnectionOverlay { get; }

    /// <summary>Offers side by side.</summary>
    public static Row RowOf(IEnumerable<OfferWidget> offers) => new()
    {
        Place = Place.Across(Anchor.Center, Height),
        Spacing = Gap.Medium,
        Children = [.. offers.Select(offer => offer.Node)],
    };
}
