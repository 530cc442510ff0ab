/*
 * Breaks a running game on purpose to check that RandomPlayer stops for it. Each case pairs a
 * fault, raised from the frame loop once FaultFrame is reached, with a piece of the message that
 * PlayUntil must then fail with. The seed is fixed, and the check on the frame count tells the
 * planted fault from an earlier failure.
 */
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Trials;

/// <summary>The random player stops at what it is there to find, wherever it happens to be when that comes.</summary>
public class RandomPlayerTests
{
    private const int FrameRate = 30;

    // Late enough for the menu and a match to have been seen; the play after it is long enough to be held.
    private const int FaultFrame = 40 * FrameRate;
    /// <summary>
    /// 15 minutes are 27000 frames, beyond both of the player's limits: 90 s with nothing to press
    /// (2700 frames) and 10 minutes on one screen (18000).
    /// </summary>
    private const int PlayedFrames = FaultFrame + 15 * 60 * FrameRate;

    public static TheoryData<string, string> Faults => new()
    {
        { "throws", "Unexpected error in the log" },
        { "logs an error", "Unexpected error in the log" },
        { "keeps the curtain down", "Nothing could be pressed" },
        { "covers every button", "Nothing could be pressed" },
        { "covers every button with one that does nothing", "held the player" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void StopsAtAFault(string fault, string failure)
    {
        using var game = MainMenu.Open(new() { FrameRate = FrameRate });
        var player = new RandomPlayer(game, seed: 1);
        var cover = new Canvas("Cover", CanvasOrder.Toasts) { Place = Place.Fill, BlocksPointer = true };
        // This runs on every frame from the fault on, so a curtain that the game lifts comes down
        // again; the cover is added once, as it has a parent afterwards.
        game.Engine.On(FramePhase.Update).Add(() =>
        {
            if (player.Played < FaultFrame)
                return;
            switch (fault)
            {
                case "throws":
                    throw new InvalidOperationException("A fault in the middle of play.");
                case "logs an error":
                    Log.Error("A fault in the middle of play.");
                    break;
                case "keeps the curtain down":
                    game.Get<SceneFaderController>().ShowImmediately();
                    break;
                case "covers every button" when cover.Parent is null:
                    game.Root.Add(cover);
                    break;
                // The button counts as something to press, so the wait without a way out stays at
                // zero and the limit on one screen's stay has to trip.
                case "covers every button with one that does nothing" when cover.Parent is null:
                    game.Root.Add(cover).Attach(new Button());
                    break;
            }
        });

        var error = Record.Exception(() => player.PlayUntil(PlayedFrames));

        // Play that ends without a failure leaves the error null, and this fails then too.
        Assert.Contains(failure, error?.Message);
        Assert.True(player.Played >= FaultFrame, $"It stopped at frame {player.Played}, before the fault.");
    }
}
