/// <summary>Brings the celebrities' tab and its map. The map camera comes with the career's tab.</summary>
public sealed class CelebritiesTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<CelebritiesMomentsWorldBuilder>(WorldBuilderTemplate.BuildCelebrities);
        builder.RegisterObject<CelebritiesTab>(CelebritiesTabTemplate.Build);
        builder.RegisterService<CelebritiesMomentsWorldBuilderHelper>().AutoActivate();
        builder.RegisterService<CelebritiesTabController>().AutoActivate();
    }
}

/// <summary>The celebrities' tab: their map, and an empty layer of interface of its own.</summary>
public static class CelebritiesTabTemplate
{
    public static CelebritiesTab Build(CelebritiesMomentsWorldBuilder worldBuilder, MainMenuWorldCameraWidget camera)
    {
        var node = new Canvas("Celebrities tab", CanvasOrder.Screen);
        return node.Attach(new CelebritiesTab(node) { WorldBuilder = worldBuilder, MainMenuCameraWidget = camera });
    }
}
