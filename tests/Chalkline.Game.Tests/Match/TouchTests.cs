/*
 * Checks which presses may begin a stroke and that the camera stands still while one is drawn. The
 * tests turn points on or beside the holder into screen positions, then press, move and release
 * there. A touch that draws nothing has to leave the aim open, and most tests then make an
 * ordinary throw to show that play goes on. Presses that begin too early, on a button or on an
 * offer that vanishes are held on purpose until the aim is open.
 */
using Chalkline.Game.Tests.Match.PopUps;

namespace Chalkline.Game.Tests.Match;

/// <summary>Which touches draw a stroke, and how the camera stands under one.</summary>
public class TouchTests
{
    private static readonly string Level = Drills.Level(Drills.HalfCourt);

    // Friend_2 drives and aims as soon as he stops, while the camera still glides in behind him.
    private static readonly string QuickAim = Drills.Level("""
        {
          "players": { "Friend_1": "at 0,4", "Friend_2": "at 2,10", "Friend_3": "at 0.5,23.5", "Enemy_1": "at -8,24" },
          "plays": {
            "Friend_1": { "start": { "Friend_2": "idle AskForPass1" }, "next": ["Friend_2"] },
            "Friend_2": { "start": { "Friend_2": "dribble 3,18 RunWithBallFast; throw DirectShot", "Friend_3": "idle AskForPass1" }, "next": ["Friend_3"] },
            "Friend_3": { "start": { "Friend_3": "turn hoop" } },
          },
        }
        """);

    /// <summary>
    /// The points lie on the holder at several heights and once 1.8 units beside him. The finger
    /// shifts by at most 8 pixels, which still counts as a tap.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(0f, 2f, 8f)]
    [InlineData(0f, 1.2f, 6f)]
    [InlineData(0f, 3f, 0f)]
    [InlineData(1.8f, 2f, 0f)]
    public void ATapDrawsNothingAndCostsNothing(float across, float up, float jiggle)
    {
        using var game = TestGame.StartMatch(Level);
        var energy = game.Get<EnergyResourceService>().GetEnergyAmount();
        var holder = game.Runner.Holder!.Node;
        var tap = game.OnScreen(holder.Position + holder.Right * across + Vector3.Up * up);

        // Dividing by the root of 2 makes the diagonal shift exactly as long as jiggle: 8 gives
        // about 5.7 each way, and together 8 again.
        game.DrawThrough([tap, tap + new Vector2(jiggle, -jiggle) / MathF.Sqrt(2f)]);
        game.Run(0.5f);

        Assert.Equal((true, null, energy), (game.IsAiming, game.LastLaunch, game.Get<EnergyResourceService>().GetEnergyAmount()));
        Assert.Equal(Outcome.Caught, game.Throw("Friend_2"));
    }

    // Heights on him, and points on the floor's old disc round his feet where the picture shows no holder.
    [Theory]
    [InlineData(0f, 3f, Outcome.Caught)]
    [InlineData(0f, 2f, Outcome.Caught)]
    [InlineData(0.25f, 0.4f, Outcome.Caught)]
    [InlineData(1.8f, 2f, Outcome.NoThrow)]
    [InlineData(-1.8f, 2f, Outcome.NoThrow)]
    [InlineData(0f, 4.3f, Outcome.NoThrow)]
    public void AStrokeStartsOnlyOnTheHolderAsThePictureShowsHim(float across, float up, Outcome outcome)
    {
        using var game = TestGame.StartMatch(Level);
        var holder = game.Runner.Holder!.Node;
        var from = game.OnScreen(holder.Position + holder.Right * across + Vector3.Up * up);
        var to = game.OnScreen(Stroke.ChestOf(game.Player(ModularPlayerID.Friend_2)));

        // Twenty equal steps give 21 points, with both ends included.
        game.DrawThrough([.. Enumerable.Range(0, 21).Select(step => Vector2.Lerp(from, to, step / 20f))]);

        Assert.Equal(outcome, game.UntilOutcome());
    }

    [Fact]
    public void TheCameraHoldsStillUnderAStrokeAndGlidesOnAfterIt()
    {
        using var game = TestGame.StartMatch(QuickAim);
        Assert.Equal(Outcome.Caught, game.Throw("Friend_2"));
        game.Until(() => game.IsAiming);
        var camera = game.Camera.Node;
        // Goes on until a frame moves the camera, so that the press below surely falls into the
        // glide.
        game.Until(() => Moves(() => game.Step()), limit: 1f, what: "the camera glides over to the holder");

        var holder = game.OnScreen(Stroke.ChestOf(game.Runner.Holder!));
        game.Press(holder);
        Assert.False(Moves(() => game.Run(0.3f)));
        // Letting go on the holder himself throws nothing, and the camera resumes its glide in the
        // same call.
        Assert.True(Moves(() => game.Release()));

        // The holder's place on the screen is worked out again, since the camera has moved since
        // the first press.
        game.Press(game.OnScreen(Stroke.ChestOf(game.Runner.Holder!)));
        var receiver = game.OnScreen(Stroke.ChestOf(game.Player(ModularPlayerID.Friend_3)));
        Assert.False(Moves(() => game.MoveTo(receiver, seconds: 0.5f)));
        game.Release();

        // The catch shows that the stroke was read in the view that stood still under the finger.
        game.Until(() => game.Runner.Holder?.ModularPlayerID == ModularPlayerID.Friend_3, limit: 5f);

        // Compares exactly, so that even the smallest shift in position or rotation counts as
        // movement.
        bool Moves(Action step)
        {
            var (position, rotation) = (camera.Position, camera.Rotation);
            step();
            return camera.Position != position || camera.Rotation != rotation;
        }
    }

    [Fact]
    public void APressThatBeganBeforeTheAimOpenedDrawsNothing()
    {
        using var game = TestGame.StartMatch(Level);
        Assert.Equal(Outcome.Caught, game.Throw("Friend_2"));
        // The case depends on this: the ball is caught, but the aim has not opened yet.
        Assert.False(game.IsAiming);

        game.Press(game.OnScreen(Stroke.ChestOf(game.Runner.Holder!)));
        game.Until(() => game.IsAiming);
        // The finger stays down past the opening, and the drag to the rim that follows would be a
        // valid stroke had it begun later.
        game.Run(0.5f);
        ReleaseOnTheRim(game);

        Assert.True(game.IsAiming);
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void APressOnAButtonOverTheCourtDrawsNothing()
    {
        using var game = TestGame.StartMatch(Level);
        // The button lies on a canvas over the court, so the press that begins the stroke belongs
        // to the button.
        var cover = game.Root.Add(new Canvas("Cover", CanvasOrder.Toasts) { Children = [new Element()] });
        var clicks = 0;
        cover.Children[0].Attach(new Button()).Clicked.Add(() => clicks++);

        game.Draw("rim");
        // One click shows that the button did receive the press.
        Assert.Equal((true, null, 1), (game.IsAiming, game.LastLaunch, clicks));

        cover.Destroy();
        // One frame lets the removal take effect before the next stroke.
        game.Step();
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void APressOnARewindOfferThatRunsOutDrawsNothingOnTheRestartedAct()
    {
        using var game = new PopUpMatch([Drills.Dunk, Drills.HalfCourt]);
        game.FailSecondAct();
        game.UntilOpen<GamePlayRewindPopUp>();
        // Kept as a plain position, because the button will be gone when the place is tapped
        // again.
        var button = ((Element)game.All<OfferWidget>().First().Node).ScreenRect.Center;
        var energy = game.Energy;

        game.Press(button);
        // The limit leaves room for the countdown to run out and the level to start over, with the
        // finger down all the while.
        game.Until(() => game.IsAiming && game.Runner.ActIndex == 0, limit: 15f);
        ReleaseOnTheRim(game);
        // The offer is gone, so a tap where its button was must neither buy anything nor cost
        // energy.
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal((true, energy), (game.IsAiming, game.Energy));
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    /// <summary>
    /// Ends a press that the caller has already begun: it drags to the rim, lets go and runs on for
    /// half a second, so that a throw would have started by the time the caller checks.
    /// </summary>
    private static void ReleaseOnTheRim(TestGame game)
    {
        game.MoveTo(game.OnScreen(new Stroke("rim").WorldTarget(game)), seconds: 0.4f);
        game.Release();
        game.Run(0.5f);
    }
}
