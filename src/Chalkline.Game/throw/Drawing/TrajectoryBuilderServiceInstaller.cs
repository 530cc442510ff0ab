/// <summary>
/// Registers the line looks, the stroke's controller and the service in front of it, and builds the
/// nodes they work on, with pointer, line and pointer shell under one root.
/// </summary>
public sealed class TrajectoryBuilderServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(TrajectoryLineTemplate.Config);
        builder.RegisterObject<TrajectoryBuilderController>(BuildController);
        builder.RegisterService<TrajectoryBuilderService>().AutoActivate();
    }

    private static TrajectoryBuilderController BuildController(
        GameCameraService camera, LineSpecificationService lineSpecification, TrajectoryLineVisualsConfig lines, InputQueue input)
    {
        var pointer = new Node("Pointer");
        var visualizer = TrajectoryLineTemplate.BuildVisualizer(lineSpecification, lines);
        // The shell is built on the same layer that the controller's mask selects below; with
        // different layers its rays would miss and no stroke could start.
        var root = new Node("Stroke") { Children = [pointer, visualizer.Node, .. PointerShell.Build("PointerSurface", GameLayers.PointerSurface)] };
        var pattern = root.Attach(new TrajectoryPatternController(new(camera.GetCamera()), visualizer));
        return root.Attach(new TrajectoryBuilderController(LayerMask.Of(GameLayers.PointerSurface), pointer, pattern, camera, input));
    }
}
