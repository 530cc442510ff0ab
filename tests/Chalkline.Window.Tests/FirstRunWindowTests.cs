using System.Runtime.CompilerServices;

namespace Chalkline.Window.Tests;

/// <summary>
/// A new player's first minute in the real window, clicked through with the mouse where the game reports its buttons, levels,
/// athletes and lines to be. With <c>PICTURES</c> set, it keeps what it saw in <c>PICTURES/first-run</c>.
/// </summary>
public sealed class FirstRunWindowTests : IDisposable
{
    // Frames over which nothing that can be pressed may move further than a breath before it is pressed: what flies in has landed.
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
            var stage = UntilSettled(game, now => now.Has("athlete", "3"));
            Keep(desktop.Look(), "window-avatar");
            desktop.Click(stage.Point("athlete", "3"));
            desktop.Click(UntilSettled(game, now => now.Has("button", "BRA")).Point("button", "BRA"));
            var chosen = UntilSettled(game, now => now.Has("button", "CONFIRM"));
            Keep(desktop.Look(), "window-country");
            desktop.Click(chosen.Point("button", "CONFIRM"));

            // The first visit to the menu opens the first level's card by itself.
            var card = UntilSettled(game, now => now.Has("button", "PLAY"));
            Keep(desktop.Look(), "window-first-card");
            desktop.Click(card.Point("button", "Close"));

            // Closed, the card stays closed; the first pedestal opens it again.
            var menu = UntilSettled(game, now => now.Has("level", "1") && !now.Has("button", "PLAY"));
            game.Until(() => Report is var now && !now.Has("button", "PLAY") ? now.Frame >= menu.Frame + StaysClosedFrames
                : throw new InvalidOperationException($"The first card came back by itself:\n{now.Body}"));
            Keep(desktop.Look(), "window-menu");
            desktop.Click(menu.Point("level", "1"));
            desktop.Click(UntilSettled(game, now => now.Has("button", "PLAY")).Point("button", "PLAY"));

            var aim = UntilSettled(game, now => now.Has("hint"));
            Keep(desktop.Look(), "window-first-aim");
            desktop.Drag(aim.Points("hint"));
            game.Until(() => !Report.Has("hint"));
            Keep(desktop.Look(), "window-first-throw");
            // The throw was taken: the lesson goes on to the next one.
            UntilSettled(game, now => now.Has("hint") && !now.IsLike(aim, Breath));
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }

        Assert.True(File.Exists(Path.Combine(_data.Path, "PlayerAvatarSaveData.dat")) && File.Exists(Path.Combine(_data.Path, "CareerSaveData.dat")));
        using (var desktop = new VirtualDesktop())
        using (var game = Start(desktop))
        {
            UntilSettled(game, now => now.Has("button", "CAREER") || now.Has("button", "PLAY"));
            Keep(desktop.Look(), "window-menu-again");
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }
    }

    private Pressables Report => Pressables.Read(_reports.PathOf("pressables"));

    private GameProcess Start(VirtualDesktop desktop) =>
        new(desktop, ["--data-dir", _data.Path, "--size", "540x960", "--pressables", _reports.PathOf("pressables")]);

    /// <summary>Waits until the game reports something, and then until its report has stood still for some frames.</summary>
    private Pressables UntilSettled(GameProcess game, Func<Pressables, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Pressables? since = null;
        game.Until(() =>
        {
            var now = Report;
            since = !condition(now) ? null : since is null || !now.IsLike(since, Breath) ? now : since;
            return since is not null && now.Frame - since.Frame >= SettledFrames;
        }, what, () => $"The last report:\n{Report.Body}");
        return since!;
    }

    private static void Keep(Picture picture, string name) => picture.Keep("first-run", name);
}
