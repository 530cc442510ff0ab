/// <summary>The one service that a template needs to make buttons.</summary>
public sealed class ButtonMaker(ButonsSoundsService sounds, CustomHapticsService haptics)
{
    /// <summary>Makes any element clickable.</summary>
    public BasicButton AttachTo(Element element, ButtonClickType sound = ButtonClickType.ClickLight, bool pumps = true) =>
        element.Attach(new BasicButton(element.Attach(new Button()), sounds, haptics) { SoundType = sound, Pumps = pumps });
}
