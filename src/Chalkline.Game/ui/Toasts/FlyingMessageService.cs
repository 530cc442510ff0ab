/// <summary>Floats a short text across the screen, to say why a tap did nothing.</summary>
public sealed class FlyingMessageService(FlyingMessagesProcessor processor)
{
    public Task Initialize() => processor.Initialize();

    public void LaunchMessage(string messageLabel) => processor.ShowMessage(messageLabel);
}
