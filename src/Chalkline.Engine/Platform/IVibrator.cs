namespace Chalkline.Engine.Platform;

public enum VibrationStrength { Light, Medium, Heavy }

/// <summary>Whatever can shake in the player's hand.</summary>
public interface IVibrator
{
    void Pulse(VibrationStrength strength);
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoVibrator : IVibrator
{
    public void Pulse(VibrationStrength strength) { }
}
