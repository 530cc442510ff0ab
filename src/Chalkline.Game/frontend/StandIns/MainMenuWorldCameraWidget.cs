/// <summary>The season maps' camera, until there are maps for it to move over. Its blocks are kept, and nothing moves.</summary>
public sealed class MainMenuWorldCameraWidget
{
    public bool IsScrollBlocked { get; private set; }
    public bool IsClickBlocked { get; private set; }

    public void ConnectInputSignals() { }

    public void BlockUse() => (IsScrollBlocked, IsClickBlocked) = (true, true);

    public void UnblockUse() => (IsScrollBlocked, IsClickBlocked) = (false, false);

    public void BlockCameraScroll() => IsScrollBlocked = true;

    public void UnblockCameraScroll() => IsScrollBlocked = false;

    public void BlockCameraClicks() => IsClickBlocked = true;

    public void UnblockCameraClicks() => IsClickBlocked = false;
}
