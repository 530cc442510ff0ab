/// <summary>Lets both nets swing, but only while the ball is near one.</summary>
public sealed class HoopNetService(
    BasketballWidgetsService basketballWidgetsService, HoopNetAreaActivatorContainer hoopNetAreaActivatorsContainer)
{
    public void Initialize()
    {
        hoopNetAreaActivatorsContainer.Initialize();
        // Sets a known state before the first event, so the nets hang still until the ball enters
        // an area.
        SwitchNetsOff();
        hoopNetAreaActivatorsContainer.OnBallEnterArea.Add(SwitchNetsOn);
        hoopNetAreaActivatorsContainer.OnBallExitArea.Add(SwitchNetsOff);
    }

    public void Restart()
    {
        hoopNetAreaActivatorsContainer.Restart();
        // Switches off outright instead of waiting for an exit event, so a ball that was near a
        // net at the restart does not leave it swinging.
        SwitchNetsOff();
    }

    public void Release()
    {
        hoopNetAreaActivatorsContainer.Release();
        SwitchNetsOff();
        hoopNetAreaActivatorsContainer.OnBallEnterArea.Remove(SwitchNetsOn);
        hoopNetAreaActivatorsContainer.OnBallExitArea.Remove(SwitchNetsOff);
    }

    public void UpdateHoopNetStatus(bool status)
    {
        // Both nets switch together, because the container's events do not say which area the ball
        // entered.
        basketballWidgetsService.RequestHoopNetFriend().Enabled = status;
        basketballWidgetsService.RequestHoopNetEnemy().Enabled = status;
    }

    private void SwitchNetsOn() => UpdateHoopNetStatus(true);

    private void SwitchNetsOff() => UpdateHoopNetStatus(false);
}
