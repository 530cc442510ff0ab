namespace Chalkline.Window.Tests;

/// <summary>
/// A new player's first minute in the real window, clicked through with the mouse. With <c>PICTURES</c> set, it keeps what it saw
/// in <c>PICTURES/first-run</c>.
/// </summary>
public sealed class FirstRunWindowTests : IDisposable
{
    // Where the chosen athlete, Brazil's flag and confirm stand, in screen units, as the avatar scene lays them out.
    private static readonly Vector2 MiddleAthlete = new(540, 1070), Brazil = new(210, 384), Confirm = new(540, 184);

    // The first level's card, which the first visit to the menu opens by itself: its play button and its close button.
    private static readonly Vector2 Play = new(300, 140), CloseCard = new(990, 1824);

    // The first pedestal on the career map, where the camera starts a first visit.
    private static readonly Vector2 FirstLevel = new(607, 663);

    // The first tutorial's opening throw: from the ball in the holder's hands to the ring it asks for, and two points on that ring.
    private static readonly Vector2 Ball = new(645, 651), Target = new(540, 1058), RingLeft = new(450, 1058), RingRight = new(630, 1058);

    // The home side's name on the score board, which only the match shows.
    private static readonly Vector2 HomeBoard = new(180, 1680);

    // The selected tab's button in the bottom bar: blue in the menu, wooden floor on the avatar's stage.
    private static readonly Vector2 CareerButton = new(540, 70);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void ANewPlayerChoosesAnAvatarAndACountryAndThrowsTheFirstBallOfTheFirstTutorial()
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
            game.Until(() => IsCard(desktop.Look()));
            // The card's parts fly in over most of a second of game time, which a loaded machine stretches.
            Thread.Sleep(2500);
            Keep(desktop.Look(), "window-first-card");
            desktop.Click(CloseCard);
            try
            {
                game.Until(() => IsSelectedTab(desktop.Look().At(CareerButton)));
            }
            catch
            {
                Keep(desktop.Look(), "window-card-not-closed");
                throw;
            }

            // Closed, the card stays closed; the first pedestal opens it again.
            Thread.Sleep(3000);
            var menu = desktop.Look();
            Keep(menu, "window-menu");
            Assert.True(IsSelectedTab(menu.At(CareerButton)) && !IsOrange(menu.At(Play)), "The first card came back by itself");
            desktop.Click(FirstLevel);
            game.Until(() => IsCard(desktop.Look()));
            Thread.Sleep(1000);
            desktop.Click(Play);

            game.Until(() => IsAiming(desktop.Look()));
            Thread.Sleep(500);
            Keep(desktop.Look(), "window-first-aim");
            desktop.Drag(Ball, Target);
            game.Until(() => desktop.Look() is var thrown && IsBoard(thrown.At(HomeBoard)) && !IsRing(thrown.At(Ball)));
            Thread.Sleep(800);
            Keep(desktop.Look(), "window-first-throw");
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

    // The card's orange Play and red close button: the curtain's ball, fading over the menu, is orange too.
    private static bool IsCard(Picture picture) => IsOrange(picture.At(Play)) && picture.At(CloseCard - new Vector2(24, 0)) is { R: > 0.75f, G: < 0.45f, B: < 0.45f };

    private static bool IsAiming(Picture picture) =>
        IsBoard(picture.At(HomeBoard)) && IsRing(picture.At(Ball)) && IsRing(picture.At(RingLeft)) && IsRing(picture.At(RingRight));

    private static bool IsBoard(Color color) => color is { R: < 0.35f, G: > 0.35f and < 0.75f, B: > 0.8f };

    private static bool IsRing(Color color) => color is { R: > 0.9f, G: > 0.35f and < 0.65f, B: < 0.25f };

    private static bool IsOrange(Color color) => color is { R: > 0.85f, G: > 0.3f and < 0.75f, B: < 0.3f };

    private static bool IsWood(Color color) => color is { R: > 0.6f, G: > 0.4f, B: < 0.55f } && color.R > color.B + 0.2f;

    private static bool IsPanel(Color color) => color is { R: < 0.3f, G: < 0.4f, B: > 0.3f };

    private static bool IsSelectedTab(Color color) => color is { R: < 0.5f, G: > 0.4f, B: > 0.85f };

    private static void Keep(Picture picture, string name) => picture.Keep("first-run", name);
}
