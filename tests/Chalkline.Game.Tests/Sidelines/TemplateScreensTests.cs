/*
 * Tests the start, HUD, win, lose and reward screens outside their scene. The constructor builds
 * them in a child scope that holds the gameplay state machine and a ScreensService which the tests
 * keep as _registry, then initialises them and adds both canvases to the game. Tests turn off the
 * screens they do not need, call or tap the one under test, and run the game to check it during
 * and after its animation.
 */
using NewUI;
using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.UI;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>
/// The starter kit's screens, through the pointer. With <c>PICTURES</c> set, it saves them in <c>PICTURES/sidelines</c>.
/// </summary>
public sealed class TemplateScreensTests : IDisposable
{

    private readonly TestGame _game = TestGame.WithServices(new() { IsDrawn = true });
    private readonly TemplateScreens _screens;
    private readonly ScreensService _registry = new();

    public TemplateScreensTests()
    {
        // The registry is registered as an instance, so the screens and the tests use the same
        // one. The template has to be built from this child scope, since the game's own scope does
        // not get these registrations.
        var services = _game.Scenes.Services.BeginLifetimeScope(scope =>
        {
            scope.RegisterInstance(_registry);
            scope.RegisterModule<GameplayStateMachineInstaller>();
        });
        _screens = (TemplateScreens)services.Inject(TemplateScreensTemplate.Build)!;
        services.Resolve<GameplayStateMachine>().Initialize();
        _game.Root.Add(_screens.Canvas);
        _game.Root.Add(_screens.ResultCanvas);
        foreach (var screen in (BaseUI[])[_screens.Start, _screens.Hud])
            screen.Initialize();
        _screens.Win.Init();
        _screens.Lose.Init();
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheStartScreenFadesOutOnPlayAndTheHudFadesIn()
    {
        // The result screen shares the game with the others, so it is turned off to keep it out of
        // the picture.
        _screens.Result.Node.Active = false;
        Assert.Equal((UIState.Shown, UIState.Hidden), (_screens.Start.State, _screens.Hud.State));
        _game.Run(0.5f);
        Snap("template-start");

        _game.Tap("PLAY");
        // Here the test shows the HUD itself while the start screen is still fading out, so the
        // two fades overlap.
        _screens.Hud.Show();
        Assert.Equal(UIState.Transition, _screens.Start.State);
        _game.Run(0.5f);

        Assert.Equal((UIState.Hidden, UIState.Shown), (_screens.Start.State, _screens.Hud.State));
        Assert.False(_screens.Start.Node.Active);
        Assert.True(_game.Shows("LEVEL 1"));
    }

    [Fact]
    public void AFadeRefusesShowButAForcedShowFinishesTheHideFirst()
    {
        var hud = _screens.Hud;
        var ended = new List<string>();
        hud.ForceShow();
        // The hide is left in mid-fade. Show is then refused and its callback never runs, while
        // ForceShow completes the hide first, running the "hidden" callback, and ends with the HUD
        // shown and active.
        hud.Hide(() => ended.Add("hidden"));
        hud.Show(() => ended.Add("refused"));
        Assert.Equal(UIState.Transition, hud.State);

        hud.ForceShow();

        Assert.Equal(["hidden"], ended);
        Assert.Equal(UIState.Shown, hud.State);
        Assert.True(hud.Node.Active);
    }

    [Fact]
    public void AWinAnimatesNoMoreStarsThanItHasAndItsRaysGrowWithEach()
    {
        _screens.Start.ForceHide();
        _screens.Result.Node.Active = false;
        // Finding the template's own win screen shows that it was registered during setup.
        var win = _registry.GetScreen<WinUI>()!;
        Assert.Same(_screens.Win, win);

        // Seven stars are asked for, but the screen has three, so three become active.
        win.Show(7);
        _game.Run(2.4f);

        Assert.Equal(3, _game.All<global::Star>().Count(star => star.Active && star.GetAbove<WinUI>() is not null));
        var rays = _game.All<Sunburst>().Single();
        // Each star may enlarge the rays by a factor of 1.15, so three give at most about 1.521;
        // the small addition allows for rounding. The later check for more than 1.2 needs more
        // than one star's growth.
        Assert.InRange(rays.Scale, 1f, MathF.Pow(1.15f, 3f) + 1e-3f);
        Snap("template-win");
        _game.Run(3f);

        Assert.True(rays.Scale > 1.2f);
        win.Show();
        Assert.True(win.Node.Active);
    }

    [Fact]
    public void ALossAndTheRewardsAreDrawnAndTheRegistryReportsWhatIsMissing()
    {
        // Both errors are announced before the calls that cause them: registering the lose screen
        // a second time, and asking for a start screen that was never registered.
        _game.ExpectError("Screen is already LoseUI registered");
        _game.ExpectError("No StartUI registered");
        _screens.Start.ForceHide();
        _screens.Result.Node.Active = false;
        _screens.Lose.Show();
        _game.Run(0.5f);
        Snap("template-lose");
        _screens.Result.Node.Active = true;
        _screens.Result.SetReward(ResourceType.Coins, 120);
        _screens.Result.SetReward(ResourceType.Gems, 5);
        _game.Run(0.5f);
        Assert.True(_game.Shows("TRY AGAIN") && _game.Shows("120"));
        Snap("template-rewards");

        _registry.Register(_screens.Lose);
        Assert.Null(_registry.GetScreen(ScreenID.StartUI));
        // Turning the result screen off must also clear its rewards, so that old ones do not
        // remain for the next result.
        _screens.Result.Node.Active = false;
        Assert.Empty(_screens.Result.Rewards);
    }

    private void Snap(string name)
    {
        var picture = _game.TakePicture().Keep("sidelines", name);
        Assert.InRange(picture.ColorCount, 100, int.MaxValue);
    }
}
