public enum BasketballWidgetShotTriggerType
{
    None = 0,
    Miss = 1,
    BankShot = 2,
    SuccessShot = 3,
    RimSpin = 4,
    WeakShot = 5,
}

/// <summary>Marks the collider on its node: a shot aimed at it turns out this way.</summary>
public sealed class BasketballWidgetShotTriggerWidget(BasketballWidgetShotTriggerType shotTriggerType) : Component
{
    public BasketballWidgetShotTriggerType TriggerType => shotTriggerType;

    public BasketballWidget? BasketballWidget { get; set; }
}
