/*
 * Drives the interface's controls as a player would, by taps and drags on a running game or a bare
 * engine, and checks what they show, play and store. Most tests put a control under the root, act
 * on it, then run frames until its tween or toast has reached a known moment. The icons need no
 * frames: their pixels are read directly.
 */
using Zorvane.UI.SettingsUI;

namespace Chalkline.Game.Tests.Ui;

public sealed class ControlTests
{
    [Fact]
    public void AButtonPumpsSoundsAndTapsBeforeItsHandlerRuns()
    {
        using var game = TestGame.WithServices();
        var play = new TextButton(game.Get<ButtonMaker>(), "PLAY", Tone.Plain);
        game.Root.Add(new Canvas { Children = [play] });
        // The count before the tap is the baseline, so a higher one at the sound means that the
        // pump has already begun.
        var idleTweens = Tween.PlayingCount;
        List<string> steps = [];
        AudioOutput.Current.Played.Add(_ => steps.Add($"sound, pumping {Tween.PlayingCount > idleTweens}, taps {game.Vibrations.Count}"));
        play.Button.AddListener(() => steps.Add($"click, taps {game.Vibrations.Count}"));

        game.Tap("PLAY");

        // Each step records the vibrations so far: none at the sound, one at the click, so the tap
        // falls between them.
        Assert.Equal(["sound, pumping True, taps 0", "click, taps 1"], steps);
        game.Until(() => play.Scale < 0.81f, limit: 0.1f);
        game.Until(() => play.Scale == 1f, limit: 0.15f);
    }

    [Fact]
    public void TheSettingsRowsApplyAndStoreTheirValuesUntilReleased()
    {
        // Declared outside the first game, so the folder outlives it and the second game reads
        // what the first one stored.
        using var data = new TemporaryFolder();
        using (var game = TestGame.WithServices(new() { DataPath = data.Path }))
        {
            var template = game.Get<SettingRowsTemplate>();
            SettingRow[] rows = [template.BuildSound(), template.BuildMusic(), template.BuildVibration()];
            game.Root.Add(new PopUpFrame("SETTINGS") { Body = [.. rows.Select(row => row.Element)] });
            Array.ForEach(rows, row => row.Initialize());
            game.Step();

            Slide(game, rows[0], to: 0.3f);
            // A whole track's length beyond the left end, which must count as zero.
            Slide(game, rows[1], to: -1f);
            game.Tap("ON");
            Assert.True(game.Shows("OFF"));
            AssertChanged(game);

            // Released rows can still be dragged and tapped, but the volumes and vibration must
            // stay as they were, which the restart below checks.
            Array.ForEach(rows, row => row.Release());
            Slide(game, rows[0], to: 0.9f);
            game.Tap("OFF");
        }

        using var restarted = TestGame.WithServices(new() { DataPath = data.Path });
        AssertChanged(restarted);

        static void AssertChanged(TestGame game)
        {
            Assert.Equal(0.3f, game.Get<AudioService>().GetPercentageOfVolume_Sound(), 0.001f);
            Assert.Equal(0f, game.Get<AudioService>().GetPercentageOfVolume_Music());
            Assert.False(game.Get<CustomHapticsService>().IsHapticsWorking());
        }
    }

    [Fact]
    public void AClickSlidesAToggleSwitchInsteadOfDraggingItsSlider()
    {
        using var game = new TestEngine();
        var control = new SliderControl { Slider = { Value = 0f } };
        var toggle = control.Attach(new ToggleSwitch());
        game.Root.Add(new Canvas { Children = [control] });

        game.Tap(control);
        // Still near zero right after the tap: the switch has only begun to slide, and has half a
        // second to arrive at 1.
        Assert.InRange(control.Slider.Value, 0f, 0.1f);
        game.Run(0.5f);

        Assert.Equal((true, 1f), (toggle.CurrentValue, control.Slider.Value));
    }

    [Fact]
    public void ToastsFlyTogetherAndTheirWidgetsAreReused()
    {
        using var game = TestGame.WithServices();
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 4; i++)
                game.Get<FlyingMessageService>().LaunchMessage($"Locked {i}");
            // Dividing by the time scale keeps the wait the same in scaled time: at a scale of 2,
            // 2.6 s becomes 1.3 s.
            game.Run(2.6f / Time.Scale);
            Assert.True(game.Shows("Locked 0") && game.Shows("Locked 3"));

            game.Run(0.5f / Time.Scale);
            Assert.Empty(game.All<FlyingMessageWidget>());
        }

        // Finished toasts stay in the tree, hidden from All but found here; without reuse the two
        // rounds would leave eight.
        Assert.Equal(4, game.Root.GetAllBelow<FlyingMessageWidget>().Count());
    }

    [Fact]
    public void EveryIconIsAPictureThatStaysInsideItsSquare()
    {
        using var game = new TestEngine();
        Assert.All(typeof(Icons).GetProperties(), icon =>
        {
            var texture = ((Sprite)icon.GetValue(null)!).Texture;
            var (side, pixels) = (texture.Width, texture.Pixels.ToArray());
            // Four bytes a pixel, the last its alpha; a pixel counts as painted when more than
            // about half opaque.
            var painted = Enumerable.Range(0, side * side).Where(i => pixels[i * 4 + 3] > 128).ToList();

            Assert.True(painted.Count > side * side / 5);
            // First row, last row, then both edge columns: with a side of 64, pixels 63 and 64
            // give 0 and 1, while 65 gives 2 and is inside.
            Assert.False(painted.Exists(i => i < side || i >= side * (side - 1) || (i + 1) % side < 2));
        });
    }

    private static void Slide(TestGame game, SettingRow row, float to)
    {
        // The slider's first child is taken as its track, and the target is a fraction of the
        // track's width, so it may lie outside 0 to 1.
        var track = ((Element)row.Node.GetAllBelow<Slider>().Single().Node.Children[0]).ScreenRect;
        game.Drag(track.Center, track.At(new(to, 0.5f)), seconds: 0.05f);
    }
}
