/// <summary>Builds the rewind offer: the ways to pay, each under its own clock, and what happens if the time runs out.</summary>
public static class RewindPopUpTemplate
{
    /// <summary>
    /// The dial's diameter, of which the ring takes RingWidth on each side, just inside the rim.
    /// </summary>
    private const float DialSize = 264f;
    private const float RingWidth = 30f;

    public static GamePlayRewindPopUp Build(ButtonMaker buttons, OffersConfig offers, UniversalCurrencyDataCollectionProvider currencies)
    {
        // Built into an array because the row of cards and the pop-up must share the same widgets;
        // a lazy query would build new ones each time it was read.
        RewindTimerWidget[] widgets = [.. offers.Rewind.Select(price => Offer(price, buttons, currencies))];
        // Left empty here: the pop-up writes the seconds when its countdown is reset.
        var seconds = new Label("", TextStyles.Heading) { Color = Palette.Gold, Place = Place.Centered(Sizes.Icon, Sizes.Icon) };
        var info = new ListRow(Icons.Clock, "Or the level starts over in", seconds);

        var frame = new PopUpFrame("REWIND?") { Body = [new Heading("Take this play again!"), OfferCard.RowOf(widgets), info] };
        return frame.Attach(new GamePlayRewindPopUp(frame, widgets, [InterractibleRect.AttachTo(info)], info, seconds));
    }

    private static RewindTimerWidget Offer(RewardPriceConfig price, ButtonMaker buttons, UniversalCurrencyDataCollectionProvider currencies)
    {
        // A full disc, not a ring: the ink disc after it in the list covers its middle and leaves
        // a band RingWidth wide. The order of the children therefore matters. UpdateFill empties
        // the band as time passes.
        var ring = new Image(Sprites.Disc) { Place = Place.Inset(Gap.Tiny), Color = Palette.Gold, FillMode = FillMode.Clockwise };
        var dial = new Image(Sprites.Disc)
        {
            Place = Place.Centered(DialSize, DialSize),
            Color = Palette.Ink,
            Children =
            [
                ring,
                new Image(Sprites.Disc) { Place = Place.Inset(Gap.Tiny + RingWidth), Color = Palette.Ink },
                new Image(Sprites.Disc) { Place = Place.Inset(Gap.Small + RingWidth), Color = Palette.Sky, BottomColor = Palette.Blue },
                new Icon(Icons.Rewind, 124f) { Offset = new(-Gap.Tiny, 0f) },
            ],
        };

        var card = new OfferCard(buttons, price, dial);
        // The dial is passed again as the content that shrinks to 0.8 on a click, while the pump
        // at the start and end of the countdown moves the whole card.
        return card.Attach(new RewindTimerWidget(card, ring, dial, currencies));
    }
}
