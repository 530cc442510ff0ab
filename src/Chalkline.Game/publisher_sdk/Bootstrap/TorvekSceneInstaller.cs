using Oskra.TorvekSDK.Runtime._Quiventa;
using Oskra.TorvekSDK.Runtime._Quiventa.Network;
using Oskra.TorvekSDK.Runtime._Torvek;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;
using Oskra.TorvekSDK.Runtime.Local;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>The SDK's scene, in which the application starts.</summary>
public sealed class TorvekSceneInstaller : Module
{
    /// <summary>The parts that go on living under the hub. Sinks hear each event in this order.</summary>
    private static readonly Type[] Parts =
    [
        typeof(TorvekCache),
        typeof(TorvekConsentAdapter),
        typeof(TorvekMediationAdapter),
        typeof(TorvekSocial),
        typeof(TorvekQuiventa),
        typeof(TorvekFirstAnalytics),
        typeof(TorvekSecondAnalytics),
        typeof(TorvekAttribution),
        typeof(TorvekLifetime),
        typeof(TorvekAppController),
        typeof(TorvekStaticQuickActions),
        typeof(TorvekPurchaseListener),
    ];

    protected override void Load(ContainerBuilder builder)
    {
        // A desktop has none of the outside services. To use a real one, bind it here in place of the local one.
        builder.RegisterService<RefusingConsentPlatform>();
        builder.RegisterService<PlaceholderMediation>();
        builder.RegisterService<SilentServices>();
        builder.RegisterService<WindowLifecycleTracker>();
        builder.RegisterService<DesktopIdentity>();

        builder.RegisterService<QuiventaApi>();
        builder.RegisterTypes(Parts);
        builder.RegisterObject<TorvekBootstrapSceneLoadingHandler>(LoadingScreenTemplate.Build);
        builder.RegisterObject<TorvekInitializer>(BuildInitializer);
    }

    private static TorvekInitializer BuildInitializer(TorvekConfigObject config, SceneDirector scenes, ILifetimeScope services)
    {
        var gate = (Component)services.Inject(InternetGateTemplate.Build)!;
        var parts = Parts.Select(part => new Node(part.Name) { Components = [(Component)services.Resolve(part)] });
        return new Node(nameof(TorvekInitializer)) { Children = [.. parts, gate.Node] }.Attach(new TorvekInitializer(config, scenes));
    }
}
