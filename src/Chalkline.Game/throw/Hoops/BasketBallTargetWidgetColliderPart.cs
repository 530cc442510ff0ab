/// <summary>Sits on a board's or a rim's collider, so that a contact can be traced to its hoop.</summary>
public sealed class BasketBallTargetWidgetColliderPart : Component
{
    public BasketballWidget? ParentWidget { get; set; }
}
