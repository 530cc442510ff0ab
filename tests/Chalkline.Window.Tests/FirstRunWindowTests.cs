namespace Chalkline.Window.Tests;

/// <summary>A new player's first minute in the real window, clicked through with the mouse. With <c>PICTURES</c> set, it keeps what it saw.</summary>
public sealed class FirstRunWindowTests : IDisposable
{
    // Where the chosen athlete, Brazil's flag and confirm stand, in screen units, as the avatar scene lays them out.
    private static readonly Vector2 MiddleAthlete = new(540, 1070), Brazil = new(210, 384), Confirm = new(540, 184);

    // The first level's card, which the first visit to the menu opens by itself: its play button and its close button.
    private static readonly Vector2 Play = new(300, 140), CloseCard = new(990, 1824);

    // The selected tab's button in the bottom bar: blue in the menu, wooden floor on the avatar's stage.
    private static readonly Vector2 CareerButton = new(540, 70);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void ANewPlayerChoosesAnAvatarAndACountryAndComesBackToTheMenu()
    {
        using (var desktop = new VirtualDesktop())
        using (var game = new GameProcess(desktop, ["--data-dir", _data.Path, "--size", "540x960"]))
        {
            game.Until(() => IsWood(desktop.Look().At(new(540, 560))));
            Thread.Sleep(1500);
            Keep(desktop.Look(), "window-avatar");
            desktop.Click(MiddleAthlete);
            game.Until(() => IsPanel(desktop.Look().At(new(540, 720))));
            Thread.Sleep(500);
            desktop.Click(Brazil);
            Thread.Sleep(500);
            Keep(desktop.Look(), "window-country");
            desktop.Click(Confirm);
            game.Until(() => IsOrange(desktop.Look().At(Play)));
            Thread.Sleep(1000);
            Keep(desktop.Look(), "window-first-card");
            desktop.Click(CloseCard);
            game.Until(() => IsSelectedTab(desktop.Look().At(CareerButton)));
            Keep(desktop.Look(), "window-menu");
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }

        Assert.True(File.Exists(Path.Combine(_data.Path, "PlayerAvatarSaveData.dat")) && File.Exists(Path.Combine(_data.Path, "CareerSaveData.dat")));
        using (var desktop = new VirtualDesktop())
        using (var game = new GameProcess(desktop, ["--data-dir", _data.Path, "--size", "540x960"]))
        {
            game.Until(() => desktop.Look() is var menu && (IsSelectedTab(menu.At(CareerButton)) || IsOrange(menu.At(Play))));
            Thread.Sleep(1500);
            Keep(desktop.Look(), "window-menu-again");
            desktop.CloseWindow();
            Assert.Equal(0, game.End().ExitCode);
        }
    }

    private static bool IsOrange(Color color) => color is { R: > 0.85f, G: > 0.3f and < 0.75f, B: < 0.3f };

    private static bool IsWood(Color color) => color is { R: > 0.6f, G: > 0.4f, B: < 0.55f } && color.R > color.B + 0.2f;

    private static bool IsPanel(Color color) => color is { R: < 0.3f, G: < 0.4f, B: > 0.3f };

    private static bool IsSelectedTab(Color color) => color is { R: < 0.5f, G: > 0.4f, B: > 0.85f };

    private static void Keep(Picture picture, string name)
    {
        if (Environment.GetEnvironmentVariable("PICTURES") is { Length: > 0 } folder)
            picture.Save(Path.Combine(folder, $"{name}.png"));
    }
}
