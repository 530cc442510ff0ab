/// <summary>The hoop areas of the court.</summary>
public sealed class AutoRestartBasketballAreaWidgetsContainer(IReadOnlyList<AutoRestartBasketballAreaWidget> basketballAreaWidgets)
    : BallAreasContainer(basketballAreaWidgets);
