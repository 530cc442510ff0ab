namespace Chalkline.Benchmarks;

/// <summary>The cheapest frame there is: one texture over the whole window, and nothing else.</summary>
public static class Floor
{
    public static double Measure()
    {
        using var game = new TestEngine(new() { IsDrawn = true });
        var pixels = new byte[540 * 960 * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)(i / 4 % 540 / 3), (byte)(i / 4 / 540 / 5), 128, 255);
        game.Root.Add(new Canvas { Children = [new Image(new(new Texture(540, 960, () => pixels))) { Place = Place.Fill }] });

        using var timer = new FrameTimer(game) { IsRecording = false };
        game.Step(30);
        timer.IsRecording = true;
        timer.Restart();
        game.Step(300);
        return timer.Sample().MedianFrame;
    }
}
