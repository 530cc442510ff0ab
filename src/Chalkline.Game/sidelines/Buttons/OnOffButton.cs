/// <summary>
/// Keeps an on or off state and shows the container that matches it. Initialize sets the state and
/// hooks the click. A click flips the state, swaps the containers and then raises OnStatusUpdated,
/// while a state set from code raises nothing.
/// </summary>
public enum ButtonStatus { None, Active, Passive }

/// <summary>A button that flips between two looks by itself.</summary>
public sealed class OnOffButton(Button widgetButton, Node activeContainer, Node passiveContainer) : Component
{
    private ButtonStatus _currentStatus;

    public GameEvent<ButtonStatus> OnStatusUpdated { get; } = new();

    public void Initialize(bool status)
    {
        UpdateStatusAndVisuals(status);
        // Drops all of the button's handlers, not just this one.
        widgetButton.Clicked.Clear();
        widgetButton.Clicked.Add(HandleClickOnButton);
    }

    public void UpdateStatusAndVisuals(bool status)
    {
        _currentStatus = status ? ButtonStatus.Active : ButtonStatus.Passive;
        UpdateButtonVisuals();
    }

    public void ForceUpdateVisuals(bool status) => UpdateStatusAndVisuals(status);

    public void UpdateButtonVisuals()
    {
        activeContainer.Active = _currentStatus == ButtonStatus.Active;
        passiveContainer.Active = _currentStatus == ButtonStatus.Passive;
    }

    public void HandleClickOnButton()
    {
        // Clicks do nothing until a state has been set.
        if (_currentStatus == ButtonStatus.None)
            return;

        UpdateStatusAndVisuals(_currentStatus == ButtonStatus.Passive);
        OnStatusUpdated.Raise(_currentStatus);
    }
}
