using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Trials;

/// <summary>A player who presses anything, anywhere, resizes the window and puts the game away, from the main menu on.</summary>
public class RandomPlayTrial
{
    // Longer than any curtain, cut-scene or throw, shorter than a player's patience.
    private const float StuckSeconds = 90f;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Trial.Count("TRIAL_SEEDS", brief: 3))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NoScreenThrowsOrHoldsThePlayer(int seed)
    {
        using var game = MainMenu.Open(new() { Seed = seed, FrameRate = 30 });
        var random = new Random(seed);
        var frames = (int)(Trial.Minutes(brief: 2f) * 60f * game.Options.FrameRate);
        var (played, sinceWayOut) = (0, 0);
        game.Engine.On(FramePhase.Input).Add(() => played++);

        while (played < frames)
        {
            var before = played;
            Act(game, random);
            sinceWayOut = HasWayOut(game) ? 0 : sinceWayOut + played - before;
            Assert.True(sinceWayOut < StuckSeconds * game.Options.FrameRate,
                $"Nothing could be pressed for {StuckSeconds} s in {game.Scene}, frame {played}.");
        }
    }

    private static void Act(TestGame game, Random random)
    {
        var roll = random.NextDouble();
        if (roll < 0.35)
            game.Tap(RandomPoint(random));
        else if (roll < 0.55 && PressableTargets(game).ToList() is { Count: > 0 } targets)
            game.Tap(targets[random.Next(targets.Count)].Element);
        else if (roll < 0.7)
            game.Drag(StartOfDrag(game, random), RandomPoint(random), random.NextSingle() * 0.8f);
        else if (roll < 0.75)
            game.PressKey(Key.Escape);
        else if (roll < 0.8)
        {
            Display.Current.PixelSize = (random.Next(200, 2400), random.Next(200, 2400));
            game.Step();
        }
        else if (roll < 0.83)
        {
            // Put away: no frames while the window is minimised, and the wall clock goes on.
            game.Engine.Input.CancelPointer();
            game.Engine.BackgroundChanged.Raise(true);
            game.Clock.Advance(TimeSpan.FromMinutes(random.Next(1, 240)));
            game.Engine.BackgroundChanged.Raise(false);
            game.Step();
        }
        else
            game.Run(random.NextSingle() * 3f);
    }

    // A stroke from the ball holder now and then, so that matches move on as a player's would.
    private static Vector2 StartOfDrag(TestGame game, Random random) =>
        game.Scene == SceneType.GameScene && game.IsAiming && game.Runner.Holder is { } holder && random.NextDouble() < 0.7
            ? game.OnScreen(Stroke.ChestOf(holder))
            : RandomPoint(random);

    private static Vector2 RandomPoint(Random random) => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private static IEnumerable<PointerTarget> PressableTargets(TestGame game) =>
        game.All<PointerTarget>().Where(target => TestEngine.IsPressable(target.Element));

    private static bool HasWayOut(TestGame game) =>
        game.Get<SceneFaderController>().Shown || (game.Scene == SceneType.GameScene && game.IsAiming) || PressableTargets(game).Any();
}
