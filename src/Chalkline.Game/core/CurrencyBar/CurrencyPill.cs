/// <summary>The look of one currency in the bar.</summary>
public sealed class CurrencyPill : Pill
{
    public CurrencyPill(ButtonMaker buttons, Sprite icon) : base("", icon)
    {
        Button = buttons.AttachTo(this, pumps: false);
        NotEnoughOverlay = AddBehindText(new Image(Sprite) { Color = Palette.Red, Alpha = 0f });
    }

    public BasicButton Button { get; }
    public Element NotEnoughOverlay { get; }
}
