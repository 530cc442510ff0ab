/// <summary>Announces the last act of a level.</summary>
public sealed class FinalAttackMessage(MessageRibbon ribbon) : MessageWidget
{
    public void LaunchMessageShow() => ribbon.Open(Play()).Pause(1f).Then(HideMessage);

    public void HideMessage() => ribbon.Close();

    public override void PrepareForAnimation() => ribbon.Conceal();
}
