/*
 * Takes a change from whichever control was given through SetValue, which brings the controls into
 * line and then raises OnChangeValue. Initialize starts listening and Release stops.
 */
namespace Zorvane.UI.SettingsUI;

/// <summary>Keeps the controls of one settings row at one value, where a switch reads as 0 or 1.</summary>
public sealed class SettingUI(Slider? slider = null, Toggle? toggle = null, CustomToggle? customToggle = null) : Component
{
    private bool _lockValue;

    public GameEvent<float> OnChangeValue { get; } = new();

    public float Value { get; private set; }

    public void Initialize(float value)
    {
        ConnectSignals();
        SetValue(value);
    }

    public void Initialize(bool value) => Initialize(value ? 1f : 0f);

    public void Release() => RemoveSignals();

    public void ConnectSignals()
    {
        // Removing first keeps a repeated call from subscribing twice.
        RemoveSignals();
        slider?.Changed.Add(SetValue);
        toggle?.Changed.Add(OnToggleValueChange);
        customToggle?.Initialize();
        customToggle?.OnValueChanged.Add(OnToggleValueChange);
    }

    public void RemoveSignals()
    {
        slider?.Changed.Remove(SetValue);
        toggle?.Changed.Remove(OnToggleValueChange);
        customToggle?.Release();
        customToggle?.OnValueChanged.Remove(OnToggleValueChange);
    }

    public void SetValue(float value)
    {
        if (_lockValue)
            return;

        Value = value;
        // Setting a control can raise its own change signal, and the lock drops that echo. Without
        // it, 0.4 would turn a toggle on, which would come back as 1.
        _lockValue = true;
        slider?.Value = value;
        toggle?.IsOn = value > 0f;
        customToggle?.SetStatus(value > 0f);
        _lockValue = false;
        // Initialize gets here too, so SettingRow subscribes only after it.
        OnChangeValue.Raise(value);
    }

    private void OnToggleValueChange(bool value) => SetValue(value ? 1f : 0f);
}
