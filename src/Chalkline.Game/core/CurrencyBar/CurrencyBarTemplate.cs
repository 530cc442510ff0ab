/// <summary>Builds a scene's currency bar: energy, with its refill timer hanging under it, and coins.</summary>
public sealed class CurrencyBarTemplate(
    ButtonMaker buttons, IGameResourcesService wallet, EnergyResourceService energy, SignalBus signals)
{
    public const float Width = 720f;

    private const float EnergyWidth = 360f;
    private const float CoinsWidth = 260f;
    private const float PlusSize = 84f;

    /// <summary>The bar lies in the top left corner of whatever its node is added to, level with an icon button there.</summary>
    /// <param name="offersEnergy">Shows a plus on the energy, for a scene where a tap on it leads to more.</param>
    public GameCurrenciesPanel Build(bool offersEnergy = false)
    {
        var energyPill =
            new CurrencyPill(buttons, Icons.Energy) { Place = Place.At(Anchor.Left, EnergyWidth, Sizes.PillHeight, x: Gap.Medium) };
        var coinsPill = new CurrencyPill(buttons, Icons.Coin) { Place = Place.At(Anchor.Right, CoinsWidth, Sizes.PillHeight) };
        if (offersEnergy)
            AddPlus(energyPill);

        var canvas = new Canvas("Currency bar", CanvasOrder.CurrencyBar)
        {
            Place = Place.At(Anchor.TopLeft, Width, Sizes.IconButton, x: Gap.Margin, y: -Gap.Margin),
            Children = [energyPill, coinsPill],
        };
        var coins = coinsPill.Icon.Attach(new SoftCurrencyWidget(coinsPill, wallet, signals));
        return canvas.Attach(new GameCurrenciesPanel(canvas, [BuildEnergy(energyPill), coins]));
    }

    private EnergyWidget BuildEnergy(CurrencyPill pill)
    {
        var level = pill.AddBehindText(new Image(Sprites.Rounded(Sizes.PillHeight / 2f - Gap.Tiny))
        {
            Place = Place.Inset(new Edges(Gap.Tiny)),
            Color = Tone.Plain.Top,
            BottomColor = Tone.Plain.Bottom,
        });
        var timerLabel = new Label("", TextStyles.Caption with { Size = 28f }) { Place = Place.Inset(new Edges(Gap.Small, 0f)) };
        var timer = pill.Add(new Image(Sprites.Rounded(Sizes.SmallRadius))
        {
            Place = Place.At(Anchor.Bottom, 320f, 46f, x: Gap.Tiny, y: -56f),
            Color = Palette.Glass,
            Children = [timerLabel],
        });
        return pill.Icon.Attach(new EnergyWidget(pill, level, timer, timerLabel, energy));
    }

    private static void AddPlus(CurrencyPill pill)
    {
        pill.Label.Place = Place.Inset(new Edges(PlusSize - Gap.Tiny, 0f, PlusSize, 0f));
        pill.Add(new Slab(Tone.Free, Sizes.SmallRadius, lip: 8f)
        {
            Place = Place.At(Anchor.Right, PlusSize, PlusSize + Gap.Tiny, x: Gap.Tiny),
            Content = [new Icon(Icons.Plus, 54f)],
        });
    }
}
