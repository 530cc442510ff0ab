/*
 * Checks the debug points and arrows that show in the world for three seconds. The services are
 * switched on with UpdateDisplayStatus before they are asked to draw, while the reuse test calls
 * the points controller directly. The lifetime checks look just before and just after the end, at
 * 2.9 and 3.1 seconds.
 */
namespace Chalkline.Game.Tests.Throw;

public sealed class DebugMarkerTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PointsShowOnlyWhenSwitchedOnAndReturnToAGrowingPool()
    {
        var controller = _game.Root.Add(new Node()).Attach(new WorldPointsController());
        var points = new WorldPointsService(controller);
        points.Initialize();
        points.CreatePointInWorld(Vector3.One, Color.White, "unseen");
        Assert.Empty(_game.All<WorldPointWidget>());

        points.UpdateDisplayStatus(true);
        for (var i = 0; i < 31; i++)
            points.CreatePointInWorld(Vector3.One, Color.White, "seen");
        // Switching off keeps new points away but lets those on show run out their time.
        points.UpdateDisplayStatus(false);
        _game.Run(2.9f);
        Assert.Equal(31, _game.All<WorldPointWidget>().Count());

        _game.Run(0.2f);
        Assert.Empty(_game.All<WorldPointWidget>());
        // The 31 nodes stay under the controller after their widgets have gone from view, so they
        // are kept for reuse and not destroyed.
        Assert.Equal(31, controller.Node.Children.Count);
    }

    [Fact]
    public void APointReusedAfterClearingGetsItsFullTime()
    {
        var controller = _game.Root.Add(new Node()).Attach(new WorldPointsController());
        controller.CreatePointInWorld(Vector3.Zero, Color.White, "first");
        _game.Run(2f);
        controller.ClearCache();
        controller.CreatePointInWorld(Vector3.Zero, Color.White, "second");
        // Now at 4 s, the second point has had two of its three seconds. A timer left over from
        // the first would have hidden it at 3 s.
        _game.Run(2f);

        Assert.Single(_game.All<WorldPointWidget>());
    }

    [Fact]
    public void AnArrowPointsAlongItsDirectionForThreeSeconds()
    {
        var arrows = new WorldDirectionsService(_game.Root.Add(new Node()).Attach(new WorldDirectionsController()));
        arrows.UpdateDisplayStatus(true);
        arrows.CreateDirectionInWorld("out", Vector3.One, Vector3.Left * 3f, Color.White);
        _game.Run(2.9f);
        Assert.True(_game.The<WorldDirectionWidget>().Node.Forward.AngleTo(Vector3.Left) < 0.1f);

        _game.Run(0.2f);
        Assert.Empty(_game.All<WorldDirectionWidget>());
    }
}
