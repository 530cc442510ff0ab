
/// <summary>Switches its node on and off.</summary>
public sealed class QAHideObjectContent : QAHideContentBase
{
    public override void ToggleContent() => Node.Active = !Node.Active;
}
