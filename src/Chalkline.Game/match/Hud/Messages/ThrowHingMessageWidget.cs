/// <summary>A hint that stays, pulsing, for as long as the player aims.</summary>
public sealed class ThrowHingMessageWidget(MessageRibbon ribbon, AFKPumper afkPumper) : MessageWidget
{
    public void LaunchMessageShow(string text)
    {
        ribbon.Label.Text = text;
        // Play runs first and stops the former sequence and the pump, and the new pump starts only
        // once the ribbon has opened.
        ribbon.Open(Play()).Then(afkPumper.LaunchAFKPump);
    }

    public void LaunchMessageHide()
    {
        KillAllAnimations();
        ribbon.Close();
    }

    public override void PrepareForAnimation() => ribbon.Conceal();

    public override void KillAllAnimations()
    {
        base.KillAllAnimations();
        afkPumper.StopAnimation();
    }

    /// <summary>
    /// Closes a half-opened hint with the ribbon's own tween, where the base would snap it to the
    /// hidden pose.
    /// </summary>
    protected override void Interrupt() => LaunchMessageHide();
}
