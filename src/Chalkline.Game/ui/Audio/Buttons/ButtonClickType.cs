/// <summary>The click that a button makes.</summary>
public enum ButtonClickType
{
    None,
    ClickLight,
    ClickMedium,
    ClickCrisp,
    GlowSound,
}
