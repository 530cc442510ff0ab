/*
 * Puts one switch in front of the platform's vibrator. Every strength goes through Pulse, where a
 * request made while the switch is off is dropped, not kept for later.
 */
namespace Zorvane.Modules.Core.Haptic;

/// <summary>Passes pulses to the platform while the switch is on.</summary>
public sealed class HapticPluginService(IVibrator vibrator) : IHapticService
{
    private bool _isEnabled = true;

    public void Enable(bool enable) => _isEnabled = enable;

    public void Light() => Pulse(VibrationStrength.Light);

    public void Medium() => Pulse(VibrationStrength.Medium);

    public void Heavy() => Pulse(VibrationStrength.Heavy);

    public void TapUI() => Medium();

    private void Pulse(VibrationStrength strength)
    {
        if (_isEnabled)
            vibrator.Pulse(strength);
    }
}
