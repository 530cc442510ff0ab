/// <summary>Builds the energy offer: the offers side by side, and under them how energy comes and goes.</summary>
public static class EnergyPopUpTemplate
{
    private const float RuleHeight = 108f;
    private const float BoltSize = 190f;

    public static NotEnoughEnergyPopUp Build(ButtonMaker buttons, OffersConfig offers, UniversalCurrencyDataCollectionProvider currencies)
    {
        // The offer's position sets its bolts, so the first shows 1 and the third 3. The query is
        // run into an array because the card row and the pop-up must share the same widgets, and a
        // second pass over it would build new ones.
        RewardForVideoWidget[] widgets = [.. offers.Energy.Select((offer, index) => Offer(offer, bolts: index + 1, buttons, currencies))];
        // The refill rule is written from the EnergySaveData values, so the text follows them: 600
        // seconds would read as 10 minutes.
        ListRow[] rules =
        [
            Rule(Icons.Ball, "Every throw costs 1 <icon=energy>"),
            Rule(Icons.Clock, $"You get {EnergySaveData.RefillAmount} <icon=energy> every {EnergySaveData.RefillSeconds / 60} minutes"),
        ];
        var infoTable = new Column { Place = Place.Across(Anchor.Center, 0f), Spacing = Gap.Small, FitsContent = true, Children = rules };

        var frame = new PopUpFrame("MORE ENERGY", buttons) { Body = [OfferCard.RowOf(widgets), infoTable] };
        // Each rule row gets its own rect. The pop-up initializes and releases them together with
        // its other signals.
        InterractibleRect[] bounces = [.. rules.Select(rule => InterractibleRect.AttachTo(rule))];
        // The frame serves as the pop-up's layer, and the table is passed by itself because it is
        // animated apart from the cards.
        return frame.Attach(new NotEnoughEnergyPopUp(frame, widgets, bounces, infoTable));
    }

    private static ListRow Rule(Sprite icon, string text) => new(icon, text) { Place = Place.Across(Anchor.Center, RuleHeight) };

    private static RewardForVideoWidget Offer(
        EnergyOffer offer, int bolts, ButtonMaker buttons, UniversalCurrencyDataCollectionProvider currencies)
    {
        // Left empty here, as the widget writes the reward into it when it is initialized.
        var amount = new Label("", TextStyles.Heading) { Place = Place.Across(Anchor.Bottom, 96f, margin: Gap.Medium) };
        var rays = new Sunburst(360f) { Offset = new(0f, Gap.Small) };
        var card = new OfferCard(buttons, offer.Price, rays, Fan(bolts), amount);
        return card.Attach(new RewardForVideoWidget(card, amount, offer.Reward, currencies));
    }

    /// <summary>A bolt, with more fanned out on both sides behind it for a larger offer.</summary>
    private static Element Fan(int bolts)
    {
        var fan = new Element { Offset = new(0f, Gap.Large) };
        // Goes from the outermost pair inwards, so nearer bolts lie over farther ones. With 3
        // bolts the order is -2, 2, -1, 1 and then 0, five icons in all; with 1 the loop is
        // skipped.
        for (var rank = bolts - 1; rank > 0; rank--)
        {
            fan.Add(Bolt(-rank));
            fan.Add(Bolt(rank));
        }

        fan.Add(Bolt(0));
        return fan;
    }

    /// <summary>
    /// The rank's sign picks the side. Rank 2 sits 176 to the right, two small gaps down, turned by
    /// -32 degrees, and at 0.76 of the middle bolt's size.
    /// </summary>
    private static Icon Bolt(int rank) => new(Icons.Energy, rank == 0 ? BoltSize : BoltSize * 0.76f)
    {
        Offset = new(rank * 88f, -Math.Abs(rank) * Gap.Small),
        LocalAngles = new(0f, 0f, rank * -16f),
    };
}
