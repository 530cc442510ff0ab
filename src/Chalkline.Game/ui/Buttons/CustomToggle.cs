/// <summary>A switch with two looks. A click only reports the wished value; the owner decides and sets it.</summary>
public sealed class CustomToggle(BasicButton widgetButton, Node onContainer, Node offContainer) : Component
{
    private bool _currentStatus;

    public GameEvent<bool> OnValueChanged { get; } = new();

    public void Initialize() => widgetButton.AddListener(DetectClickOnWidget);

    public void Release() => widgetButton.RemoveListener(DetectClickOnWidget);

    public void DetectClickOnWidget() => OnValueChanged.Raise(!_currentStatus);

    public void SetStatus(bool isOnStatus)
    {
        _currentStatus = isOnStatus;
        (onContainer.Active, offContainer.Active) = (isOnStatus, !isOnStatus);
    }
}
