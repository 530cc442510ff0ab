namespace Zorvane.Features.RatePopup;

/// <summary>Opens the prompt three minutes of real time after it first becomes active, unless the prompt has opened by then.</summary>
public sealed class RatePopupAutoShower : Component
{
    public const float RatePopupShowDelay = 180f;

    protected override void OnEnabled() => RatePopupController.OnRatePopupShown.Add(DestroySelf);

    protected override void OnDisabled() => RatePopupController.OnRatePopupShown.Remove(DestroySelf);

    protected override void OnFirstActive() => Run(async lifetime =>
    {
        await Wait.RealSeconds(RatePopupShowDelay, lifetime);
        RatePopupController.ShowRatePopup();
    });

    private void DestroySelf() => Node.Destroy();
}
