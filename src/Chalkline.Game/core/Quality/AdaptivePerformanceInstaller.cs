/*
 * Registers the quality settings read from JSON, the developer panel built from its template, and
 * the service that takes both through its constructor to drive the graphics presets.
 */
namespace Zorvane.Modules.AdaptivePerformance;

/// <summary>Binds the automatic graphics quality and its developer panel.</summary>
public sealed class AdaptivePerformanceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(content => content.Read<AdaptivePerformanceConfig>("Configs/AdaptivePerformance.json"));
        builder.RegisterObject<AdaptivePerformanceControlPanel>(QualityPanelTemplate.Build);
        builder.RegisterObject<AdaptivePerformanceService>();
    }
}
