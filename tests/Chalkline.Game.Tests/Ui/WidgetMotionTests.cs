/*
 * Checks helpers that move, turn or place interface elements: the path mover of the pointing hand,
 * the shine's rotator, and the components that fit an element to another or to the screen. Each
 * test attaches a helper under one canvas in a bare engine, lets time run and reads positions and
 * rectangles instead of pictures.
 */
namespace Chalkline.Game.Tests.Ui;

public sealed class WidgetMotionTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly Canvas _canvas;

    public WidgetMotionTests() => _canvas = _game.Root.Add(new Canvas());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHandGivesEachSegmentTheSameTimeAndStandsStillWithoutAPath()
    {
        var camera = _game.Root.Add(new Node()).Attach(new Camera());
        var hand = _canvas.Add(new PointingHand());
        var mover = _canvas.Attach(new UIPathMover(hand));
        mover.Initialize(_canvas, camera);
        // The segments are 1 and about 4.1 units long. Standing on the middle point after 0.5 s
        // therefore shows that time is shared by segment and not by length.
        Vector3[] path = [new(0, -2, 10), new(0, -1, 10), new(1, 3, 10)];

        mover.LaunchMovementAlongWorldPoints(path, showUIElement: true);
        _game.Run(0.5f);
        AssertAt(path[1]);
        _game.Until(() => hand.Position.X > camera.WorldToScreen(path[2]).X - 0.01f, limit: 0.55f);
        // The start lies on the screen's vertical middle line. The short limit makes the hand jump
        // back there instead of travelling the path in reverse.
        _game.Until(() => hand.Position.X < Screen.Width / 2f + 0.01f, limit: 0.04f);
        AssertAt(path[0]);

        // The second point is behind the camera and the third far off to the side; the hand is
        // expected to stay where it was.
        mover.LaunchMovementAlongWorldPoints([path[2], new(0, 0, -10), new(500, 0, 10)], showUIElement: true);
        _game.Run(0.5f);
        AssertAt(path[0]);

        void AssertAt(Vector3 point) => Assert.InRange(Vector2.Distance(camera.WorldToScreen(point).XY, hand.Position.XY), 0f, 1f);
    }

    [Fact]
    public void AShineTurnsWhileLaunchedAndSwitchesItselfOffWhenRemoved()
    {
        var shine = _canvas.Add(new Shine());
        var wrapper = shine.Attach(new UIShinyRotatorWrapper(shine));
        wrapper.Restart();

        wrapper.Launch();
        _game.Run(1f);
        Assert.Equal(30f, shine.Direction, 1f);
        Assert.Equal(0.15f, shine.Brightness);

        wrapper.Remove();
        _game.Run(0.55f);
        Assert.Equal((false, 0f), (wrapper.Enabled, shine.Brightness));
    }

    [Fact]
    public void AnElementCanCoverAnotherOrReachTheScreensEdgeFromAnywhereInTheTree()
    {
        var parent = _canvas.Add(new Element { Place = Place.At(Anchor.TopLeft, 400, 400, 100, -300) });
        // Parent, anchor and origin all differ from the target's, so the two match only if the
        // position is converted through the tree.
        var element = parent.Add(new Element { Place = Place.At(Anchor.BottomRight, 50, 50), Origin = Anchor.Top });
        var target = _canvas.Add(new Element { Place = Place.At(Anchor.BottomLeft, 200, 100, 600, 500) });

        element.AnimateMatch(target, 0.2f, animate: true);
        _game.Run(0.25f);
        Assert.Equal(target.ScreenRect, element.ScreenRect);

        // At a scale of 0 the parent's space cannot be inverted, yet the stretch has to come out
        // right once the scale is back.
        parent.Scale = 0f;
        element.Attach(new StretchToScreenBottom()).StretchToBottomOfScreen();
        parent.Scale = 1f;
        // The target spans heights 500 to 600. The stretch keeps the top at 600 and pulls the
        // bottom to 0, hence a height of 600.
        Assert.Equal(new(600, 0, 200, 600), element.ScreenRect);

        element.Attach(new ManualCanvasMatch());
        // Moving the parent after attaching shows that the match is renewed as frames run.
        parent.Offset = new(20, -20);
        _game.Step();
        Assert.Equal(Screen.Area, element.ScreenRect);
    }
}
