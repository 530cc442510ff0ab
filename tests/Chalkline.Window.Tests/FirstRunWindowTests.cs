using System.Runtime.CompilerServices;

namespace Chalkline.Window.Tests;

/// <summary>
/// A new player's first minute in the real window, clicked through with the mouse where the game reports its buttons, levels,
/// athletes and lines to be. With <c>PICTURES</c> set, it keeps what it saw in <c>PICTURES/first-run</c>.
/// </summary>
public sealed class FirstRunWindowTests : IDisposable
{
    // Frames over which what is to be pressed may move no further than a breath before it is pressed.
    private const int SettledFrames = 30;
    private const float Breath = 12f;

    // Frames after which a card that was closed has not come back by itself.
    private const int StaysClosedFrames = 180;

    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _reports = new();

    public void Dispose()
    {
        _data.Dispose();
        _reports.Dispose();
    }

    [Fact]
    public void ANewPlayerChoosesAnAvatarAndACountryAndThrowsTheFirstBallOfTheFirstTutorial()
    {
        using (var desktop = new VirtualDesktop())
        using (var game = Start(desktop))
        {
            var stage = UntilStill(game, now => now.Find("athlete", "3"));
            Keep(desktop.Look(), "window-avatar");
            desktop.Click(stage.Point("athlete", "3"));
            desktop.Click(UntilStill(game, now => now.Find("button", "BRA")).Point("button", "BRA"));
            var chosen = UntilStill(game, now => now.Find("button", "CONFIRM"));
            Keep(desktop.Look(), "window-country");
            desktop.Click(chosen.Point("button", "CONFIRM"));

            // The first visit to the menu opens the first level's card by itself.
            var card = UntilStill(game, now => now.Find("button", "PLAY", "Close"));
            Keep(desktop.Look(), "window-first-card");
            desktop.Click(card.Point("button", "Close"));

            // Closed, the card stays closed; the first pedestal opens it again.
            var menu = UntilStill(game, now => now.Has("button", "PLAY") ? null : now.Find("level", "1"));
            game.Until(() => Report is var now && !now.Has("button", "PLAY") ? now.Frame >= menu.Frame + StaysClosedFrames
                : throw new InvalidOperationException($"The first card came back by itself:\n{now.Body}"));
            Keep(desktop.Look(), "window-menu");
            desktop.Click(menu.Point("level", "1"));
            desktop.Click(UntilStill(game, now => now.Find("button", "PLAY")).Point("button", "PLAY"));

            var aim = UntilStill(game, now => now.Find("hint"));
            Keep(desktop.Look(), "window-first-aim");
            desktop.Drag(aim.Points("hint"));
            game.Until(() => !Report.Has("hint"));
            Keep(desktop.Look(), "window-first-throw");
            // The throw was taken: the lesson goes on to the next one.
            UntilStill(game, now => now.Find("hint") is { } line && !Pressables.AreNear(line, aim.Points("hint"), Breath) ? line : null);
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }

        Assert.True(File.Exists(Path.Combine(_data.Path, "PlayerAvatarSaveData.dat")) && File.Exists(Path.Combine(_data.Path, "CareerSaveData.dat")));
        using (var desktop = new VirtualDesktop())
        using (var game = Start(desktop))
        {
            UntilStill(game, now => now.Find("button", "CAREER") ?? now.Find("button", "PLAY"));
            Keep(desktop.Look(), "window-menu-again");
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }
    }

    private Pressables Report => Pressables.Read(_reports.PathOf("pressables"));

    private GameProcess Start(VirtualDesktop desktop) =>
        new(desktop, ["--data-dir", _data.Path, "--size", "540x960", "--pressables", _reports.PathOf("pressables")]);

    /// <summary>
    /// Waits until the game reports what is to be pressed, and until that has stood still for some frames: what flies in has
    /// landed. Other things, such as the athletes breathing on their stage, may go on moving.
    /// </summary>
    private Pressables UntilStill(GameProcess game, Func<Pressables, IReadOnlyList<Vector2>?> watched, [CallerArgumentExpression(nameof(watched))] string what = "")
    {
        Pressables? since = null;
        game.Until(() =>
        {
            var now = Report;
            since = watched(now) is not { } points ? null : since is not null && Pressables.AreNear(watched(since)!, points, Breath) ? since : now;
            return since is not null && now.Frame - since.Frame >= SettledFrames;
        }, what, () => $"The last report:\n{Report.Body}");
        return since!;
    }

    private static void Keep(Picture picture, string name) => picture.Keep("first-run", name);
}
