/// <summary>Builds the top panel: the currency bar on the left and the settings button on the right, over a soft shade.</summary>
public static class TopMenuPanelTemplate
{
    public const float Height = 200f;

    public static TopMenuPanel Build(ButtonMaker buttons, CurrencyBarTemplate currencyBar)
    {
        var settings = new IconButton(buttons, Icons.Gear)
        {
            Name = "Settings",
            Place = Place.At(Anchor.TopRight, Sizes.IconButton, Sizes.IconButton, x: -Gap.Margin, y: -Gap.Margin),
        };
        var currencies = currencyBar.Build(offersEnergy: true);
        var shade = new Image { Color = Palette.Shade.WithAlpha(0.6f), BottomColor = Palette.Shade.WithAlpha(0f), IgnoresPointer = true };
        return new Canvas("Top panel", CanvasOrder.Hud)
        {
            Place = Place.Across(Anchor.Top, Height),
            Children = [shade, settings, currencies.Node],
        }.Attach(new TopMenuPanel(settings.Button, currencies));
    }
}
