namespace Zorvane.Modules.AdaptivePerformance;

/// <summary>Lowers the graphics quality while the game runs too slowly, and remembers it. It never raises it.</summary>
public interface IAdaptivePerformanceService
{
    void Initialize();

    /// <summary>Shows or hides the developer panel.</summary>
    void UpdateControlPanelStatus();
}
