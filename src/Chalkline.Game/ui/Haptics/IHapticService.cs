namespace Zorvane.Modules.Core.Haptic;

/// <summary>Vibration pulses behind one switch.</summary>
public interface IHapticService
{
    void Enable(bool enable);

    void Light();

    void Medium();

    void Heavy();

    void TapUI();
}
