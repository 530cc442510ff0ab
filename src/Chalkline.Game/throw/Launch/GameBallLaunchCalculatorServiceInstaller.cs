/// <summary>
/// Registers the launch calculator and the service that wraps it, and builds the calculator with
/// its scene nodes. The pass areas, the helper strip and the calculator all hang under one "Launch"
/// node. The hoop's areas and the player zones are not bound here but arrive later through the
/// service's Initialize.
/// </summary>
public sealed class GameBallLaunchCalculatorServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameBallLaunchCalculator>(BuildCalculator);
        builder.RegisterService<GameBallLaunchCalculatorService>().AutoActivate();
    }

    // All but the hoop, which brings an area of its own, is a place to pass to.
    private static GameBallLaunchCalculator BuildCalculator(
        GameBallService ball, WorldPointsService markers, DunkAreaCheckerService dunkAreas, GameCameraService camera, BasketballWidgetsService hoops)
    {
        TrajectoryTypeAreaWidget[] areas = [.. PointerShell.Build("PassArea", GameLayers.TrajectoryAreas)
            .Select(node => node.Attach(new TrajectoryTypeAreaWidget(TrajectoryTypeAreaType.DirectThrow)))];
        // The area nodes become children of the root, so they share its place in the scene with
        // the calculator.
        var root = new Node("Launch") { Children = [.. areas.Select(area => area.Node)] };
        var strip = root.Attach(new BallLaunchHelperArea(root.Add(new Node("From")), root.Add(new Node("To")), root.Add(new Node("Strip"))));
        return root.Attach(new GameBallLaunchCalculator(areas, strip, ball, markers, dunkAreas, camera, hoops));
    }
}
