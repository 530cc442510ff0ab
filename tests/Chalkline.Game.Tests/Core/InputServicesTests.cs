/*
 * Feeds presses, moves and releases to the engine's pointer and checks the drags and swipes that
 * the input services report. Events are read when a frame is stepped, so what happens between two
 * steps falls into one frame.
 */
using Zorvane.Core.Input;

namespace Chalkline.Game.Tests.Core;

public class InputServicesTests
{
    [Fact]
    public void ADragIsReportedOnceAsAShareOfTheScreenEvenAfterAReleaseAndPressInOneFrame()
    {
        using var game = new CoreServices();
        var pointer = game.Engine.Input;
        List<Vector2> drags = [];
        game.Get<IInputDragService>().OnDragAction.Add(drags.Add);

        pointer.Press(new(0, 0));
        game.Step(3);
        pointer.Release(new(0, 0));
        // The drag must count from this second press: (270, -480) on a 1080 by 1920 screen is
        // (0.25, -0.25). The move after the release adds nothing.
        pointer.Press(new(500, 500));
        game.Step();
        pointer.Move(new(770, 20));
        game.Step(3);
        pointer.Release(new(770, 20));
        pointer.Move(new(0, 0));
        game.Step(2);

        Assert.Equal([new(0.25f, -0.25f)], drags);
    }

    /// <summary>
    /// With four directions a tie goes to the vertical. With eight, (-100, 40) lies about 22
    /// degrees off the axis and stays Left, while (-100, -50), at about 27, turns diagonal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SwipeDirection.None, SwipeDirection.None)]
    [InlineData(100, 90, SwipeDirection.Right, SwipeDirection.UpRight)]
    [InlineData(100, 100, SwipeDirection.Up, SwipeDirection.UpRight)]
    [InlineData(100, -100, SwipeDirection.Down, SwipeDirection.DownRight)]
    [InlineData(-100, 40, SwipeDirection.Left, SwipeDirection.Left)]
    [InlineData(-100, -50, SwipeDirection.Left, SwipeDirection.DownLeft)]
    public void AReleaseIsASwipeInADirection(float x, float y, SwipeDirection ofFour, SwipeDirection ofEight)
    {
        using var game = new CoreServices();
        List<SwipeData> swipes = [];
        game.Get<IInputSwipeService>().OnSwipe.Add(swipes.Add);
        var (start, move) = (new Vector2(500), new Vector2(x, y));

        game.Engine.Input.Press(start);
        game.Engine.Input.Release(start + move);
        game.Step();

        Assert.Equal([new(start, start + move, ofFour)], swipes);
        Assert.Equal(ofEight, new Swipe8DirectionsService().FindSwipe(move.Normalized));
    }
}
