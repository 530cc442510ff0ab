/// <summary>Brings the career's tab, its map and the camera that both maps share.</summary>
public sealed class CareerTabInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<MainMenuWorldCameraWidget>(MapCameraTemplate.Build);
        builder.RegisterObject<CareerWorldBuilder>(WorldBuilderTemplate.BuildCareer);
        builder.RegisterObject<CareerTab>(CareerTabTemplate.Build);
        builder.RegisterService<CareerTabController>().AutoActivate();
    }
}

/// <summary>The career's tab: its map, and an empty layer of interface of its own.</summary>
public static class CareerTabTemplate
{
    public static CareerTab Build(CareerWorldBuilder worldBuilder, MainMenuWorldCameraWidget camera)
    {
        var node = new Canvas("Career tab", CanvasOrder.Screen);
        return node.Attach(new CareerTab(node) { WorldBuilder = worldBuilder, MainMenuCameraWidget = camera });
    }
}
