/*
 * Checks how scene loads line up with the fader's curtain, and what pausing the game clock does to
 * time, tweens and tick signals. Each test builds its own game and steps it with Run, Until or
 * Await before it reads any state, so the asserts depend on how far the game has been advanced.
 */
using Zorvane.Modules.Core.TickService;
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Core;

public class SceneFlowTests
{
    [Fact]
    public void TheSplashStaysItsTimeAndTheCurtainCoversTheChange()
    {
        using var game = new TestGame();
        var curtain = game.Get<SceneFaderController>();
        game.Scenes.Open((int)SceneType.OSKRA);

        game.Run(2.4f);
        Assert.True(game.Shows("Loading: Completed"));
        // After 2.4 s the load is done but the splash must still be open to view. The change then
        // has one more second to come.
        Assert.False(curtain.Shown || ((Element)curtain.Node).BlocksPointer);

        game.Until(() => game.Scene == SceneType.AvatarSelection, limit: 1f);
        Assert.True(curtain.Shown);
        game.Until(() => !curtain.Shown, limit: 2f);
    }

    [Fact]
    public void ASceneThatDoesNotExistIsRefusedBeforeTheCurtainMoves()
    {
        using var game = TestGame.Boot();
        game.ExpectError("Try to open non-existent scene type 9. Abort scene opening...");

        game.Get<ICustomSceneController>().OpenScene((SceneType)9);
        game.Run(1f);

        Assert.False(game.Get<SceneFaderController>().Shown);
        Assert.True(game.HasLogged("non-existent scene"));
    }

    [Fact]
    public void ALoadAskedForWhileTheCurtainLiftsIsStillCovered()
    {
        using var game = TestGame.Boot();
        var (curtain, loader) = (game.Get<SceneFaderController>(), game.Get<SceneLoader>());
        var cover = (Element)curtain.Node.Children[0];
        game.Await(loader.LoadScene((int)SceneType.AvatarSelection));
        // Half lifted is the awkward moment: the second load has to bring the cover back to full
        // before the level is swapped.
        game.Until(() => cover.Alpha < 0.5f);

        // Starts at 0, so a callback that never runs fails the assert too.
        var alphaAtLoad = 0f;
        loader.OnLevelLoaded.Add(() => alphaAtLoad = cover.Alpha);
        game.Await(loader.LoadScene((int)SceneType.AvatarSelection));

        Assert.Equal(1f, alphaAtLoad);
        game.Until(() => !curtain.Shown, limit: 2f);
    }

    [Fact]
    public void PausingTheGameClockStopsItsTimeAndAllTweensButKeepsItsSpeed()
    {
        using var game = new TestGame();
        var clock = game.Get<ITickService>();
        TickSignal tick = default;
        game.Get<SignalBus>().Subscribe<TickSignal>(signal => tick = signal);
        var node = new Node();
        node.ScaleTo(2f, 2f);

        clock.Pause();
        clock.SetTimeSpeed(2f);
        game.Run(1f);
        Assert.Equal((0f, 1f, 0f, true), (clock.Time, node.Scale, tick.Delta, tick.DeltaRealTime > 0f));

        clock.Unpause();
        game.Run(1f);
        // The speed set during the pause counts from the resume: 0 s plus 1 s at double speed is 2
        // s.
        Assert.Equal(2f, clock.Time, 0.01f);
        Assert.Equal(2f, node.Scale, 0.01f);
    }
}
