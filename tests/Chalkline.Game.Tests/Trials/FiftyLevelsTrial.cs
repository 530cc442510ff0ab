namespace Chalkline.Game.Tests.Trials;

/// <summary>
/// Level after level in one run, each opened from the menu, looked at and shot at once, and left for the menu again: what the
/// game holds must not grow with the count.
/// Every run plays a few; <c>TRIAL_LEVELS</c> asks for more.
/// </summary>
public class FiftyLevelsTrial
{
    private const int IdleFrames = 1900;
    private const int ForesightFrames = 3600;

    private sealed record Holdings(long ManagedBytes, int Nodes, int Listeners, int Tweens, int Textures);

    [Fact]
    public void NothingGrowsFromLevelToLevel()
    {
        var count = Trial.Count("TRIAL_LEVELS", brief: 6);
        using var game = MainMenu.Open(new() { IsDrawn = true, PictureWidth = 108 });
        var levels = game.Get<UniqueLevelsCollectionConfigProvider>();
        var ids = ContentFolder.Locate().List(UniqueLevelsCollectionConfig.Folder).Select(Path.GetFileNameWithoutExtension)
            .Where(id => id is not null && !levels.IsTutorialLevel(id)).ToList();

        // The art of each club, player and arena is made once and kept; so the second round of levels must hold what the first did.
        ids = ids[..Math.Clamp(count / 2, 1, ids.Count)];
        Holdings? settled = null, last = null;

        for (var played = 0; played < count; played++)
        {
            game.OpenMatch(ids[played % ids.Count]!, levelIndex: played % 10);
            game.TakePicture();
            game.Draw(new Stroke("rim"));
            game.UntilOutcome();
            game.Run(2f);

            // Back to the menu, as a player goes between levels.
            game.Await(game.Get<SceneLoader>().LoadScene((int)SceneType.MainMenu));
            game.UntilScene(SceneType.MainMenu);

            if (played != ids.Count - 1 && played != count - 1)
                continue;

            last = Measure(game);
            if (played == ids.Count - 1)
                settled = last;
        }

        Console.WriteLine($"After the first round of {ids.Count} levels: {settled}; after {count}: {last}.");
        Assert.True(last!.Nodes <= settled!.Nodes * 1.1 && last.Listeners <= settled.Listeners + 8 && last.Tweens <= settled.Tweens + 8
            && last.Textures <= settled.Textures * 1.1 && last.ManagedBytes < settled.ManagedBytes * 1.25,
            $"After {count} levels the game holds {last}; after the first round of {ids.Count} it held {settled}.");
    }

    private static Holdings Measure(TestGame game)
    {
        // The start foresees the worlds in every setting and the match's pieces, and the device makes those draw calls ready a
        // few milliseconds a frame, with stand-in textures of its own that it lets go once a whole pass is ready. The levels
        // above drew a frame or two each, so passes may still wait, and how far the last frame got through them is a matter of
        // the machine's speed. A player in the menu sees them done within a few frames, so the menu is drawn here until they are.
        for (var frame = 0; Display.Current.IsForeseeing; frame++)
        {
            Assert.True(frame < ForesightFrames, $"What the start foresaw is still not ready after {frame} frames of the menu.");
            game.Offscreen!.DrawFrame();
        }

        // The device lets a texture go after half a minute of frames without it, and a player spends longer than that in the
        // menu; that half minute passes here, in empty frames. Until then the device still holds the prints of jerseys that
        // nothing else holds any more, and the stand-ins above. Then the menu is drawn again, so that the device holds what it
        // shows.
        var nothing = new RenderPass();
        for (var frame = 0; frame < IdleFrames; frame++)
            game.Offscreen!.Renderer.Present([], nothing);
        game.Offscreen!.DrawFrame();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var engine = game.Engine;
        var listeners = Enum.GetValues<FramePhase>().Sum(phase => engine.On(phase).Count) + engine.BackgroundChanged.Count + engine.Quitting.Count
            + engine.Input.PointerPressed.Count + engine.Input.PointerMoved.Count + engine.Input.PointerReleased.Count + engine.Input.KeyPressed.Count;
        return new(GC.GetTotalMemory(forceFullCollection: true), game.Root.Tree().Count(), listeners, Tween.PlayingCount,
            game.Offscreen!.TextureCount);
    }
}
