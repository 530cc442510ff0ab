namespace Zorvane.UI.SettingsUI;

/// <summary>Binds a row's control to a setting between <see cref="Initialize"/> and <see cref="Release"/>.</summary>
public abstract class SettingRow(SettingUI settingUI) : Component
{
    public Element Element => (Element)Node;

    protected abstract float CurrentValue { get; }

    /// <summary>Shows the setting before it listens, so that opening a pop-up saves nothing.</summary>
    public void Initialize()
    {
        Release();
        settingUI.Initialize(CurrentValue);
        settingUI.OnChangeValue.Add(OnChangeValue);
    }

    public void Release()
    {
        settingUI.OnChangeValue.Remove(OnChangeValue);
        settingUI.Release();
    }

    /// <summary>Applies the value and saves it.</summary>
    protected abstract void OnChangeValue(float value);
}
