using Chalkline.Game.Tests.Match.PopUps;

namespace Chalkline.Game.Tests.Match;

/// <summary>Which touches draw a stroke.</summary>
public class TouchTests
{
    private static readonly string Level = Drills.Level(Drills.HalfCourt);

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

        game.DrawThrough([.. Enumerable.Range(0, 21).Select(step => Vector2.Lerp(from, to, step / 20f))]);

        Assert.Equal(outcome, game.UntilOutcome());
    }

    [Fact]
    public void APressThatBeganBeforeTheAimOpenedDrawsNothing()
    {
        using var game = TestGame.StartMatch(Level);
        Assert.Equal(Outcome.Caught, game.Throw("Friend_2"));
        Assert.False(game.IsAiming);

        game.Press(game.OnScreen(Stroke.ChestOf(game.Runner.Holder!)));
        game.Until(() => game.IsAiming);
        game.Run(0.5f);
        ReleaseOnTheRim(game);

        Assert.True(game.IsAiming);
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void APressOnAButtonOverTheCourtDrawsNothing()
    {
        using var game = TestGame.StartMatch(Level);
        var cover = game.Root.Add(new Canvas("Cover", CanvasOrder.Toasts) { Children = [new Element()] });
        var clicks = 0;
        cover.Children[0].Attach(new Button()).Clicked.Add(() => clicks++);

        game.Draw("rim");
        Assert.Equal((true, null, 1), (game.IsAiming, game.LastLaunch, clicks));

        cover.Destroy();
        game.Step();
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    [Fact]
    public void APressOnARewindOfferThatRunsOutDrawsNothingOnTheRestartedAct()
    {
        using var game = new PopUpMatch([Drills.Dunk, Drills.HalfCourt]);
        game.FailSecondAct();
        game.UntilOpen<GamePlayRewindPopUp>();
        var button = ((Element)game.All<OfferWidget>().First().Node).ScreenRect.Center;
        var energy = game.Energy;

        game.Press(button);
        game.Until(() => game.IsAiming && game.Runner.ActIndex == 0, limit: 15f);
        ReleaseOnTheRim(game);
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal((true, energy), (game.IsAiming, game.Energy));
        Assert.Equal(Outcome.Won, game.Throw("rim"));
    }

    private static void ReleaseOnTheRim(TestGame game)
    {
        game.MoveTo(game.OnScreen(new Stroke("rim").WorldTarget(game)), seconds: 0.4f);
        game.Release();
        game.Run(0.5f);
    }
}
