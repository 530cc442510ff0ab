using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvane.Modules.AdaptivePerformance;

/// <summary>One of the engine's quality levels, and the 3D picture's resolution as a share of the window's.</summary>
public sealed record PresetSettings(
    string PresetName, Color PresetColor, int QualityLevel, float ScreenResolutionPercent, bool IsAutoChange = true);

/// <summary>The graphics presets, and when to step down from one to the next.</summary>
public sealed record AdaptivePerformanceConfig : IJsonOnDeserialized
{
    public required int TargetFPS { get; init; }

    /// <summary>How far below the target the average may be.</summary>
    public int SetDownSettingsOffset { get; init; } = 15;

    /// <summary>The lengths of the measuring windows in scaled seconds. The last one repeats.</summary>
    public required IReadOnlyList<int> CheckFPSPause { get; init; }

    public required PresetSettings HighQualityPreset { get; init; }

    public required PresetSettings MediumQualityPreset { get; init; }

    public required PresetSettings LowQualityPreset { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (CheckFPSPause.Count == 0)
            throw new JsonException("checkFPSPause must not be empty.");
    }
}
