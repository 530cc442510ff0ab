namespace Chalkline.Harness;

public partial class TestEngine : IVibrator
{
    /// <summary>The name of every clip started so far, such as "interface/click-light" or "music/menu".</summary>
    public List<string> PlayedSounds { get; } = [];

    public List<VibrationStrength> Vibrations { get; } = [];

    void IVibrator.Pulse(VibrationStrength strength) => Vibrations.Add(strength);
}
